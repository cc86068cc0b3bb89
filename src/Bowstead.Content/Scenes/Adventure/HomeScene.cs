/*
 * Assembles the home scene on top of the general gameplay scene. Build makes the location's ground
 * first, then hangs gathering spots, people, structures and companions on child objects placed at
 * the location's marks. The buildings come after the spots, because keeping the two apart needs
 * both, and the map screen and the onboarding come last because they take the finished buildings.
 */
namespace Bowstead.Content.Scenes.Adventure;

/// <summary>Home. It keeps no location file, so all that grows there is back on every visit.</summary>
public static class HomeScene
{
    public static void Build()
    {
        var scene = GameplayScene.Build();
        var location = LocationList.Named(SceneNames.Home);
        var root = location.Build();
        var spots = AddGatheringSpots(root, location);
        Portals.AddStanding(At(MarkNames.Portal), scene.Wires, Portals.Blue);
        People.Add(At(MarkNames.Witch), InteractionTypes.Witch);
        People.Add(At(MarkNames.RingMerchant), InteractionTypes.RingGoblin);
        Structures.Add(At(MarkNames.ManaWell), InteractionTypes.ManaWell);
        Structures.AddHideoutChest(At(MarkNames.HideoutChest));
        Companions.AddGirl(scene, At(MarkNames.Girl));
        Companions.AddWisp(scene, At(MarkNames.Wisp));
        var buildings = HomeBuildings.AddTo(scene, location);
        HomeBuildings.KeepSpotsOutOf(buildings, spots);
        MapScreens.Show(scene, location, buildings);
        scene.Onboarding!.targets = [buildings.Named(BuildingNames.Anvil)];

        // Single throws if the location has no mark of this name or more than one.
        SceneObject At(string mark) => root.AddChild(mark, location.Named(mark).Single());
    }

    private static LootSpot[] AddGatheringSpots(SceneObject root, Location location)
    {
        const float BesideTheStart = 3.5f;
        var supplies = root.AddChild("Beginner's supplies");
        supplies.Add(new StartLootHelper());
        return [.. location.Marks<GatheringMark>().Select(mark =>
        {
            // The distance is measured from the origin: a mark at (2, 0, 2) is about 2.8 away and
            // joins the supplies, while one at (3, 0, 2) is about 3.6 away and goes under the
            // root.
            var parent = mark.Position.Length() < BesideTheStart ? supplies : root;
            var spot = GatheringSpots.Add(parent, mark.Position, mark.Item, mark.IsBig);
            spot.skipSave = true;
            HomeBuildings.KeepClearAround(spot);
            return spot;
        })];
    }
}
