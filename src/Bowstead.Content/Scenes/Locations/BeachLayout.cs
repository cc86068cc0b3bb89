using Bowstead.Content.Models.Props;
using Bowstead.Content.Scenes.Landscape.Dressing;
using Bowstead.Content.Scenes.Landscape.Planning;
using static Bowstead.Platform.Color;

namespace Bowstead.Content.Scenes.Locations;

/// <summary>A strand that curves round a bay to a wreck, with dunes and a troll's camp behind it.</summary>
internal static class BeachLayout
{
    private const string Wood = "Wood", Stone = "Stone", Grass = "Grass";
    private const string Skeleton = "SkeletonWeak", Boar = "Boar", Ogre = "OGREWeak";

    private static readonly Prop Boulder = Rocks.Boulder("#a39a94");
    private static readonly Prop Bush = Plants.Bush("#2f8f4c", "#8fd658");
    private static readonly Prop DuneGrass = Plants.Grass("#8fb04c", "#dce080", 0.24f);
    private static readonly Prop Frond = Plants.Fern("#2f8f4c", "#a0dc58", 0.55f);

    private static readonly Biome Look = new()
    {
        Atmosphere = new() { SunDirection = new Vector3(0.35f, -0.88f, 0.3f).Direction(), Sun = Hex("#fff8e8"), Fog = Hex("#b4e8ec"), Wind = 1.4f },
        Colors = new()
        {
            Ground = Hex("#e8d49c"), LightPatch = Hex("#efdeac"), DarkPatch = Hex("#e0c88e"), Wild = Hex("#7cb450"), Trail = Hex("#d4b67e"),
            Shore = Hex("#dcc894"), Shallows = Hex("#4fdcd0"), Depths = Hex("#1c9cc8"),
        },
        ShoreWidth = 0.9f,
        BankHeight = 0.6f,
        Rim = [Bush, Bush, Plants.Bush("#2f8f4c", "#8fd658", "#ff6a7c"), Boulder, Boulder],
        Scatters =
        [
            new(Zones.Thicket, 4, Rocks.Crag("#aaa098", "#988e8a", "#86bc54", 0.9f, 1.1f)),
            new(Zones.Wild, 1.5f, Trees.Palm),
            new(Zones.Wild, 1, Bush, Frond, Frond),
            new(Zones.Afloat, 3.5f, Boulder),
            new(Zones.Meadow, 3.6f, Seaside.Driftwood, Rocks.Stones("#a39a94"), Plants.Agave("#4f9a68", "#b4dc88")),
            new(Zones.Fringe, 0.5f, DuneGrass, DuneGrass, Frond, Plants.Flowers("#ff8aa8")) { Cover = 0.65f },
            new(Zones.Shore, 0.8f, Seaside.Shells, Seaside.Starfish, Seaside.Coral, Rocks.Pebbles("#8f8c90"), Plants.Litter("#4f8a5c", "#6a9a50")),
            new(Zones.Meadow, 0.45f, DuneGrass) { Cover = 0.22f },
            new(Zones.Meadow, 1.3f, Seaside.Shells, Rocks.Pebbles("#c4b498"), Rocks.Pebbles("#a39a94")),
            new(Zones.Meadow, 1.9f, Badlands.Ripples("#e8d49c")),
            new(Zones.Trail, 0.9f, Rocks.Pebbles("#e8dcc0")),
        ],
        Butterflies = [Hex("#58c8ff"), Hex("#ffd040"), Hex("#ff8a50")],
    };

    public static LandPlan Plan()
    {
        var plan = new LandPlan(SceneNames.Beach, Look, seed: 2);
        plan.Stream(16, (-40, 0), (-14, 6), (-5, 11.5f), (8, 13), (14, 19), (14, 30), (8, 55));
        plan.Stream(24, (-40, 16), (-6, 22), (0, 50));

        var landing = plan.Clearing(0, 0, 4.6f).View("landing").Waypoint("Waypoint_Landing", -2.2f, 0.6f).Named(MarkNames.Portal, -2, -2.2f)
            .Set(Seaside.Rowboat, 1.4f, 3.4f, 25).Set(Timberwork.Jetty, -0.6f, 3.3f).Set(Timberwork.Cargo, 2.9f, 2.3f)
            .Gather(3, Wood).Gather(2, Grass);
        var pools = plan.Clearing(13, 1.5f, 5.4f).View("tide-pools").Strew(1.6f, Seaside.Starfish, Seaside.Shells, Seaside.Coral)
            .Set(Boulder, -0.2f, 3.6f).Pack(1, Skeleton).Pack(2, Skeleton).Gather(4, Stone);
        plan.Shallows(10.6f, 4.2f, 1.7f);
        plan.Shallows(15.2f, 4.8f, 2);
        var grove = plan.Clearing(9, -11, 4.8f).View("grove").Round(Trees.Palm, 3.9f, -50, 60).Pack(2, Boar).Monument().Gather(4, Grass).Gather(3, Wood);
        var dunes = plan.Clearing(24, -8, 5).Set(Trees.Log, 1, 3).Pack(2, Skeleton).Pack(1, Boar).Monument().Gather(3, Stone);
        var point = plan.Clearing(25, 7, 4.5f).Set(Seaside.Anchor, -1.5f, 2.6f).Pack(2, Skeleton).Monument().Gather(3, Wood);
        var wreck = plan.Clearing(25.5f, 20, 5.8f).View("wreck", -1, 0.6f).Set(Seaside.Wreck, -2, 3.2f, -12).Named(MarkNames.WreckChest, -1.4f, 1.2f, room: 0.6f)
            .Set(Timberwork.Cargo, 1.8f, 3).Set(Timberwork.Barrel, -3.4f, 0.6f).Strew(2.2f, Seaside.Driftwood, Camps.Bones)
            .Pack(3, Skeleton).Gather(4, Wood);
        var lookout = plan.Clearing(39, 13, 3.6f).Waypoint("Waypoint_Lookout").Set(Camps.Fire, 1.8f, 1.8f).Set(Timberwork.Signpost, -1.2f, 2.2f).Gather(3, Grass);
        var camp = plan.Clearing(39, -3, 5.2f).View("troll-camp").Worn(2.4f).Set(Camps.Tent("#b08858", "#8a6440"), 2.6f, 3, 30).Set(Camps.Fire, 0.9f, 1.9f)
            .Round(Camps.Totem, 3.9f, -40, 85).Strew(1.5f, Camps.Bones).Pack(1, Ogre).Monument().Gather(2, Stone);
        var cove = plan.Clearing(37, 29, 4.6f).Round(Camps.Totem, 3.6f, -20, 30).Pack(1, Ogre).Pack(2, Skeleton, Boar).Monument().Gather(3, Stone);
        var islet = plan.Clearing(14.5f, 15, 2.6f).View("islet").Set(Trees.Palm, -0.8f, 1.4f).Gather(2, Grass);
        var cache = plan.Clearing(25, -21, 3.8f).Set(Timberwork.Cargo, -2.4f, 1.6f).Set(Timberwork.Barrel, 2.6f, 1.2f).Monument().Rich(Wood).Rich(Stone);
        plan.Island(14.5f, 15, 2.4f);
        plan.Shallows(18.6f, 17, 2.9f);

        plan.Path(landing, pools, -0.8f, width: 5).Gather(2, Stone);
        plan.Path(landing, grove, -1);
        plan.Path(grove, dunes, -1).Pack(1, Boar);
        plan.Path(pools, point, -1.5f, width: 5);
        plan.Path(dunes, point, -1);
        plan.Path(point, wreck, -1, width: 5);
        plan.Path(dunes, camp, -1);
        plan.Path(camp, lookout, -1.5f);
        plan.Path(lookout, wreck, 1);
        plan.Path(wreck, cove, -1.5f);
        plan.Path(wreck, islet, width: 3);
        plan.BarredPath(dunes, cache);
        return plan;
    }
}
