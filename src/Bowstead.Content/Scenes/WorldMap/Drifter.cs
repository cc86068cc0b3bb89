namespace Bowstead.Content.Scenes.WorldMap;

/// <summary>Floats east, rocking a little, and comes round again from the west.</summary>
internal sealed class Drifter(float speed, float west, float east) : Component
{
    private const float RockingDegrees = 3;

    protected override void OnFrame()
    {
        var x = Position.X + speed * Time.Delta;
        Owner.Position = Position with { X = x > east ? west : x };
        Owner.Rotation = Turn.Degrees(0, 0, RockingDegrees * MathF.Sin(x * 5));
    }
}
