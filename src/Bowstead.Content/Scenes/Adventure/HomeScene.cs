namespace Bowstead.Content.Scenes.Adventure;

/// <summary>Home. It keeps no location file, so all that grows there is back on every visit.</summary>
public static class HomeScene
{
    public static void Build()
    {
        var scene = GameplayScene.Build();
        var location = LocationList.Named(SceneNames.Home);
        var root = location.Build();
        MapScreens.Show(scene, location);
        foreach (var mark in location.Marks<GatheringMark>()) GatheringSpots.Add(root, mark.Position, mark.Item, mark.IsBig).skipSave = true;
        Portals.AddStanding(At(MarkNames.Portal), scene.Wires, Portals.Blue);
        People.Add(At(MarkNames.Witch), InteractionTypes.Witch);
        People.Add(At(MarkNames.RingMerchant), InteractionTypes.RingGoblin);

        SceneObject At(string mark) => root.AddChild(mark, location.Named(mark).Single());
    }
}
