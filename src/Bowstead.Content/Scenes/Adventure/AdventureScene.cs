/*
 * Turns a named location into a playable scene. The constructor builds the landscape and looks up
 * the location's facts, and Furnish then goes through the marks by type and places the matching
 * object on each. The steps share the scene, whose Wires and Services connect the new objects with
 * saving, monuments and screens. Objects are numbered by the order of their marks, so the order in
 * which a location lists them matters as much as their positions.
 */
namespace Bowstead.Content.Scenes.Adventure;

/// <summary>A saved location: its landscape, and a gameplay object on each of its marks.</summary>
public sealed class AdventureScene
{
    /// <summary>The first enemies that a new player meets come without modifiers.</summary>
    private const string GentleLocation = SceneNames.Beach;

    private readonly Location location;
    private readonly LocationFacts facts;
    private readonly GameplayScene scene = GameplayScene.Build();
    private readonly SceneObject root;

    private AdventureScene(string name)
    {
        location = LocationList.Named(name);
        facts = LocationFacts.All[name];
        root = location.Build();
    }

    /// <summary>
    /// Nothing is built here: the definition holds a function that makes and furnishes a fresh
    /// scene on each call.
    /// </summary>
    public static SceneDefinition Named(string name) => new(name, () => new AdventureScene(name).Furnish());

    private void Furnish()
    {
        MapScreens.Show(scene, location);
        AddSavedThings();
        AddWaypointsAndAltars();
        AddBarricades();
        AddFixtures();
        SwampHazards.Add(location, root);
        // These extras depend on the location: the gold screen on its facts, the revealer on its
        // name.
        if (facts.Monuments.ContainsKey(Monument.Gold)) GoldDepositScreen.AddTo(scene);
        if (location.Name == SceneNames.Darkwood) scene.Services.Add(new DarkwoodRevealer { wires = scene.Wires });
        scene.Services.Add(new NewSoundActivator());
    }

    /// <summary>All that the location's file keeps by its index.</summary>
    private void AddSavedThings()
    {
        var saver = scene.Wires.saveLoadLocation;
        saver.isSavingThisLocation = true;
        saver.isWithinEdges = location.Contains;

        // Select is deferred, so the spawners come into being only as the sequence is walked, and
        // a second walk would add them again. The last argument is false on the gentle location
        // alone.
        var spawners = location.Marks<SpawnerMark>()
            .Select(mark => Spawners.Add(mark.Position, mark.Enemies, root, location.Name != GentleLocation));
        saver.allSpawners = Spawners.List(scene.Services, spawners);

        // The few big spots that are no monuments stand behind barricades, and are remembered like the small ones.
        var spots = location.Marks<GatheringMark>()
            .Select(mark => GatheringSpots.Add(root, mark.Position, mark.Item, mark.IsBig).Owner);
        // Spreading the sequence creates the spots, once, in the order of their marks.
        saver.smallResHelper = scene.Services.Add(new SmallResHelper { wires = scene.Wires, allSmallLoot = [.. spots] });

        saver.monumentControl = scene.Wires.monuments;
        // Made once for the location and handed to each monument site.
        var kinds = new MonumentKinds(facts).All();
        foreach (var mark in location.Marks<MonumentMark>())
        {
            // Sites hang under the owner of the monuments control, not under the landscape's root
            // like the other objects.
            var site =
                new SceneObject("Site", scene.Wires.monuments.Owner) { Position = mark.Position, Layer = Layers.Monuments };
            site.Add(Collider.Trigger(Hull.Sphere(0.1f)));
            site.Add(new Monument { monumentVars = kinds });
        }
    }

    private void AddWaypointsAndAltars()
    {
        // The index is the mark's place in the list, from 0, so inserting a mark renumbers the
        // waypoints after it.
        foreach (var (index, mark) in location.Marks<WaypointMark>()
            .Index()) Waypoints.Add(root.AddChild("Waypoint", mark.Position), index);
        // The screen is added first; the altars are created while the list assigned to it is being
        // filled.
        WaypointScreen.Add(scene, location, facts).summonHelpers =
            [.. location.Marks<AltarMark>().Select(mark => BossAltars.Add(mark.Boss, mark.Position, mark.SpawnPoint))];
    }

    private void AddBarricades()
    {
        foreach (var (index, mark) in location.Marks<BarricadeMark>().Index())
        {
            // A location without barricades never gets this screen, and the check keeps later
            // marks from adding another once it is set.
            if (scene.Ui.BarricadeV is null) BarricadeScreen.AddTo(scene);
            var holder = root.AddChild("Barricade", mark.Position);
            holder.Rotation = Turn.Yaw(mark.Yaw);
            // The name comes from the location and the index, so reordering the marks gives a
            // barricade another one's name.
            Barricades.Add(holder, Barricades.NameOf(location.Name, index), mark.Width, facts.Barricade);
        }
    }

    private void AddFixtures()
    {
        foreach (var at in location.Named(MarkNames.Portal)) Portals.AddStanding(root.AddChild("Portal", at), scene.Wires,
            Portals.Blue);
        foreach (var at in location.Named(MarkNames.SpecialPortal))
        {
            Portals.AddStanding(root.AddChild("Portal", at), scene.Wires, Portals.Magenta).isSpecialPortal = true;
        }

        // Pots are named Sap_0, Sap_1 and so on, in the order of their marks.
        foreach (var (index, at) in location.Named(MarkNames.SapPot)
            .Index()) Loot.AddSapPot(root.AddChild("Sap pot", at), $"Sap_{index}");
        foreach (var at in location.Named(MarkNames.WreckChest))
        {
            // The zone's type and index are set after the chest is added, so they replace whatever
            // AddFreeChest left there; the index repeats the zone's own loot name.
            var zone = Loot.AddFreeChest(root.AddChild("Wreck's chest", at), MarkNames.WreckChest, facts.Wreck, rolls: 1);
            (zone.type, zone.index) = (InteractionTypes.BeachLoot, zone.nameForLootplace);
        }
    }
}
