/*
 * Walks the hero toward a person at Home, head on or slightly aside, and checks how near the two
 * come.
 */
namespace Bowstead.Tests.World;

public sealed class PeopleTests
{
    /// <summary>Nearer than this, the hero's arms and bow are drawn inside the person.</summary>
    private const float Touching = 0.45f;

    [Theory]
    [InlineData(0f)]
    [InlineData(0.2f)]
    public void TheHeroStopsShortOfAPersonRatherThanWalkIntoThem(float aside)
    {
        using var game = Roaming.In(SceneNames.Home);
        var girl = Scene.All<InteractionSpot>().Single(spot => spot.typeOfSpot == InteractionTypes.Girl).Owner.Parent!;
        game.StandAt(girl.Position + new Vector3(aside, 0, -1.5f));

        var nearest = float.MaxValue;
        game.Input.SetKey(Key.W, down: true);
        // Returning false each time keeps the walk going for the full 1.5 seconds while the
        // smallest ground distance is kept, so passing through the person is caught even if the
        // hero ends up beyond.
        game.Until(() =>
        {
            nearest = MathF.Min(nearest, game.Wires.myHero.Position.Flat().DistanceTo(girl.Position.Flat()));
            return false;
        }, 1.5f);
        Assert.InRange(nearest, Touching, float.MaxValue);
    }
}
