/*
 * Describes the beach as a LandPlan: Look sets the light, colours and scatter, and Plan lays out
 * the map. Plan draws the sea, then the clearings with their props and wishes, and last the paths,
 * which need the Site objects made before them. Positions given to the plan are map coordinates,
 * while those given to a site count from its centre. Surveyor later looks for room for the packs
 * and throws if it finds none, so the sizes and distances chosen here matter.
 */
using Bowstead.Content.Models.Props;
using Bowstead.Content.Scenes.Landscape.Drawing;
using Bowstead.Content.Scenes.Landscape.Dressing;
using Bowstead.Content.Scenes.Landscape.Planning;
using static Bowstead.Platform.Color;

namespace Bowstead.Content.Scenes.Locations;

/// <summary>A strand that curves round a bay to a wreck, with dunes and a troll's camp behind it.</summary>
internal static class BeachLayout
{
    /// <summary>
    /// These travel as plain strings, so a misspelt name would still compile; the constants keep
    /// the spelling in one place.
    /// </summary>
    private const string Wood = "Wood", Stone = "Stone", Grass = "Grass";
    private const string Skeleton = "SkeletonWeak", Boar = "Boar", Ogre = "OGREWeak";

    private static readonly Prop Boulder = Rocks.Boulder("#b0a8a0");
    private static readonly Prop Stones = Rocks.Stones("#b0a8a0");
    private static readonly Prop Hibiscus = Plants.Bush("#2f8f4c", "#8fd658", "#ff6a7c");
    private static readonly Prop Thrift = Plants.Flowers("#ff8aa8");
    private static readonly Prop Bush = Plants.Bush("#2f8f4c", "#8fd658");
    private static readonly Prop DuneGrass = Plants.Grass("#68a444", "#c8e070", 0.24f);
    private static readonly Prop Frond = Plants.Fern("#2f8f4c", "#a0dc58", 0.55f);
    private static readonly Mesh Crab = Critters.Crab("#f0603c");

    /// <summary>
    /// Uses the props above, which must stay declared before it because static fields are set in
    /// textual order.
    /// </summary>
    private static readonly Biome Look = new()
    {
        Atmosphere = new()
        {
            SunDirection = new Vector3(0.42f, -0.8f, 0.42f).Direction(),
            Sun = Hex("#fff4e4"),
            Bounce = Hex("#b0a080"),
            Fog = Hex("#b4e8ec"),
            Wind = 1.4f,
            Clouds = 0.12f,
        },
        Colors = new()
        {
            Ground = Hex("#e0c08c"),
            LightPatch = Hex("#e8cc9c"),
            DarkPatch = Hex("#a8c468"),
            Wild = Hex("#64ac50"),
            Trail = Hex("#cca474"),
            Shore = Hex("#d4b080"),
            Shallows = Hex("#40d4cc"),
            Depths = Hex("#1c94c4"),
        },
        OnMap = MapSymbol.Palm,
        Pavement = new(Bond.Cobbles, 0.45f, Hex("#b8aca0"), Hex("#a0948c")),
        ShoreWidth = 0.8f,
        Surf = 2.6f,
        BankHeight = 0.6f,
        Rim = [Bush, Hibiscus, Boulder, Boulder, Trees.Palm, Trees.Palm],
        Scatters =
        [
            new(Zones.Thicket, 4, Rocks.Crag("#b8aca0", "#a49890", "#86bc54", 0.9f, 1.1f)),
            new(Zones.Wild, 1.5f, Trees.Palm),
            new(Zones.Wild, 1.2f, Bush, Frond, Frond),
            new(Zones.Thicket, 0.8f, Plants.Grass("#58a048", "#b0d868", 0.26f)),
            new(Zones.Afloat, 3.2f, Boulder, Stones),
            Scatter.LoneTrees([Trees.Palm], [Frond, DuneGrass, Thrift], apart: 3.6f),
            Scatter.Groups([Boulder, Boulder, Hibiscus, Stones, Seaside.Driftwood], [Frond, DuneGrass, Thrift, Seaside.Starfish]),
            new(Zones.Lush, 0.36f, DuneGrass),
            new(Zones.Lush, 0.9f, Thrift, Plants.Litter("#7cb450", "#98c45c")),
            new(Zones.Fringe, 0.6f, DuneGrass, Frond, Plants.Agave("#4f9a68", "#b4dc88")) { Cover = 0.5f },
            new(Zones.Shore, 0.55f, Seaside.Shells, Seaside.Starfish, Seaside.Coral, Stones, Plants.Litter("#4f8a5c", "#6a9a50")),
            new(Zones.Meadow, 1, Seaside.Shells, Seaside.Shells, Seaside.Starfish, Rocks.Pebbles("#d0bc98"),
                Rocks.Pebbles("#b0a8a0")),
            new(Zones.Bare, 1.3f, Badlands.Ripples("#e4c694")),
            new(Zones.Trail, 0.9f, Rocks.Pebbles("#e8dcc0"), Seaside.Shells),
        ],
        Butterflies = [Hex("#58c8ff"), Hex("#ffd040"), Hex("#ff8a50")],
    };

    public static LandPlan Plan()
    {
        var plan = new LandPlan(SceneNames.Beach, Look, seed: 2);
        // The streams start at x = -40 and end at y = 55 and 60, while the map ends about 12 units
        // past the outermost clearings, near x = -17 and y = 46. The ends of the water thus lie
        // off the map.
        plan.Stream(16, (-40, 0), (-14, 5), (-5, 9.8f), (8, 12), (14, 19), (14, 30), (8, 55));
        plan.Stream(40, (-40, 24), (-10, 28), (-6, 60));

        // Has no pack, and could not hold one: any spot in a radius of 4.6 is at most 9.2 from the
        // waypoint, short of the 9.75 that Surveyor demands.
        var landing = plan.Clearing(0, 0, 4.6f).View("landing").Waypoint("Waypoint_Landing", -1.7f, 0.6f)
            .Named(MarkNames.Portal, -3.2f, -0.5f).Set(Seaside.Rowboat, 0.9f, 2.5f, 25).Set(Timberwork.Jetty, -0.9f, 2.1f)
            .Set(Timberwork.Cargo, 2.3f, 1.95f).Set(Trees.Palm, 3.3f, 1.9f, 170).Gather(3, Wood).Gather(2, Grass);
        // With two packs in a site, Surveyor aims for a ring at 0.65 of the radius. Here that is
        // 3.51, so opposite points are 7.02 apart, enough for the 5.5 that packs need between
        // them.
        var pools = plan.Clearing(13, 1.5f, 5.4f).View("tide-pools", 0, 0.6f).Strew(1.6f, Seaside.Starfish, Seaside.Shells,
            Seaside.Coral).Set(Boulder, -0.2f, 3.6f).Pack(1, Skeleton).Pack(2, Skeleton).Gather(4, Stone);
        // Terrain counts shallows as water but takes them out of the deep water, so the hero can
        // wade here while marks that are searched for keep clear. The point is in map coordinates,
        // 3.3 from the middle of the pools.
        plan.Shallows(10.8f, 3.9f, 1.6f);
        plan.Shallows(15.2f, 4.8f, 2);
        var grove = plan.Clearing(9, -11, 4.8f).View("grove").Round(Trees.Palm, 3, 15, 50, -80).Pack(2, Boar).Monument()
            .Gather(4, Grass).Gather(3, Wood);
        var dunes = plan.Clearing(24, -8, 5).Set(Trees.Log, 1, 3).Pack(2, Skeleton).Pack(2, Boar).Monument().Gather(3, Stone);
        var point = plan.Clearing(25, 7, 4.5f).Set(Seaside.Anchor, -1.5f, 2.6f).Pack(2, Skeleton).Monument().Gather(3, Wood);
        var wreck = plan.Clearing(25.5f, 20, 5.8f).View("wreck", -0.4f, 0.7f).Set(Seaside.Wreck, -2, 3.2f, -12)
            .Named(MarkNames.WreckChest, -1.4f, 1.2f, room: 0.6f).Set(Timberwork.Cargo, 1.8f, 3)
            .Set(Timberwork.Barrel, -3.4f, 0.6f).Strew(2.2f, Seaside.Driftwood, Camps.Bones).Pack(3, Skeleton).Gather(4, Wood);
        var lookout = plan.Clearing(39, 13, 3.6f).Waypoint("Waypoint_Lookout").Set(Camps.Fire, 1.8f, 1.8f)
            .Set(Timberwork.Signpost, -1.2f, 2.2f).Gather(3, Grass);
        var camp = plan.Clearing(39, -3, 5.2f).View("troll-camp", 0.5f, 1).Worn(1.6f, 0.5f, 1)
            .Set(Camps.Tent("#b08858", "#8a6440"), 2.6f, 3, 30).Set(Camps.Fire, 0.9f, 1.9f).Round(Camps.Totem, 3.9f, -40, 85)
            .Strew(1.5f, Camps.Bones).Pack(2, Ogre).Monument().Gather(2, Stone);
        // Tight for two packs: the ring lies at 2.99, so opposite points are 5.98 apart against
        // the 5.5 needed. A smaller clearing could leave the second pack without room, and the
        // search would throw.
        var cove = plan.Clearing(37, 29, 4.6f).Round(Camps.Totem, 3.6f, -20, 30).Pack(2, Ogre).Pack(2, Skeleton, Boar).Monument()
            .Gather(3, Stone);
        var islet = plan.Clearing(14.5f, 15, 2.6f).View("islet").Set(Trees.Palm, -0.8f, 1.4f).Gather(2, Grass);
        var cache = plan.Clearing(25, -21.5f, 4.4f).Set(Timberwork.Cargo, -2.4f, 1.6f).Set(Timberwork.Barrel, 2.6f, 1.2f)
            .Monument().Pack(1, Ogre).Rich(Wood).Rich(Stone);
        foreach (var strand in (Site[])[landing, pools, point, wreck, islet]) strand.Animals(1, -1, 0.7f, Crab);
        // Takes the islet out of the water; centre and radius repeat those of its clearing, so
        // change both together.
        plan.Island(14.5f, 15, 2.6f);
        // Carries the ford between islet and wreck: its middle is 4.7 from the one and 7.3 from
        // the other, so a radius of 3.3 overlaps both clearings, of 2.6 and 5.8.
        plan.Shallows(18.8f, 17, 3.3f);

        plan.Path(landing, pools, -0.8f).Gather(2, Stone);
        plan.Path(landing, grove, -1);
        plan.Path(grove, dunes, -1).Pack(2, Boar);
        plan.Path(pools, point, -1.5f);
        plan.Path(dunes, point, -1);
        plan.Path(point, wreck, -1);
        plan.Path(dunes, camp, -1);
        plan.Path(camp, lookout, -1.5f);
        plan.Path(lookout, wreck, 1);
        plan.Path(wreck, cove, -1.5f).Pack(1, Ogre);
        plan.Ford(wreck, islet);
        // This is the one link to the cache, so its pack, monument and rich finds lie behind the
        // barricade.
        plan.BarredPath(dunes, cache);
        return plan;
    }
}
