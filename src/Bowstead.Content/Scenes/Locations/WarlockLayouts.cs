using Bowstead.Content.Models.Props;
using Bowstead.Content.Scenes.Landscape.Dressing;
using Bowstead.Content.Scenes.Landscape.Planning;
using static Bowstead.Platform.Color;

namespace Bowstead.Content.Scenes.Locations;

/// <summary>The necromancer's three places, all of black rock and magenta fire.</summary>
internal static class WarlockLayouts
{
    private const string Guard = "WarlockGuard", Acolyte = "Acolyte";
    private const string Basalt = "#4a4258", Magenta = "#ff48c8";

    private static readonly Prop Fangs = Rocks.Fangs("#2c2638", "#6c5884", 1.3f);
    private static readonly Prop Brazier = Camps.Brazier(Magenta, Basalt);
    private static readonly Prop Crystals = Rocks.Crystals(Magenta, 1.1f, shines: true);
    private static readonly Prop Shards = Rocks.Crystals("#c858ff", 0.3f);
    private static readonly Prop Obelisk = Masonry.Obelisk(Basalt, Magenta, glow: 1);
    private static readonly Prop Menhir = Masonry.StandingStone("#645c78", Magenta);
    private static readonly Prop Statue = Masonry.Statue("#645c78", winged: true);
    private static readonly Prop Runes = Masonry.RuneCircle("#e840b4");
    private static readonly Prop Banner = Halls.Banner("#6c1c64");

    private static readonly Biome Caves = new()
    {
        Atmosphere = new()
        {
            SunDirection = new Vector3(-0.45f, -0.8f, 0.35f).Direction(), Sun = Hex("#e0c8ff"), SunStrength = 0.8f, Sky = Hex("#9078c0"), Bounce = Hex("#783068"),
            Fog = Hex("#2c1038"), FogStart = 5.5f, FogEnd = 17, Wind = 0.6f,
        },
        Colors = new()
        {
            Ground = Hex("#484058"), LightPatch = Hex("#524864"), DarkPatch = Hex("#3e364e"), Wild = Hex("#261f32"), Trail = Hex("#6c5c78"), Cliff = Hex("#302840"),
            Flagstone = Hex("#686078"), Shore = Hex("#3c2444"), Shallows = Hex("#ff68d0"), Depths = Hex("#8c1484"),
        },
        WaterGlow = 0.8f,
        Rim = [Fangs, Rocks.Boulder(Basalt), Rocks.Boulder(Basalt), Rocks.Crag("#3c344c", "#322a40", "#584c6c", 0.6f, 0.7f)],
        Scatters =
        [
            new(Zones.Wild, 1.4f, Fangs, Fangs, Rocks.Crag("#3c344c", "#322a40", "#584c6c", 0.9f, 1.3f), Rocks.Crystals(Magenta, 0.9f)),
            new(Zones.Afloat, 2.4f, Fangs, Rocks.Boulder(Basalt)),
            new(Zones.Meadow, 3, Rocks.Stones(Basalt), Plants.Bramble("#2c2638"), Camps.Bones),
            new(Zones.Fringe, 0.8f, Shards, Rocks.Stones(Basalt), Rocks.Pebbles("#6c5884")) { Cover = 0.6f },
            new(Zones.Shore, 0.7f, Rocks.Stones("#2c2638"), Shards) { Cover = 0.6f },
            new(Zones.Meadow, 1.2f, Rocks.Cracks("#e840b4", glow: 0.9f)) { Cover = 0.3f },
            new(Zones.Meadow, 0.55f, Plants.Grass("#3c2c50", "#a064b0")) { Cover = 0.25f },
            new(Zones.Meadow, 0.9f, Rocks.Pebbles("#6c5884"), Rocks.Pebbles("#322a40")),
            new(Zones.Trail, 0.9f, Rocks.Pebbles(Basalt)),
            new(Zones.Paving, 2, Rocks.Cracks("#2c2638"), Rocks.Pebbles(Basalt)),
        ],
        Motes = Hex("#ff78d8"),
    };

    /// <summary>Caves that climb, over a river of magic, to the portal.</summary>
    public static LandPlan Hideout()
    {
        var plan = new LandPlan(SceneNames.WarlockHideout, Caves, seed: 9);
        plan.Stream(3, (-45, 24), (-20, 29), (0, 24.5f), (16, 27), (45, 21));
        var mouth = plan.Clearing(0, 0, 4.2f).View("mouth").Waypoint("Waypoint_BasaltGate", -2.2f, 0.4f).Named(MarkNames.Portal, 1.6f, -2)
            .Flank(Brazier, 1.5f, 2.4f).Flank(Statue, 2.6f, 3.1f);
        var watch = plan.Clearing(0, 15, 4.8f).View("bridge", 0, 8).Flank(Banner, 1.8f, 3.4f).Flank(Brazier, 1.7f, 7).Pack(2, Guard);
        var barracks = plan.Clearing(-15, 15, 5).View("barracks", 0, 1).Round(Camps.Tent("#6c1c64", "#2c2638"), 3.7f, -50, 0).Set(Brazier, 1.6f, 2.6f).Pack(3, Guard).Monument();
        var garden = plan.Clearing(15, 13, 4.8f).View("crystals", 0, 1).Round(Crystals, 3.7f, -35, 15, 70).Strew(1.2f, Shards).Pack(2, Acolyte).Monument();
        var rite = plan.Clearing(0, 35, 5).View("rite").Paved(3.4f).Set(Runes, 0, 0, scale: 2.2f).Round(Menhir, 3.4f, -50, 50, -130, 130).Pack(3, Acolyte, Guard);
        var crypt = plan.Clearing(-15, 39, 4.6f).Flank(Graveyard.Tomb, 1.2f, 3).Set(Brazier, 0, 3).Strew(1.4f, Camps.Bones).Pack(3, Guard, Acolyte).Monument();
        var study = plan.Clearing(15, 39, 4.6f).Set(Halls.Desk, 0, 3).Set(Camps.Cauldron, 1.6f, 2.6f).Strew(1.8f, Halls.Books).Pack(3, Acolyte).Monument();
        var sanctum = plan.Clearing(0, 52, 4.8f).View("portal", 0, 0.5f).Paved(3.6f).Named(MarkNames.SpecialPortal, 0, 2.4f, room: 1.4f).Set(Runes, 0, 2.4f, scale: 1.5f)
            .Flank(Obelisk, 2, 3.4f).Flank(Brazier, 2.6f, 1.6f).Waypoint("Waypoint_InnerSanctum", -2.2f, -1.4f);
        foreach (var (from, to) in ((Site, Site)[])[(mouth, watch), (watch, rite), (rite, sanctum)]) plan.Path(from, to);
        foreach (var (from, to) in ((Site, Site)[])[(barracks, watch), (watch, garden), (crypt, rite), (rite, study)]) plan.Path(from, to, bend: -1.2f);
        return plan;
    }

    /// <summary>A platform in a lake of magic, reached by a causeway.</summary>
    public static LandPlan Arena()
    {
        var plan = new LandPlan(SceneNames.WarlockArena, Caves with { IsFlooded = true }, seed: 10);
        var landing = plan.Clearing(0, 0, 3.6f).View("landing").Paved(2).Waypoint("Waypoint_Threshold", -2, 0.2f).Named(MarkNames.Portal, 1.6f, -1.6f).Flank(Statue, 2.1f, 2.4f);
        var arena = plan.Rotunda(0, 15, 6.8f).View("circle").View("throne", 0, 3).View("rim", 4.6f, 1).Altar("Maelthor").Set(Runes, 0, 0, scale: 3.4f)
            .Set(Masonry.Archway(Basalt), 0, 5.9f, scale: 1.2f).Set(Crystals, 0, 6.3f, scale: 1.3f)
            .Round(Obelisk, 6.2f, -32, 32, -78, 78).Round(Brazier, 6.1f, -55, 55, -105, 105, -150, 150);
        plan.Corridor(landing, arena, 2.6f).View("causeway", 0, -1.5f).Flank(Brazier, 1.5f, -1.6f);
        return plan;
    }

    /// <summary>A ring of stones on a blasted heath.</summary>
    public static LandPlan Summoning()
    {
        var plan = new LandPlan(SceneNames.SummonArena, Caves, seed: 11);
        plan.Clearing(0, 1.5f, 5.6f).View("arrival", 0, -1.5f).View("circle", 0, 1).View("west", -3.5f, 0.5f).View("east", 3.5f, 0.5f).Paved(2.6f, 0, 0.8f)
            .Named(MarkNames.Necromancer, 0, 0.9f).Set(Runes, 0, 0.9f, scale: 1.7f).KeepClear(3.5f).Round(Menhir, 3.7f, -105, -75, -45, -15, 15, 45, 75, 105)
            .Flank(Brazier, 2.2f, 1.9f).Flank(Graveyard.Candles, 1.7f, -0.4f).Round(Trees.Dead("#2c2638", Magenta), 5.2f, -60, 30, 88).Round(Crystals, 5.1f, -30, 62, -90);
        return plan;
    }
}
