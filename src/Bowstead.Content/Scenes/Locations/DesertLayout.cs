/*
 * Describes the desert map as data. Plan creates the clearings with their props, creatures and
 * resources, adds the water at the oasis, then lists the canyons in one table and turns each row
 * into a path. The clearings must come before the table, since its rows refer to them by variable.
 * From halt the map opens at flats into linked loops, and the way to the temple leads through
 * court and steps. Look and the static props are built once and shared by scattered and
 * hand-placed scenery.
 */
using Bowstead.Content.Models.Props;
using Bowstead.Content.Scenes.Landscape.Drawing;
using Bowstead.Content.Scenes.Landscape.Dressing;
using Bowstead.Content.Scenes.Landscape.Planning;
using static Bowstead.Platform.Color;

namespace Bowstead.Content.Scenes.Locations;

/// <summary>Canyons between mesas that ring an oasis, and lead past a giant's bones to a sun temple.</summary>
internal static class DesertLayout
{
    /// <summary>
    /// Crystal is gathered at geode, vein, shelf and steps, each of which is at least five canyons
    /// away from halt.
    /// </summary>
    private const string Cactus = "Cactus", Obsidian = "Obsidian Ore", Crystal = "Crystal";
    /// <summary>
    /// Pack receives the text, so a search for a creature must use SandGolem or EyeWizard rather
    /// than the constant's name.
    /// </summary>
    private const string Golem = "SandGolem", Wizard = "EyeWizard", Jackal = "Jackal";
    /// <summary>
    /// Shared by the obelisks, ruined walls and columns, so that the buried town and the temple
    /// look built of one stone.
    /// </summary>
    private const string Sandstone = "#e0b478";

    private static readonly Prop Boulder = Rocks.Boulder("#b86a44", "#dc9c60");
    /// <summary>
    /// Ledge, Cliff, Mesa and Hoodoo all come from Rocks.Crag and differ in colour and in the last
    /// two numbers, from 0.62 and 0.5 here to 1.5 and 1.6 for Mesa. Ledge and Cliff also line the
    /// Rim, while Mesa is used just in a Wild scatter and Hoodoo just in a group.
    /// </summary>
    private static readonly Prop Ledge = Rocks.Crag("#c4703f", "#a8543a", "#e0a060", 0.62f, 0.5f);
    private static readonly Prop Cliff = Rocks.Crag("#c4703f", "#a04c36", "#e0a060", 0.85f, 1.15f);

    /// <summary>The geode's walls: grey and unlit, unlike the glowing crystal that is mined among them.</summary>
    private static readonly Prop DullCrystals = Rocks.Crystals("#7d8a9a", 0.9f, glow: 0.05f);
    private static readonly Prop Mesa = Rocks.Crag("#cc7a46", "#9c4834", "#dc9858", 1.5f, 1.6f);
    /// <summary>
    /// Placed at court and steps, the last two stops before the temple, and nowhere else, so it
    /// works as a sign of the way there.
    /// </summary>
    private static readonly Prop Obelisk = Masonry.Obelisk(Sandstone, "#38c4d0", glow: 0.6f);
    private static readonly Prop Ruin = Masonry.RuinedWall(Sandstone, "#f0d098");
    private static readonly Prop Pillar = Masonry.BrokenColumn(Sandstone);
    private static readonly Prop Tent = Camps.Tent("#f1e6cc", "#2f9aa8");
    private static readonly Prop Agave = Plants.Agave("#4f8a74", "#b4d098");
    private static readonly Prop Mud = Rocks.Plates("#d8a068");
    private static readonly Prop Hoodoo = Rocks.Crag("#d08450", "#b05c3e", "#e8b070", 0.4f, 1.15f);
    private static readonly Prop Stones = Rocks.Stones("#c47c50");
    private static readonly Prop Scrub = Plants.Bramble("#9a6c48");
    private static readonly Prop Sage = Plants.Bush("#5c8460", "#a8c080");
    private static readonly Prop Succulent = Plants.Succulent("#68a468", "#ff6890");
    private static readonly Prop Glass = Rocks.Fangs("#2c2438", "#7c7490", 1.1f);
    private static readonly Prop DryGrass = Plants.Grass("#986c34", "#e8cc70", 0.2f);
    private static readonly Prop Sagebrush = Plants.Grass("#50846c", "#b0d0a0", 0.22f);

    /// <summary>
    /// Reads the props above, so it must stay below them: static fields are initialised in textual
    /// order. Properties left out, such as FogStart and Wind, keep their types' starting values,
    /// whereas Clouds is set to 0 outright. Of the five Rim entries Cliff and Ledge take two each
    /// and Boulder one.
    /// </summary>
    private static readonly Biome Look = new()
    {
        Atmosphere = new()
        {
            SunDirection = new Vector3(-0.64f, -0.68f, 0.3f).Direction(),
            Sun = Hex("#fff4e4"),
            SunStrength = 1.08f,
            Sky = Hex("#9498d8"),
            Bounce = Hex("#b47c58"),
            Fog = Hex("#f0c890"),
            Clouds = 0,
        },
        Colors = new()
        {
            Ground = Hex("#d8a062"),
            LightPatch = Hex("#e0b072"),
            DarkPatch = Hex("#c88a54"),
            Wild = Hex("#c07c4c"),
            Trail = Hex("#e4bc80"),
            Cliff = Hex("#a8543a"),
            Shore = Hex("#8fb04c"),
            Shallows = Hex("#38ccc4"),
            Depths = Hex("#1c94b8"),
        },
        OnMap = MapSymbol.Mesa,
        Pavement = new(Bond.Slabs, 0.5f, Hex("#dcc094"), Hex("#6cacac")) { Decay = 0.3f },
        ShoreWidth = 1.1f,
        BankHeight = 0.7f,
        Rim = [Cliff, Cliff, Ledge, Ledge, Boulder],
        Scatters =
        [
            new(Zones.Wild, 2.2f, Mesa),
            new(Zones.Wild, 1.4f, Cliff, Ledge, Badlands.Saguaro),
            new(Zones.Thicket, 1.1f, Agave, Scrub, Stones),
            Scatter.Groups([Hoodoo, Hoodoo, Trees.Dead("#a88868")], [Agave, DryGrass, Stones, Succulent], apart: 2.1f),
            Scatter.Groups([Boulder, Boulder, Ledge, Sage, Stones, Badlands.Urns], [Agave, DryGrass, DryGrass, Stones, Succulent],
                apart: 2),
            new(Zones.Fringe, 0.55f, DryGrass, DryGrass, Stones, Succulent, Scrub) { Cover = 0.6f },
            new(Zones.Shore, 0.35f, Plants.Reeds, Plants.Fern("#2f8f4c", "#a0dc58"), Plants.Flowers("#ff8aa8")) { Cover = 0.6f },
            new(Zones.Afloat, 1, Plants.LilyPads) { Cover = 0.4f },
            new(Zones.Lush, 0.6f, Mud, Mud, DryGrass),
            new(Zones.Meadow, 0.45f, DryGrass, DryGrass, Sagebrush, Plants.Flowers("#f0587c")) { Cover = 0.32f },
            new(Zones.Verge, 0.5f, DryGrass, Sagebrush, Rocks.Pebbles("#b06844")) { Cover = 0.55f },
            new(Zones.Bare, 1.2f, Badlands.Ripples("#dcaa6c")),
            new(Zones.Meadow, 1.1f, Rocks.Pebbles("#c07850"), Rocks.Pebbles("#ecca8c")),
            new(Zones.Meadow, 4, Camps.Bones),
            new(Zones.Trail, 0.9f, Rocks.Pebbles("#d0a068")),
        ],
        Motes = Hex("#ffe0a060"),
    };

    /// <summary>
    /// A clearing added here also needs a row in the canyons table, or no path will lead to it.
    /// </summary>
    public static LandPlan Plan()
    {
        var plan = new LandPlan(SceneNames.Desert, Look, seed: 6);
        // halt has a single canyon, to flats. Without that row the portal mark and its waypoint
        // would be cut off from the rest of the map.
        var halt = plan.Clearing(0, 0, 4.4f).View("caravan", 0, 0.6f).Waypoint("Waypoint_CaravanHalt", -1.6f, 1.3f)
            .Named(MarkNames.Portal, -3, -0.6f).Set(Camps.Wagon("#c8503c"), 0.4f, 3, 12).Set(Badlands.Urns, 1.9f, 2.9f)
            .Set(Tent, 3, 2, 45).Set(Timberwork.Cargo, -1.4f, 3.2f).Gather(2, Cactus);
        var flats = plan.Clearing(15, -3, 5.4f).Strew(0.9f, Mud).Pack(2, Jackal).Monument().Gather(5, Cactus);
        var gulch = plan.Clearing(12, 13, 4.6f).Pack(2, Jackal).Gather(4, Obsidian);
        var head = plan.Clearing(30, -9, 5.4f).View("colossus", 0, 1.7f).Set(Badlands.Colossus, 0, 4.2f).Flank(Pillar, 2.2f, 3.2f)
            .Pack(1, Golem).Pack(2, Wizard).Gather(4, Cactus);
        var dig = plan.Clearing(33, -24, 4.6f).Set(Tent, 2.6f, 2.4f, 30).Set(Badlands.Urns, -2.6f, 2).Pack(2, Golem).Monument()
            .Gather(5, Obsidian);
        var arch = plan.Clearing(47, -12, 4.8f).Set(Ruin, -0.4f, 3.4f).Pack(3, Jackal, Wizard).Monument().Gather(4, Cactus);
        // The palms stand around the pond laid further down. Seen from this clearing at (33, 9),
        // the pond at (32.6, 12.6) is offset by (-0.4, 3.6), and the four palms are 2.7 to 3.1
        // from that point, just beyond the pond's size of 2.2. Moving the clearing takes the palms
        // along but not the water.
        var oasis = plan.Clearing(33, 9, 6.4f).View("oasis", 0, 0.6f).Waypoint("Waypoint_Oasis", 2.6f, -2.2f)
            .Set(Tent, 4.4f, 1.6f, 40).Set(Camps.Fire, 3.3f, 0.3f).Set(Trees.Palm, -3.1f, 2).Set(Trees.Palm, 2.2f, 2.9f, 160)
            .Set(Trees.Palm, -2.4f, 5.4f, 60).Set(Trees.Palm, 1.4f, 5.8f, 120).Gather(3, Cactus);
        // The skull's last two numbers are its turn, 48, and its scale, 0.85.
        var bones = plan.Clearing(20, 28, 6.2f).View("ribcage", -0.2f, 0.9f).Set(Badlands.Ribcage, 0.8f, 2.9f, -8)
            .Set(Badlands.GiantSkull, -1.8f, 2.45f, 48, 0.85f).Strew(1.8f, Camps.Bones).Pack(2, Jackal).Pack(2, Jackal, Wizard)
            .Gather(3, Obsidian);
        var glass = plan.Clearing(4, 33, 5).View("glass-field").Round(Glass, 4, -80, -45, -10, 30).Pack(2, Golem).Monument()
            .Gather(6, Obsidian);
        var geode = plan.Clearing(12, 47, 4.6f).Round(DullCrystals, 3.9f, -60, -20, 25).Pack(2, Wizard)
            .Monument().Gather(5, Crystal);
        var pass = plan.Clearing(38, 30, 5).Pack(2, Golem, Jackal).Pack(1, Wizard).Monument().Gather(4, Cactus);
        var town = plan.Clearing(53, 6, 5.6f).View("buried-town", 0, 0.5f).Paved(2.4f, 0, 0.6f).Set(Ruin, -2.6f, 3, -25)
            .Set(Ruin, 3, 2.6f, 35).Set(Badlands.Urns, -1.2f, 3.2f).Set(Pillar, 3.2f, -1.8f).Pack(2, Wizard).Pack(1, Golem)
            .Gather(3, Obsidian);
        var basin = plan.Clearing(65, -8, 5).Strew(0.9f, Mud).Pack(3, Jackal).Monument().Gather(4, Obsidian);
        var vein = plan.Clearing(78, 3, 4.6f).Round(Glass, 4, -10, 40, 80).Pack(2, Golem).Monument().Gather(5, Crystal);
        // The route from town and the one from pass meet here, and the only canyon to steps leaves
        // from here.
        var court = plan.Clearing(55, 23, 5).Flank(Obelisk, 2.8f, 2.4f).Pack(3, Wizard, Golem).Monument().Gather(3, Obsidian);
        var shelf = plan.Clearing(43, 45, 4.6f).Pack(3, Jackal, Golem).Monument().Gather(5, Crystal);
        // The smallest clearing on the map leads to the largest. It has a waypoint and no Pack,
        // which gives a quiet stop right before the altar.
        var steps = plan.Clearing(70, 25, 3.8f).Paved(2.2f).Waypoint("Waypoint_TempleSteps", 1.8f, -0.6f)
            .Flank(Obelisk, 1.8f, 2.8f).Gather(2, Crystal);
        // The angles come in pairs of opposite sign, so both sides mirror each other: colossi at
        // 32, whole columns at 57 and 80, broken ones at 110 and 140. Between 140 and -140 a gap
        // of 80 degrees stays open.
        var temple = plan.Clearing(70, 40, 6.6f).View("temple", 0, 1.6f).Altar("Dreadoroth").Ringed(5.5f)
            .Round(Badlands.Colossus, 5.3f, -32, 32).Round(Masonry.Column(Sandstone, 1.3f), 5.6f, -80, -57, 57, 80)
            .Round(Pillar, 5.6f, -110, 110, -140, 140);
        plan.Pond(32.6f, 12.6f, 2.2f);
        // Overlaps the pond on the side of the clearing's centre at z 9. It reaches down to z 9.6,
        // where the pond stops at 10.4, so the shallows come first from there. Move it along with
        // the pond.
        plan.Shallows(32.4f, 11.6f, 2);

        (Site From, Site To, float Bend)[] canyons =
        [
            (halt, flats, 1), (flats, gulch, -1.5f), (flats, head, -1), (head, dig, 1), (head, arch, -1), (flats, oasis, -1.5f),
                (gulch, bones, -1),
            (bones, glass, 1.5f), (glass, geode, -2), (bones, pass, -1.5f), (oasis, town, -2.5f), (arch, town, 1),
                (arch, basin, -1.5f), (basin, vein, -1.5f),
            (town, court, 1), (pass, court, -1), (pass, shelf, 1), (court, steps, -1), (steps, temple, 0),
        ];
        // Bends of opposite sign curve to opposite sides, and the 0 in the last row makes a
        // straight approach to the temple. The 19 rows join 18 clearings, two more than a tree
        // needs, which gives two loops: flats, head, arch, town, oasis, and flats, gulch, bones,
        // pass, court, town, oasis. Removing a row outside these loops cuts off what lies behind
        // it.
        foreach (var (from, to, bend) in canyons) plan.Path(from, to, bend);
        return plan;
    }
}
