namespace Bowstead.Tests.World;

public sealed class MapScreenTests
{
    /// <summary>Signs that stand for the hero and the places that are always there, not for what was rolled.</summary>
    private static readonly string[] Always = ["map/hero", "map/waypoint", "map/boss", "icons/portal"];

    [Fact]
    public void TheLegendExplainsWhatTheMapDrawsAndNothingElse()
    {
        using var game = Roaming.In(SceneNames.Beach);
        game.Tap(Key.M);
        AssertTheLegendMatches(game);

        foreach (var site in game.Wires.monuments.listMonuments) site.ShowSprite();
        game.Seconds(0.1f);
        AssertTheLegendMatches(game);
    }

    [Fact]
    public void HomesMapShowsABuildingOnceItIsPlaced()
    {
        using var game = Roaming.In(SceneNames.Home);
        var sign = Map.Owner.Tree().Single(node => node.Name == BuildingNames.Anvil && node.Find<Picture>() is not null);
        game.Tap(Key.M);
        Assert.False(sign.ActiveInScene);

        game.Tap(Key.Escape);
        game.PlaceOnPlot(BuildingNames.Anvil);
        game.Tap(Key.M);
        Assert.True(sign.ActiveInScene);
    }

    private static MapViget Map => WireManager.Wires.uiController.MapV!;

    private static void AssertTheLegendMatches(Sitting game)
    {
        game.Seconds(0.1f);
        var drawn = Map.listOfVoprosiks.Select(marker => marker.Get<Picture>())
            .Where(picture => picture.Enabled).Select(picture => picture.Sprite!.Name).ToHashSet();
        var legend = Map.Owner.Tree().Single(node => node.Name == "Legend").Children
            .Where(row => row.ActiveInScene && row.FindBelow<Label>()?.Term == row.Name)
            .Select(row => row.FindBelow<Picture>()!.Sprite!.Name).ToHashSet();

        Assert.Subset(legend, drawn);
        Assert.Equal(drawn, legend.Except(Always).ToHashSet());
    }
}
