/*
 * Checks in screen space that the prompts of spots do not cover other parts of the interface. Each
 * test brings hero and spot close together, lets half a second of play settle the layout, then
 * intersects the prompt's screen box with that of the health bar or of the HUD's buttons.
 */
namespace Bowstead.Tests.World;

public sealed class PromptPlacementTests
{
    // Just in front of the hero, and just behind, where the prompt of a tall spot meets the bar over the head.
    [Theory]
    [InlineData(true, 0.3f)]
    [InlineData(false, 0.3f)]
    [InlineData(true, -0.3f)]
    public void AGatheringPromptNeverCoversTheHerosOwnBar(bool isBig, float north)
    {
        using var game = Roaming.In(SceneNames.Desert);
        var hero = game.Wires.myHero;
        // At half health the bar over the hero is shown; the alpha check below confirms it, since
        // a bar or prompt that is not visible would make the overlap meaningless.
        game.Wires.heroStats.currentHp = game.Wires.heroStats.maxHp / 2;
        var spot = GatheringSpots.Add(new SceneObject("Spots"), hero.Position + new Vector3(0, 0, north), "Cactus", isBig);
        game.Seconds(0.5f);

        var bar = game.Wires.hpBarVidget;
        var overlap = spot.wrapper.ScreenBox.Intersect(bar.bg.Rect.ScreenBox).Size;
        Assert.Equal((1f, true), (bar.group.Alpha, spot.canvasGroup.Alpha > 0));
        Assert.False(overlap is { X: > 0, Y: > 0 }, $"the prompt covers {overlap} of the bar");
    }

    [Theory]
    [InlineData(InteractionTypes.ManaWell)]
    [InlineData(BuildingNames.Library)]
    public void ATallBuildingsPromptStaysBelowTheHudsTopRow(string building)
    {
        using var game = Roaming.In(SceneNames.Home, () => Preferences.SetFlag(Keys.Finished(building)));
        var spot = Scene.All<InteractionSpot>().Single(spot => spot.typeOfSpot == building);
        var row = Scene.All<PointerTarget>().Where(target => target.Owner.ToString().Contains("/Menus/") && target.IsPressable)
            .Select(target => target.Rect.ScreenBox).ToArray();
        // With an empty row the checks below would pass without testing anything.
        Assert.NotEmpty(row);

        // Offsets from the spot; south is subtracted from Z.
        foreach (var (east, south) in (ReadOnlySpan<(float, float)>)[(0, 0.6f), (-0.4f, 0.55f), (0.4f, 0.55f), (0, 0.8f)])
        {
            game.StandAt(spot.Position + new Vector3(east, 0, -south));
            game.Seconds(0.5f);
            var prompt = spot.wrapper.ScreenBox;
            Assert.DoesNotContain(row, button => !button.Intersect(prompt).IsEmpty);
        }
    }
}
