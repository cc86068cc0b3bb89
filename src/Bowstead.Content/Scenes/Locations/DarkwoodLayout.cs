/*
 * Describes the forest map as data. Plan creates a LandPlan from Look and a fixed seed, lays the
 * stream, then has SouthBank and NorthBank add the clearings and the paths between them. Each bank
 * method keeps its sites as locals and returns just the three that face the other bank, which Plan
 * then joins across the water. The static props are built once and shared by Look and both banks.
 * Clearings, the pond and the stream use map coordinates, while whatever is chained onto a
 * clearing uses offsets from it.
 */
using Bowstead.Content.Models.Props;
using Bowstead.Content.Scenes.Landscape.Drawing;
using Bowstead.Content.Scenes.Landscape.Dressing;
using Bowstead.Content.Scenes.Landscape.Planning;
using static Bowstead.Platform.Color;

namespace Bowstead.Content.Scenes.Locations;

/// <summary>A forest that a stream cuts in two. Its four lords hold the four corners.</summary>
internal static class DarkwoodLayout
{
    /// <summary>
    /// All three go to Gather, and Copper goes to Rich as well. Sap pots are placed by SapPot,
    /// which takes no name.
    /// </summary>
    private const string Copper = "Copper Ore", Sap = "Sap", Berries = "Berries";
    /// <summary>
    /// The text is what Pack receives, and for three of these it differs from the constant's name,
    /// so search for DireBoar, LittleTreant or SkeletonArcher too when tracing a creature.
    /// </summary>
    private const string Wolf = "Wolf", Boar = "DireBoar", Treant = "LittleTreant", Archer = "SkeletonArcher";
    /// <summary>
    /// The stone colour goes into walls, columns, the archway and the menhirs, and the lichen
    /// colour into the rocks and ruined walls. Change them here rather than at one prop, or the
    /// ruins stop matching.
    /// </summary>
    private const string OldStone = "#a4acb0", Lichen = "#5a9a5c";

    private static readonly Prop Pine = Trees.Pine("#175458", "#3ca088");
    private static readonly Prop Spruce = Trees.Pine("#20604c", "#68b468");
    private static readonly Prop Aspen = Trees.Birch("#c07830", "#f8c450");
    private static readonly Prop Tussock = Plants.Grass("#2a705c", "#64b480");
    private static readonly Prop Bluebells = Plants.Spires("#8ca8ff");
    private static readonly Prop Stones = Rocks.Stones("#8c98a4", Lichen);
    private static readonly Prop GiantPine = Trees.GiantPine("#144c54", "#349480");
    /// <summary>
    /// Has the same ember colour as the cracks below. Neither is in Look's scatters: they appear
    /// just at burn and pyre, which keeps the burnt look local.
    /// </summary>
    private static readonly Prop Charred = Trees.Dead("#2c2428", embers: "#ff7a28");
    private static readonly Prop Embers = Rocks.Cracks("#ff7a28", glow: 1);
    private static readonly Prop Cinders = Rocks.Plates("#443838", 0.2f);
    private static readonly Prop Bush = Plants.Bush("#1c5a4c", "#3f9a68");
    private static readonly Prop Fern = Plants.Fern("#1f6a50", "#62bc78", 0.45f);
    private static readonly Prop Boulder = Rocks.Boulder("#8c98a4", Lichen);
    private static readonly Prop Crag = Rocks.Crag("#74808a", "#66707e", Lichen, 0.9f, 1.2f);
    private static readonly Prop Ruin = Masonry.RuinedWall(OldStone, Lichen);
    private static readonly Prop Pillar = Masonry.BrokenColumn(OldStone);
    private static readonly Prop Menhir = Masonry.StandingStone(OldStone, "#6ff0d8");
    /// <summary>
    /// Pitched at yard and watch. The tent at camp is built inline in paler colours, so recolouring
    /// this one leaves that clearing as it is.
    /// </summary>
    private static readonly Prop Tent = Camps.Tent("#8a4038", "#5a3834");
    private static readonly Prop Lamp = Timberwork.LampPost("#ffb050", Hex("#5a3e2c"));
    private static readonly Prop Toadstools = Plants.Toadstools("#f08a3c", glow: 0.4f);

    /// <summary>
    /// Has to stay below the props: static initialisers run in textual order, so a prop declared
    /// further down would still be unset when Rim and Scatters read it. A name repeated in a list
    /// takes more of its slots: the Wild scatter has six, three for Pine, two for Spruce and one
    /// for Aspen. A zone may be listed several times, as Meadow is, to layer scatters with numbers
    /// of their own.
    /// </summary>
    private static readonly Biome Look = new()
    {
        Atmosphere = new()
        {
            SunDirection = new Vector3(0.55f, -0.74f, 0.38f).Direction(),
            Sun = Hex("#ffe2b4"),
            SunStrength = 1.1f,
            Sky = Hex("#7cb8d0"),
            Bounce = Hex("#48746c"),
            Fog = Hex("#1c545c"),
            FogStart = 6.5f,
            FogEnd = 20,
            Wind = 0.7f,
            Dapple = 0.7f,
        },
        Colors = new()
        {
            Ground = Hex("#3a8268"),
            LightPatch = Hex("#4e9466"),
            DarkPatch = Hex("#2e7262"),
            Wild = Hex("#1c4e48"),
            Trail = Hex("#a08460"),
            Shore = Hex("#6c7a66"),
            Shallows = Hex("#48b4b0"),
            Depths = Hex("#1c6488"),
        },
        OnMap = MapSymbol.Pine,
        Pavement = new(Bond.Slabs, 0.45f, Hex("#949c9c"), Hex("#788488")) { Decay = 0.5f },
        ShoreWidth = 0.35f,
        BankHeight = 0.7f,
        Rim = [Bush, Bush, Boulder, Pine, Pine, Spruce],
        Scatters =
        [
            new(Zones.Thicket, 3.6f, GiantPine),
            new(Zones.Wild, 1, Pine, Pine, Pine, Spruce, Spruce, Aspen),
            new(Zones.Thicket, 1, Bush, Fern, Fern),
            Scatter.LoneTrees([Pine, Spruce, Spruce, Aspen], [Fern, Fern, Toadstools, Bluebells], apart: 2.6f),
            Scatter.Groups([Pine, Pine, Spruce, GiantPine], [Fern, Fern, Toadstools, Tussock], apart: 1.7f),
            Scatter.Groups([Trees.Stump, Trees.Log, Boulder, Boulder, Bush], [Fern, Fern, Toadstools, Bluebells, Stones],
                apart: 2),
            new(Zones.Meadow, 4.6f, Wetland.LightShaft),
            new(Zones.Fringe, 0.55f, Fern, Fern, Toadstools, Bluebells) { Cover = 0.65f },
            new(Zones.Shore, 0.45f, Plants.Reeds, Stones, Fern) { Cover = 0.6f },
            new(Zones.Lush, 0.36f, Tussock),
            new(Zones.Meadow, 0.7f, Fern, Fern, Bluebells, Toadstools) { Cover = 0.3f },
            new(Zones.Meadow, 0.6f, Plants.Grass("#3a8260", "#8cc880", 0.14f)),
            new(Zones.Bare, 0.8f, Plants.Litter("#d8943c", "#b8702c", "#58a870"), Plants.Flowers("#d8e8ff", "#fff4c0")),
            new(Zones.Verge, 0.35f, Tussock) { Cover = 0.5f, Size = 0.8f },
            new(Zones.Trail, 0.8f, Rocks.Pebbles("#a09c94"), Plants.Litter("#d8943c", "#74502c"), Rocks.Plates("#8c8c84", 0.12f)),
            new(Zones.Paving, 0.9f, Tussock, Plants.Litter("#d8943c", "#58a870")) { Size = 0.75f },
        ],
        Motes = Hex("#ffd878"),
    };

    public static LandPlan Plan()
    {
        var plan = new LandPlan(SceneNames.Darkwood, Look, seed: 3);
        // The points go from x -60 to 60, past the outermost clearings at -38 and 41, so the water
        // divides the whole map. At x 0 it runs at z 26.5, between ford at 19.5 and camp at 35. A
        // clearing moved towards the stream can end up in the water or on the wrong bank.
        plan.Stream(2.8f, (-60, 22), (-35, 28), (-14, 24), (0, 26.5f), (16, 25), (34, 31), (60, 27));
        var (ford, quarry, grove) = SouthBank(plan);
        var (camp, keep, thicket) = NorthBank(plan);
        // These three paths are the crossings; the bank methods join only sites on their own side.
        // Without all three, the northern clearings and three of the four altars would be cut off
        // from gate.
        plan.Path(ford, camp);
        plan.Path(quarry, keep, 1.5f);
        plan.Path(grove, thicket, -1.5f).Gather(2, Berries);
        return plan;
    }

    /// <summary>
    /// Lays the side that holds the portal mark. gate, den, ford and glade form a loop, quarry and
    /// grove branch off it, and lair, spring and cache are dead ends beyond them.
    /// </summary>
    private static (Site Ford, Site Quarry, Site Grove) SouthBank(LandPlan plan)
    {
        // No Pack is chained here, nor on any other clearing with a waypoint or an altar. Keep to
        // that when adding creatures.
        var gate = plan.Clearing(0, 0, 4.2f).View("gate").Waypoint("Waypoint_ForestGate", 1.2f, 2)
            .Named(MarkNames.Portal, -1.1f, 2.3f).Set(GiantPine, -3.3f, 3.7f).Set(Timberwork.Signpost, 1.6f, -0.8f)
            .Set(Lamp, -2.4f, -0.6f).Set(Trees.Log, -1.2f, -1.8f, 15).Set(Spruce, 3.1f, 1.9f).Set(Pine, -3.1f, -1.9f)
            .Set(Aspen, 2.6f, -1.9f).Strew(1.3f, Fern, Bluebells, Toadstools).Gather(3, Berries);
        var den = plan.Clearing(-13, 8, 4.8f).Strew(2, Camps.Bones).Pack(2, Wolf).Monument().Gather(4, Copper);
        var glade = plan.Clearing(13, 7, 4.8f).Strew(0.6f, Bluebells).Pack(2, Wolf).Monument().Gather(5, Berries).SapPot();
        var ford = plan.Clearing(0, 19.5f, 4.6f).View("bridge", 0, 5.5f).Set(Lamp, -1.4f, 3.9f).Pack(2, Wolf, Boar)
            .Gather(3, Copper).Gather(2, Sap);
        // The angles leave a gap from -40 to 30, far wider than the steps of 22 or 23 inside each
        // group, so the crags form two banks instead of a closed ring.
        var quarry = plan.Clearing(-27, 15, 5.3f).View("quarry", 0, 1.5f).Worn(1.3f, -1.6f, 1.6f)
            .Round(Crag, 4.6f, -85, -62, -40, 30, 52).Set(Timberwork.Cargo, 2, 3).Pack(1, Boar).Pack(2, Wolf).Monument()
            .Gather(6, Copper);
        // The four altar clearings share the size 6.3, the largest on this map, and each hangs on
        // a single path. This one is reached by way of quarry.
        var lair = plan.Clearing(-38, 2, 6.3f).View("troll-lair", 0, 1.4f).Altar("Og'Marg").Worn(2.4f, 0, 0.6f)
            .Round(Camps.Totem, 5, -55, -22, 12, 75).Set(Camps.Fire, -2.6f, 3.4f).Strew(1.4f, Camps.Bones);
        var grove = plan.Clearing(27, 15, 5.2f).View("old-grove", 0, 1).Round(GiantPine, 3.8f, -45, 50).Strew(1.1f, Toadstools)
            .Pack(2, Treant).Pack(1, Boar).SapPot().Gather(5, Sap);
        var spring = plan.Clearing(41, 21, 4.2f).Pack(2, Treant).Monument().Gather(4, Berries);
        var cache = plan.Clearing(30, 1, 4).Set(Timberwork.Cargo, 2.6f, 1.6f).Monument().Rich(Copper).Gather(3, Copper);

        plan.Path(gate, den, 1.2f).Gather(2, Copper);
        plan.Path(gate, glade, -1.2f);
        plan.Path(den, ford, 1.5f);
        plan.Path(glade, ford, -1.5f).Gather(2, Sap);
        plan.Path(den, quarry, 1);
        plan.Path(quarry, lair, 1.5f);
        plan.Path(glade, grove, -1);
        plan.Path(grove, spring, -1);
        // This is the single link to cache, so what bars it also closes off the rich copper there.
        // An ordinary path to cache would open a way round.
        plan.BarredPath(grove, cache);
        return (ford, quarry, grove);
    }

    /// <summary>
    /// Lays the far side around two loops from camp: one through yard, watch and circle, the other
    /// through pines, tarn, cairn and circle. keep, thicket and burn each lead off these to an
    /// altar clearing.
    /// </summary>
    private static (Site Camp, Site Keep, Site Thicket) NorthBank(LandPlan plan)
    {
        var camp = plan.Clearing(1, 35, 3.9f).Waypoint("Waypoint_HuntersCamp").Set(Camps.Tent("#c8b48c", "#6c8a5c"), -2.2f, 2.6f,
            -25).Set(Camps.Fire, 1.8f, 2).Set(Timberwork.Woodpile, 2.8f, 2.6f).Gather(2, Berries);
        var yard = plan.Clearing(-14, 39, 5.3f).View("bandit-camp", 0, 1).Worn(1.7f, 0, 1.4f)
            .Round(Timberwork.Palisade, 4.7f, -62, -45, 22, 39, 56).Set(Tent, -2.2f, 2.8f, -30).Set(Camps.Fire, 0, 2)
            .Set(Timberwork.Cargo, 2.2f, 3).Pack(3, Archer).Monument().Gather(3, Copper);
        var keep = plan.Clearing(-29, 38, 5).View("ruins", 0, 1).Paved(2.6f, 0, 1).Set(Ruin, 1.2f, 3.4f).Set(Ruin, 3, 2.6f, 50)
            .Set(Pillar, -3.2f, 0.6f).Set(Masonry.Archway(OldStone), -2.3f, 3.2f, -35).Pack(2, Archer).Pack(1, Wolf)
            .Gather(3, Copper);
        // Walls and columns alternate: in order of angle they stand at -70, -47, -25, 0, 25, 47
        // and 70, with the columns at 0 and 47 either side. Broken pillars follow at -100, 100 and
        // -135, and 135 is left empty.
        var court = plan.Clearing(-38, 52, 6.3f).View("ruined-court", 0, 1.4f).Altar("Nariss").Ringed(4.5f)
            .Round(Ruin, 5.5f, -70, -25, 25, 70).Round(Masonry.Column(OldStone, 1.2f), 5.3f, -47, 0, 47)
            .Round(Pillar, 5.3f, -100, 100, -135);
        var pines = plan.Clearing(16, 39, 4.8f).Round(GiantPine, 4.7f, -40, 45).Pack(2, Treant, Wolf).Monument().SapPot()
            .Gather(4, Sap);
        var thicket = plan.Clearing(31, 42, 5).Pack(2, Boar).Pack(1, Treant).Monument().Gather(5, Berries);
        // The crags are set at 6.8, beyond the clearing's own 6.3, so they stand outside its edge,
        // while the logs at 5.4 lie within it.
        var wallow = plan.Clearing(41, 56, 6.3f).Altar("Elgor").Worn(2.2f).Worn(1.4f, -2.6f, 2)
            .Round(Trees.Log, 5.4f, -40, 30, 80).Round(Crag, 6.8f, -15, 8);
        var circle = plan.Clearing(-2, 50, 4.8f).View("stone-circle").Round(Menhir, 3.1f, -110, -65, -25, 35, 75, 120)
            .Set(Masonry.RuneCircle("#58c8b4"), 0, 0, scale: 1.9f).Pack(3, Treant).Gather(2, Sap);
        var watch = plan.Clearing(-19, 55, 4.6f).Set(Ruin, 0, 3.4f).Set(Tent, -2.4f, 2.4f, -40).Pack(2, Archer).Monument()
            .Gather(4, Copper);
        var tarn = plan.Clearing(18, 56, 4.8f).Pack(2, Wolf).Pack(1, Boar).Monument().Gather(4, Berries);
        // Both loops pass through here or circle next to it, and the only way on to burn and pyre
        // starts here, so this waypoint is the closest to that altar.
        var cairn = plan.Clearing(0, 65, 3.6f).Waypoint("Waypoint_OldCairn").Flank(Menhir, 1.9f, 2).Gather(2, Copper);
        var burn = plan.Clearing(-14, 71, 4.6f).Worn(2.4f).Round(Charred, 4.2f, -60, -15).Pack(3, Archer, Treant).Monument()
            .Gather(3, Copper);
        // Embers and the first ring of Cinders have the same radius and angles, so that each
        // glowing crack lies on a plate; change both lists together. The plates at 3.1 use angles
        // that fall between those, such as -40 between -70 and -10.
        var pyre = plan.Clearing(2, 80, 6.3f).View("burnt-glade", 0, 1.4f).Altar("Fire Eater").Worn(3.4f, 0, 0.8f)
            .Round(Charred, 5.6f, -75, -45, -18, 20, 48, 80).Round(Embers, 2.3f, -70, -10, 55, 130, 215)
            .Round(Cinders, 2.3f, -70, -10, 55, 130, 215).Round(Cinders, 3.1f, -110, -40, 30, 90, 175)
            .Strew(0.9f, Embers, Cinders);
        // The centre is about 6.3 from tarn at (18, 56), less than the two sizes added, 4.8 + 2.8
        // = 7.6, so the water cuts into that clearing's edge. Move the two together.
        plan.Pond(20, 62, 2.8f);

        plan.Path(camp, yard, 1);
        plan.Path(camp, pines, -1);
        plan.Path(camp, circle, -1);
        plan.Path(yard, keep, 1);
        plan.Path(keep, court);
        plan.Path(yard, watch);
        plan.Path(watch, circle, -1);
        plan.Path(pines, thicket, -1);
        plan.Path(thicket, wallow, -1.5f);
        plan.Path(pines, tarn);
        plan.Path(circle, cairn);
        plan.Path(tarn, cairn, 2).Gather(2, Sap);
        plan.Path(cairn, burn, 1);
        plan.Path(burn, pyre, -1);
        return (camp, keep, thicket);
    }
}
