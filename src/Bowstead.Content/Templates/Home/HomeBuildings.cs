/*
 * Sets up building at Home. AddTo makes one object for each entry of the building table, parks it
 * off the map and lets Structures furnish it, then builds the preview and hands everything to one
 * BuildingControl, which the placing controls and both screens are given in turn. Places that must
 * stay free are marked by triggers tagged KeptClear, some under the preview's holder and some
 * under the loot spots. KeepSpotsOutOf deals with spots and buildings that meet, and needs the
 * control that AddTo returns.
 */
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Templates.Home;

/// <summary>All that building at Home takes: the buildings, waiting off the map, their preview, and the screens.</summary>
public static class HomeBuildings
{
    private const float RoomAtTheStart = 0.6f;
    private const float RoomForAPerson = 0.6f;
    private const float RoomForASpot = 0.15f;
    /// <summary>
    /// The number of rings made for InTheWayMarks, which stops when they run out: with five
    /// obstacles, the fifth goes unmarked.
    /// </summary>
    private const int MarkedObstacles = 4;
    private const float MarkRadius = 0.45f;

    private static readonly string[] Inhabited = [MarkNames.Girl, MarkNames.Wisp, MarkNames.Witch, MarkNames.RingMerchant];
    private static readonly Color Free = Color.Hex("#a0ffd8d8");
    private static readonly Color Blocked = Color.Hex("#ff4a40c0");

    /// <summary>
    /// Drawn with an outer radius of 1, so that AddOutline can use a radius directly as its scale.
    /// </summary>
    private static readonly Mesh Outline =
        (Band(Color.White, 0.93f, 1, 3, 22).Around(12) + Disc(Color.White.WithAlpha(0.25f), 0.93f, 24))
        .Lift(0.04f).ToMesh();

    /// <summary>A building's object stays the same wherever it is placed.</summary>
    public static SceneObject Named(this BuildingControl control, string building) =>
        control.buildingsInTheScene[Array.IndexOf(control.buildingNames, building)];

    public static BuildingControl AddTo(GameplayScene scene, Location location)
    {
        // This order is shared by buildingNames, buildingsInTheScene and previewBuildings, so that
        // one index finds the same building in all three. Named relies on it too.
        string[] names = [.. BuildingTable.All.Keys];
        var root = new SceneObject("Buildings");
        var buildings = names.Select(name => root.AddChild(name, BuildingControl.OffTheMap)).ToArray();
        // Furnishes every building and keeps, by name, the object that carries its fire and smoke.
        // Campfire and Furnance are looked up in it below, so both must be keys of the building
        // table, or the lookup throws.
        var life = buildings.ToDictionary(
            building => building.Name,
            building => Structures.Add(building, building.Name, building.Name == BuildingNames.Storage ? Places.Woodbox0 : ""));

        var holo = root.AddChild("Placing");
        // Must come before the control, whose initialiser hangs the preview models under this
        // object and gives them its material. As they share that one material, a single change of
        // tint colours whichever is shown.
        var preview = AddPreview(holo, scene.Wires);
        AddClearances(holo, location);
        var control = root.Add(new BuildingControl
        {
            wires = scene.Wires,
            buildingNames = names,
            buildingsInTheScene = buildings,
            previewHolo = holo,
            buildingPreviewObj = preview,
            previewBuildings =
                [.. names.Select(name => preview.Owner.AddModel(BuildingModels.Of(name).Still, material: preview.mat).Owner)],
            campfireVFX = life[BuildingNames.Campfire],
            furnanceVFX = life[BuildingNames.Furnance],
            placeVFX = BuildingSite.Flourish,
        });

        scene.Wires.buildModule = holo;
        // The widget needs the finished control, so it cannot be set in the initialiser above.
        scene.Wires.acceptVidget = control.AcceptVidget = PlacingControls.Build(scene.Controls, control);
        BuildScreen.AddTo(scene, control);
        FinishBuildingScreen.AddTo(scene, control);
        return control;
    }

    private static BuildObjects AddPreview(SceneObject holo, WireControl wires)
    {
        var pose = new SceneObject("Preview", holo) { Layer = Layers.Sensors };
        // Uses Footing (0.74) and not the walls' Radius (0.62), so that the paving counts as taken
        // as well.
        pose.Add(Collider.Trigger(Hull.Sphere(Structures.Footing), Vectors.Up * 0.2f));
        AddOutline(pose, 0.8f, Color.White).Add(new SimpleRotator { rot = new Vector3(0, 25, 0) });

        // The wash keeps a dark building as plainly green or red as a pale one.
        var preview = pose.Add(new BuildObjects { wires = wires, mat = new Material(), colGood = Free, colBad = Blocked });
        // Copies the preview's current tint into the flash colour at alpha 0.35, so that the wash
        // follows whichever of colGood and colBad is in force.
        pose.Add(new Readout<Color>(() => preview.mat.Tint, tint => preview.mat.Flash = tint.WithAlpha(0.35f)));
        var marks = new SceneObject("In the way", holo);
        marks.Add(new InTheWayMarks
        {
            preview = preview,
            rings = [.. Enumerable.Range(0, MarkedObstacles).Select(_ => AddOutline(marks, MarkRadius, Blocked))],
        });
        return preview;
    }

    /// <summary>What is not solid, or not always there, but must not be built on.</summary>
    private static void AddClearances(SceneObject holo, Location location)
    {
        Keep(Vector3.Zero, RoomAtTheStart, isShown: true);
        // One name may mark several places, and each gets its own clearance.
        foreach (var place in Inhabited.SelectMany(location.Named)) Keep(place, RoomForAPerson, isShown: true);

        void Keep(Vector3 place, float radius, bool isShown)
        {
            var clearance =
                new SceneObject("Kept clear", holo) { Tag = Tags.KeptClear, Layer = Layers.Sensors, Position = place };
            clearance.Add(Collider.Trigger(Hull.Sphere(radius), Vectors.Up * 0.2f));
            // The ring has the trigger's own radius, so the player sees just the area that is
            // barred.
            if (isShown) AddOutline(clearance, radius, Blocked);
        }
    }

    /// <summary>Goes with the spot once it has been gathered, so that it leaves no unseen bar on the lawn.</summary>
    public static void KeepClearAround(LootSpot spot)
    {
        var clearance = new SceneObject("Kept clear", spot.Owner) { Tag = Tags.KeptClear, Layer = Layers.Sensors };
        clearance.Add(Collider.Trigger(Hull.Sphere(RoomForASpot), Vectors.Up * 0.2f));
    }

    /// <summary>Added after the buildings, so that it starts once they stand where the building file puts them.</summary>
    public static void KeepSpotsOutOf(BuildingControl buildings, LootSpot[] spots) =>
        buildings.Owner.Add(new SpotsBuiltOver
        {
            buildings = buildings,
            spots = spots,
            reach = Structures.Footing + MathF.Max(RoomForASpot, GatheringSpots.BigRoom),
        });

    private static SceneObject AddOutline(SceneObject parent, float radius, Color color)
    {
        var outline = parent.AddModel(Outline, material: new Material { Shading = Shading.Unlit, Tint = color }).Owner;
        // Only the width and depth are scaled. Height stays at 1, so the mesh's lift of 0.04 above
        // the ground is the same for a ring of 0.45 as for one of 0.8.
        outline.Scale = new Vector3(radius, 1, radius);
        return outline;
    }
}
