/*
 * Lays out three places that share one set of props and one biome, Caves. Hideout is a web of
 * clearings on both sides of a stream, Arena is a landing and a rotunda joined by a causeway, and
 * Summoning is a single clearing. Each method makes its own LandPlan with its own seed and returns
 * it, so the plans do not affect one another, but a change to Caves or to a shared prop shows in
 * all of them. LocationList calls each method when its scene is first asked for.
 */
using Bowstead.Content.Models.Props;
using Bowstead.Content.Scenes.Landscape.Drawing;
using Bowstead.Content.Scenes.Landscape.Dressing;
using Bowstead.Content.Scenes.Landscape.Planning;
using static Bowstead.Platform.Color;

namespace Bowstead.Content.Scenes.Locations;

/// <summary>The necromancer's three places, all of black rock and magenta fire.</summary>
internal static class WarlockLayouts
{
    private const string Guard = "WarlockGuard", Acolyte = "Acolyte";
    private const string Basalt = "#5c586c", Magenta = "#ff48c8";

    /// <summary>
    /// The props from here down to Crystals include those that Caves reads, and static fields are
    /// set in written order, so they must stay above it.
    /// </summary>
    private static readonly Prop Fangs = Rocks.Fangs("#302c3c", "#8880a0", 1.4f);
    private static readonly Prop Columns = Rocks.Columns("#403c50", "#6c687c", 1.1f);
    /// <summary>
    /// The same rock as Columns but at 0.45 against 1.1, a low form that Caves mixes in with the
    /// tall one along its rim.
    /// </summary>
    private static readonly Prop Steps = Rocks.Columns("#403c50", "#646074", 0.45f);
    private static readonly Prop Boulder = Rocks.Boulder(Basalt);
    private static readonly Prop Stones = Rocks.Stones(Basalt);
    private static readonly Prop Weeds = Plants.Grass("#48304c", "#b45ca4");
    private static readonly Prop Geode = Rocks.Crystals(Magenta, 0.9f);
    private static readonly Prop Brazier = Camps.Brazier(Magenta, Basalt);
    /// <summary>
    /// Set to shine, unlike Geode, which has the same colour and is the one that Caves scatters.
    /// This one is placed by hand.
    /// </summary>
    private static readonly Prop Crystals = Rocks.Crystals(Magenta, 1.1f, shines: true);
    private static readonly Prop Shards = Rocks.Crystals("#c858ff", 0.3f);
    private static readonly Prop Obelisk = Masonry.Obelisk(Basalt, Magenta, glow: 1);
    private static readonly Prop Menhir = Masonry.StandingStone("#8c88a0", Magenta);
    private static readonly Prop Statue = Masonry.Statue("#8c88a0", winged: true);
    private static readonly Prop Runes = Masonry.RuneCircle("#9450e0");
    private static readonly Prop Banner = Halls.Banner("#a03088");

    /// <summary>
    /// IsFlooded is left at its default here, because Arena turns it on in a copy. Setting it here
    /// would flood the hideout and the heath too.
    /// </summary>
    private static readonly Biome Caves = new()
    {
        Atmosphere = new()
        {
            SunDirection = new Vector3(-0.5f, -0.72f, 0.48f).Direction(),
            Sun = Hex("#dcdcf4"),
            Sky = Hex("#8c88b0"),
            Bounce = Hex("#8c4078"),
            Fog = Hex("#301440"),
            FogStart = 6.5f,
            FogEnd = 20,
            Wind = 0.6f,
        },
        Colors = new()
        {
            Ground = Hex("#4c4a60"),
            LightPatch = Hex("#5c5a70"),
            DarkPatch = Hex("#403454"),
            Wild = Hex("#24202e"),
            Trail = Hex("#645c70"),
            Cliff = Hex("#302840"),
            Shore = Hex("#58284c"),
            Shallows = Hex("#d83cac"),
            Depths = Hex("#4c0c64"),
        },
        OnMap = MapSymbol.Crag,
        Pavement = new(Bond.Cobbles, 0.46f, Hex("#7c7a90"), Hex("#585070")) { Decay = 0.12f, CoversPaths = true },
        Decking = new(Hex("#6c6a7c"), Hex("#403c50")),
        WaterGlow = 0.8f,
        Surf = 0.6f,
        ShoreWidth = 0.4f,
        Rim = [Fangs, Columns, Columns, Steps, Steps, Boulder],
        Scatters =
        [
            new(Zones.Wild, 1.1f, Fangs, Fangs, Columns, Columns, Columns, Geode),
            new(Zones.Afloat, 2.4f, Fangs, Steps, Columns),
            Scatter.Groups([Fangs, Geode, Columns, Trees.Dead("#403848", Magenta)], [Shards, Stones, Weeds], apart: 2.1f),
            Scatter.Groups([Steps, Boulder, Rocks.Crystals("#c858ff", 0.6f)], [Shards, Stones, Weeds, Graveyard.Candles],
                apart: 2),
            new(Zones.Fringe, 0.7f, Shards, Stones, Weeds, Weeds) { Cover = 0.6f },
            new(Zones.Shore, 0.6f, Stones, Stones, Shards) { Cover = 0.6f },
            new(Zones.Lush, 0.4f, Weeds, Weeds, Weeds, Weeds, Rocks.Cracks("#f040b8", glow: 0.9f),
                Plants.Toadstools(Magenta, 0.7f)),
            new(Zones.Bare, 0.9f, Rocks.Plates("#686680"), Rocks.Pebbles("#787488")),
            new(Zones.Meadow, 3.2f, Camps.Bones),
            new(Zones.Paving, 2.4f, Rocks.Pebbles(Basalt)),
        ],
        Motes = Hex("#ff78d8"),
    };

    /// <summary>Caves that climb, over a river of magic, to the portal.</summary>
    public static LandPlan Hideout()
    {
        // The main route runs north along x = 0, through mouth, watch, rite and sanctum, with side
        // clearings at 15 to the left and right.
        var plan = new LandPlan(SceneNames.WarlockHideout, Caves, seed: 9);
        // The stream has to pass between the two halves of the caves. At x = 0 it runs at 24.5,
        // while the watch ends at 15 + 4.8 = 19.8 and the rite begins at 35 - 5 = 30. Moving a
        // point or a clearing can put water on the floor of one.
        plan.Stream(3, (-45, 24), (-20, 29), (0, 24.5f), (16, 27), (45, 21));
        var mouth = plan.Clearing(0, 0, 4.2f).View("mouth", 0, 0.5f).Waypoint("Waypoint_BasaltGate", -2.2f, 0.4f)
            .Named(MarkNames.Portal, 2.4f, 0.3f).Flank(Brazier, 1.5f, 2.4f).Flank(Statue, 2.6f, 3.1f);
        // The view named bridge lies 9 beyond this centre, at 24, which is where the path to the
        // rite meets the stream. The braziers at 7 stand at 22, on the near side of the water and
        // outside the clearing's own 4.8.
        var watch = plan.Clearing(0, 15, 4.8f).View("bridge", 0, 9).Flank(Banner, 1.8f, 3.4f).Flank(Brazier, 1.3f, 7)
            .Pack(2, Guard);
        var barracks = plan.Clearing(-15, 15, 5).View("barracks", 0, 1).Round(Camps.Tent("#a03088", "#50485c"), 3.7f, -50, 0)
            .Set(Brazier, 1.6f, 2.6f).Pack(3, Guard).Monument();
        var garden = plan.Clearing(15, 13, 4.8f).View("crystals", 0, 1).Round(Crystals, 3.7f, -35, 15, 70).Strew(1.2f, Shards)
            .Pack(2, Acolyte).Monument();
        // Stones at 50 and 130 degrees on both sides leave gaps around 0 and 180, so that the ring
        // does not close off the main route.
        var rite = plan.Clearing(0, 35, 5).View("rite").Ringed(3).Set(Runes, 0, 0, scale: 2.2f)
            .Round(Menhir, 3.4f, -50, 50, -130, 130).Pack(3, Acolyte, Guard);
        var crypt = plan.Clearing(-15, 39, 4.6f).Flank(Graveyard.Tomb, 1.2f, 3).Set(Brazier, 0, 3).Strew(1.4f, Camps.Bones)
            .Pack(3, Guard, Acolyte).Monument();
        var study = plan.Clearing(15, 39, 4.6f).Set(Halls.Desk, 0, 3).Set(Camps.Cauldron, 1.6f, 2.6f).Strew(1.8f, Halls.Books)
            .Pack(3, Acolyte).Monument();
        // The runes and the portal mark share the offset 0, 2.4, and the ring is centred close by
        // at 2.2, so these have to be moved together. The waypoint is kept on the other side of
        // the centre, clear of them.
        var sanctum = plan.Clearing(0, 52, 4.8f).View("portal", 0, 0.5f).Ringed(2, 0, 2.2f)
            .Named(MarkNames.SpecialPortal, 0, 2.4f, room: 1.4f).Set(Runes, 0, 2.4f, scale: 1.5f).Flank(Obelisk, 2, 3.4f)
            .Flank(Brazier, 2.6f, 1.6f).Waypoint("Waypoint_InnerSanctum", -2.2f, -1.4f);
        // These three links are the main route, and the one from watch to rite is the sole path
        // over the stream. Without it the rite, crypt, study and sanctum could not be reached.
        foreach (var (from, to) in ((Site, Site)[])[(mouth, watch), (watch, rite), (rite, sanctum)]) plan.Path(from, to);
        // The side paths are all listed from the lower x to the higher, so the one bend is applied
        // in the same heading for each.
        foreach (var (from, to) in ((Site, Site)[])[(barracks, watch), (watch, garden), (crypt, rite),
            (rite, study)]) plan.Path(from, to, bend: -1.2f);
        return plan;
    }

    /// <summary>A platform in a lake of magic, reached by a causeway.</summary>
    public static LandPlan Arena()
    {
        // The with expression copies Caves and changes the copy, so the shared biome stays dry.
        // The copy is shallow: lists such as Scatters are the same objects in both.
        var plan = new LandPlan(SceneNames.WarlockArena, Caves with { IsFlooded = true }, seed: 10);
        var landing = plan.Clearing(0, 0, 3.6f).View("landing").Ringed(1.5f).Waypoint("Waypoint_Threshold", -2, 0.2f)
            .Named(MarkNames.Portal, 2.2f, 0.2f).Flank(Statue, 2.1f, 2.4f);
        // Braziers and obelisks take turns around the edge, at 32, 55, 78, 105 and 150 degrees on
        // both sides. That leaves 60 degrees open around 180. Archway and crystals stand one
        // behind the other at 5.9 and 6.3, still within the rotunda's 6.8.
        var arena = plan.Rotunda(0, 15, 6.8f).View("circle").View("throne", 0, 1.7f).View("rim", 4.6f, 1).Altar("Maelthor")
            .Set(Runes, 0, 0, scale: 3.4f).Set(Masonry.Archway(Basalt), 0, 5.9f, scale: 1.2f).Set(Crystals, 0, 6.3f, scale: 1.3f)
            .Round(Obelisk, 6.2f, -32, 32, -78, 78).Round(Brazier, 6.1f, -55, 55, -105, 105, -150, 150);
        // The landing ends at 3.6 and the rotunda begins at 15 - 6.8 = 8.2, so the causeway spans
        // 4.6. It is a site like the others and takes views and props of its own.
        plan.Corridor(landing, arena, 2.6f).View("causeway", 0, -1.5f).Flank(Brazier, 1.5f, -1.6f);
        return plan;
    }

    /// <summary>A ring of stones on a blasted heath.</summary>
    public static LandPlan Summoning()
    {
        var plan = new LandPlan(SceneNames.SummonArena, Caves, seed: 11);
        // The site is not kept in a local, as there is nothing to join it to; the plan already
        // holds it. Ring, necromancer and runes all use the offset 0, 0.9, so they must move as
        // one. The eight stones stand 30 degrees apart from -105 to 105, which leaves an opening
        // of 150 degrees, and the space kept clear is as wide as the ring, 2.5.
        plan.Clearing(1.2f, 0.4f, 5.6f).View("arrival", 0, -1.5f).View("circle", 0, 1).View("west", -3.5f, 0.5f)
            .View("east", 3.5f, 0.5f).Ringed(2.5f, 0, 0.9f).Named(MarkNames.Necromancer, 0, 0.9f).Set(Runes, 0, 0.9f, scale: 1.7f)
            .KeepClear(2.5f).Round(Menhir, 3, -105, -75, -45, -15, 15, 45, 75, 105).Flank(Brazier, 1.7f, 1.5f)
            .Flank(Graveyard.Candles, 1.7f, -0.4f).Round(Trees.Dead("#2c2638", Magenta), 5.2f, -60, 30, 88)
            .Round(Crystals, 5.1f, -30, 62, -90);
        return plan;
    }
}
