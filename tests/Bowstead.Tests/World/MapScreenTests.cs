/*
 * Opens the map in a running game and compares what it draws with what its legend and resource
 * list say. Pictures are matched by sprite name and found by walking the map's object tree, so
 * renaming a node such as Legend or Resources breaks these tests. Map is read through the current
 * wires, so a game must be running before it is used.
 */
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

        // Shows each site's sprite and checks that the legend has kept up.
        foreach (var site in game.Wires.monuments.listMonuments) site.ShowSprite();
        game.Seconds(0.1f);
        AssertTheLegendMatches(game);
    }

    [Fact]
    public void HomesMapShowsABuildingOnceItIsPlaced()
    {
        using var game = Roaming.In(SceneNames.Home);
        var sign = Map.Owner.Tree().Single(node => node.Name == BuildingNames.Anvil && node.Find<Picture>() is not null);
        var explained = Map.Owner.Tree().Single(node => node.Name == "Legend buildings" && node.Find<Label>() is null);
        game.Tap(Key.M);
        game.Seconds(0.1f);
        Assert.Equal((false, false), (sign.ActiveInScene, explained.ActiveInScene));

        game.Tap(Key.Escape);
        game.PlaceOnPlot(BuildingNames.Anvil);
        game.Tap(Key.M);
        game.Seconds(0.1f);
        Assert.Equal((true, true), (sign.ActiveInScene, explained.ActiveInScene));
    }

    [Theory]
    [InlineData(SceneNames.Darkwood, "Copper Ore", "Wood", "Sap")]
    [InlineData(SceneNames.Swamp, "Moss", "Wood")]
    [InlineData(SceneNames.Beach, "Wood", "Stone")]
    [InlineData(SceneNames.Home, "Wood", "Stone", "Grass", "Apple")]
    public void WhatIsGatheredHereIsWhatTheMapsGatheringSpotsShow(string scene, params string[] drawn)
    {
        using var game = Roaming.In(scene);
        // Nodes without a picture or sprite give null, which OfType drops; comparing sets makes
        // order and repeats irrelevant.
        var listed = Map.Owner.Tree().Single(node => node.Name == "Resources").Tree()
            .Select(node => node.Find<Picture>()?.Sprite?.Name).OfType<string>().ToHashSet();

        Assert.Equal(drawn.Select(item => ItemCatalogue.IconOf(item).Name).ToHashSet(), listed);
    }

    private static MapViget Map => WireManager.Wires.uiController.MapV!;

    private static void AssertTheLegendMatches(Sitting game)
    {
        game.Seconds(0.1f);
        var drawn = Map.listOfVoprosiks.Select(marker => marker.Get<Picture>())
            .Where(picture => picture.Enabled).Select(picture => picture.Sprite!.Name).ToHashSet();
        // A row counts only while it is shown and its label's term equals the row's own name.
        var legend = Map.Owner.Tree().Single(node => node.Name == "Legend").Children
            .Where(row => row.ActiveInScene && row.FindBelow<Label>()?.Term == row.Name)
            .Select(row => row.FindBelow<Picture>()!.Sprite!.Name).ToHashSet();

        Assert.Subset(legend, drawn);
        // With the four names of Always taken out, equality fails both for a drawn sprite without
        // a row and for a row whose sprite is not drawn.
        Assert.Equal(drawn, legend.Except(Always).ToHashSet());
    }
}
