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
        game.Wires.heroStats.currentHp = game.Wires.heroStats.maxHp / 2;
        var spot = GatheringSpots.Add(new SceneObject("Spots"), hero.Position + new Vector3(0, 0, north), "Cactus", isBig);
        game.Seconds(0.5f);

        var bar = game.Wires.hpBarVidget;
        var overlap = spot.wrapper.ScreenBox.Intersect(bar.bg.Rect.ScreenBox).Size;
        Assert.Equal((1f, true), (bar.group.Alpha, spot.canvasGroup.Alpha > 0));
        Assert.False(overlap is { X: > 0, Y: > 0 }, $"the prompt covers {overlap} of the bar");
    }
}
