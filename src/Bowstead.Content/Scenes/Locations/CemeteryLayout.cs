/*
 * Describes the cemetery as a LandPlan: Look sets the light, colours and scatter, and Plan places
 * yards on a grid and joins them by avenues. Four helpers build the recurring kinds of yard and
 * return the Site, so that Plan can chain packs, monuments and ore onto it. The sites are then
 * listed in a table of walks, and a loop turns neighbours in that table into avenues with a
 * lantern. That loop relies on neighbours sharing an X or a Y.
 */
using Bowstead.Content.Models.Props;
using Bowstead.Content.Scenes.Landscape.Drawing;
using Bowstead.Content.Scenes.Landscape.Dressing;
using Bowstead.Content.Scenes.Landscape.Planning;
using static Bowstead.Platform.Color;

namespace Bowstead.Content.Scenes.Locations;

/// <summary>Railed plots along straight avenues, that lead up to the drummer's mausoleum.</summary>
internal static class CemeteryLayout
{
    private const string Iron = "Iron Ore", Silver = "Silver Ore";
    private const string Warrior = "SkeletonWarrior", Archer = "GraveArcher", Drummer = "Drummer", Hound = "BoneHound";
    /// <summary>
    /// Shared by the angels, the archway and the ruined wall, so that their stone matches.
    /// </summary>
    private const string Marble = "#c8c8d4";

    private static readonly Prop DeadTree = Trees.Dead("#5c4c5c");
    private static readonly Prop Plum = Trees.Broadleaf("#543c74", "#a070b4", "#5c4c5c");
    private static readonly Prop Bramble = Plants.Bramble("#5c4c5c");
    private static readonly Prop Stones = Rocks.Stones("#9494a8");
    private static readonly Prop Tussock = Plants.Grass("#44646c", "#88aca0", 0.24f);
    private static readonly Prop Lilies = Plants.Flowers("#f0ecff", "#b878e0");
    private static readonly Prop Glowcaps = Plants.Toadstools("#7dffa8", glow: 0.8f);
    private static readonly Prop Yew = Trees.Cypress("#28505c", "#4c8c80");
    private static readonly Prop Angel = Masonry.Statue(Marble, winged: true);
    private static readonly Prop Obelisk = Masonry.Obelisk("#a4a4b8", "#7dffa8", glow: 1);
    private static readonly Prop Brazier = Camps.Brazier("#5cf094", "#77738f");
    private static readonly Prop Heather = Plants.Spires("#b878e0");

    /// <summary>
    /// Must stay below the props it uses, since static fields are set in textual order.
    /// </summary>
    private static readonly Biome Look = new()
    {
        Atmosphere = new()
        {
            SunDirection = new Vector3(-0.62f, -0.6f, 0.5f).Direction(),
            Sun = Hex("#fce0e4"),
            SunStrength = 1.12f,
            Sky = Hex("#8480d4"),
            Bounce = Hex("#5c5484"),
            Fog = Hex("#4c3880"),
            FogStart = 6.5f,
            FogEnd = 20,
            Wind = 0.6f,
        },
        Colors = new()
        {
            Ground = Hex("#487c74"),
            LightPatch = Hex("#5c9078"),
            DarkPatch = Hex("#3c646c"),
            Wild = Hex("#444468"),
            Trail = Hex("#847078"),
            Shore = Hex("#5c5468"),
            Shallows = Hex("#58b8a0"),
            Depths = Hex("#2c5478"),
        },
        OnMap = MapSymbol.Headstone,
        Pavement = new(Bond.Cobbles, 0.38f, Hex("#9ca4b0"), Hex("#747890")) { Decay = 0.16f },
        BankHeight = 0.45f,
        BankWidth = 4,
        ShoreWidth = 0.35f,
        Walls = [Graveyard.Railing],
        Scatters =
        [
            new(Zones.Wild, 1.4f, DeadTree, DeadTree, Yew, Yew, Plum),
            new(Zones.Thicket, 0.85f, Graveyard.Headstone, Bramble, Plants.Bush("#34485c", "#5c8484"), Stones),
            new(Zones.Thicket, 0.7f, Tussock, Tussock, Heather) { Size = 1.2f },
            Scatter.LoneTrees([DeadTree, DeadTree, Plum, Yew], [Tussock, Heather, Glowcaps], apart: 4),
            Scatter.Groups([Graveyard.Grave, Graveyard.Grave, Graveyard.Headstone], [Tussock, Graveyard.Candles, Lilies, Heather],
                apart: 1.3f),
            new(Zones.Open, 2.6f, Graveyard.JackOLantern, Graveyard.Pumpkins),
            new(Zones.Fringe, 0.5f, Heather, Tussock, Tussock, Glowcaps, Bramble) { Cover = 0.6f },
            new(Zones.Shore, 0.45f, Plants.Reeds, Stones) { Cover = 0.5f },
            new(Zones.Afloat, 0.9f, Plants.LilyPads) { Cover = 0.4f },
            new(Zones.Lush, 0.42f, Tussock),
            new(Zones.Meadow, 0.6f, Plants.Grass("#567c78", "#a8c8ac", 0.14f)),
            new(Zones.Bare, 1, Plants.Litter("#b068c4", "#d0844c", "#8058a0"), Lilies),
            new(Zones.Meadow, 3.4f, Camps.Bones),
            new(Zones.Verge, 0.9f, Graveyard.Candles, Tussock, Tussock, Rocks.Pebbles("#9c9cac")),
            new(Zones.Paving, 1.6f, Plants.Litter("#b068c4", "#d0844c")),
        ],
        Motes = Hex("#8cffb8"),
        Mist = Hex("#c8d8ff28"),
    };

    public static LandPlan Plan()
    {
        var plan = new LandPlan(SceneNames.Cemetery, Look, seed: 5);
        // Its centre is (0, 0), the entrance that Surveyor reserves and keeps packs more than 9.75
        // away from, so no pack is asked for here.
        var gate = plan.Yard(0, 0, 9, 7).View("gate", 0, 0.6f).Ringed(1.5f).Waypoint("Waypoint_Lychgate", -2.6f, 0.6f)
            .Named(MarkNames.Portal, 2.8f, 0.7f).Set(Masonry.Archway(Marble), 0, 3.4f).Flank(Graveyard.Lantern, 2.4f, 2.7f, 180)
            .Gather(2, Iron);
        // Yards with a pack have just one, so Surveyor aims for their very centre; whatever is set
        // in a yard should leave its middle open.
        var crossing = Garden(plan, 0, 15).View("crossing").Pack(2, Warrior).Gather(3, Iron);
        var paupers = Plot(plan, -16, 15).View("graves").Pack(2, Warrior, Hound).Gather(5, Iron);
        var westEnd = Vaults(plan, -34, 15).Pack(2, Archer).Monument().Gather(4, Iron);
        var pit = plan.Yard(-34, 1, 9, 8).Worn(2.5f).Strew(1, Camps.Bones).Pack(3, Hound).Monument().Gather(4, Iron);
        var kennels = Plot(plan, 17, 15).Pack(2, Hound).Monument().Gather(4, Iron);
        var eastEnd = Vaults(plan, 35, 15).View("crypts", 0, 1).Pack(3, Warrior, Archer).Monument().Gather(4, Silver);
        var chapel = plan.Yard(0, 33, 10, 8).View("chapel", 0, 0.5f).Ringed(2.5f).Waypoint("Waypoint_RuinedChapel")
            .Flank(Angel, 2.2f, 2.6f).Flank(Masonry.RuinedWall(Marble, "#56707a"), 3.9f, 3.4f).Flank(Brazier, 2.4f, -2)
            .Gather(2, Iron);
        var knights = Tombs(plan, -17, 33).View("tombs").Pack(3, Warrior, Drummer).Monument().Gather(4, Iron);
        var mere = plan.Yard(-34, 33, 12, 10).View("mere", -0.8f, 0.4f).Set(Angel, -0.2f, 3.4f).Set(Graveyard.Lantern, -4, -1)
            .Pack(2, Archer, Hound).Gather(4, Silver);
        var nobles = Tombs(plan, 17, 33).Pack(3, Warrior, Archer).Gather(4, Iron);
        var yews = Garden(plan, 35, 33).Pack(2, Drummer, Warrior).Monument().Gather(4, Silver);
        var plague = Plot(plan, -17, 50).Pack(3, Archer, Warrior).Monument().Gather(4, Silver);
        var forgotten = Vaults(plan, -34, 50).Pack(3, Hound, Drummer).Monument().Gather(4, Silver);
        var parade = Garden(plan, 0, 50).Pack(3, Drummer, Warrior).Gather(2, Iron);
        var soldiers = Plot(plan, 17, 50).Pack(3, Warrior, Archer).Monument().Gather(4, Iron);
        var ossuary = Vaults(plan, 35, 50).Strew(1.2f, Camps.Bones).Pack(3, Drummer, Archer).Monument().Gather(4, Silver);
        // The waypoint at (2.2, 64) is 14.2 from the centre of the parade. Moved south by more
        // than about 4.5, it would come within 9.75 and push the pack there off centre.
        var stair = plan.Yard(0, 64, 8, 6).Waypoint("Waypoint_MournersWalk", 2.2f, 0).Set(Obelisk, -2.6f, 1.6f).Gather(2, Silver);
        // The angles come in pairs, 35, 62 and 100 to either side, so change both signs together
        // to keep the halves alike.
        var mausoleum = plan.Rotunda(0, 77, 6.5f).View("mausoleum", 0, 1.6f).Altar("Lothric")
            .Set(Graveyard.Crypt, 0, 5.9f, scale: 1.4f).Round(Brazier, 5.4f, -35, 35, -100, 100).Round(Angel, 5.6f, -62, 62)
            .Set(Masonry.RuneCircle("#58d088"), 0, 0, scale: 2.6f);
        // Given in map coordinates, this is (-3.5, 3.5) from the centre of the mere. The angel
        // there stands 3.3 from the pond's middle, outside its radius of 2.6, so move the pond
        // along with the yard.
        plan.Pond(-37.5f, 36.5f, 2.6f);

        // Each row is a walk from site to site, and a site may appear in several. Neighbours in a
        // row must share X or Y exactly: the paupers' plot can lie at x = -16, out of line with
        // the -17 further north, because both its neighbours share Y = 15 with it. The second row
        // names the west end twice to close a loop.
        Site[][] avenues =
        [
            [gate, crossing, chapel, parade, stair, mausoleum],
            [pit, westEnd, paupers, crossing, kennels, eastEnd, yews, nobles, chapel, knights, mere, westEnd],
            [knights, plague, forgotten],
            [plague, parade, soldiers, ossuary, yews],
        ];
        // Zipping a row with itself shifted by one gives one pair fewer than it has sites: 5 + 11
        // + 2 + 4 = 22 avenues, with as many lanterns.
        foreach (var (from, to) in avenues.SelectMany(avenue => avenue.Zip(avenue.Skip(1))))
        {
            // Shifts the lantern across the avenue, not along it, so that the middle stays free:
            // 1.2 toward smaller X when the avenue runs north, otherwise 1.2 north. The exact
            // comparison works because aligned sites are given the same literal.
            var aside = from.Centre.X == to.Centre.X ? new Vector2(-1.2f, 0) : new Vector2(0, 1.2f);
            plan.Avenue(from, to).Set(Graveyard.Lantern, aside.X, aside.Y);
        }
        return plan;
    }

    /// <summary>
    /// Lays graves in two rows to the north-east and one to the south-west, with the tree in the
    /// north-west. Between x = -1.3 and 1.4 nothing is set, which leaves a lane through the middle
    /// for avenues and the pack.
    /// </summary>
    private static Site Plot(LandPlan plan, float x, float z)
    {
        var plot = plan.Yard(x, z, 12, 9).Set(DeadTree, -3.4f, 2.6f);
        // The result of Line is dropped, so this counts on the site itself keeping the graves.
        foreach (var row in (float[])[1.5f, 3.1f]) plot.Line(Graveyard.Grave, 4, (1.4f, row), (5, row));
        return plot.Line(Graveyard.Grave, 4, (-5, -1.6f), (-1.4f, -1.6f)).Set(Graveyard.Lantern, -1.3f, 1.2f);
    }

    /// <summary>
    /// The candles stand 1.3 south of the crypts and 1.1 nearer the middle, and so in front of
    /// them; at x = 2 they still leave the centre open.
    /// </summary>
    private static Site Vaults(LandPlan plan, float x, float z) =>
        plan.Yard(x, z, 11, 9).Paved(1.5f).Flank(Graveyard.Crypt, 3.1f, 3.2f).Flank(Graveyard.Candles, 2, 1.9f);

    /// <summary>
    /// The brazier at x = 2.9 is midway between the tombs at 1.9 and 3.9, and 0.8 south of their
    /// row, so move the three together.
    /// </summary>
    private static Site Tombs(LandPlan plan, float x, float z) =>
        plan.Yard(x, z, 12, 8).Paved(1.5f).Flank(Graveyard.Tomb, 1.9f, 2.2f).Flank(Graveyard.Tomb, 3.9f, 2.2f)
            .Flank(Brazier, 2.9f, 1.4f);

    /// <summary>
    /// Everything set here keeps at least 2 from the middle line, which leaves the ring in the
    /// centre to the pack.
    /// </summary>
    private static Site Garden(LandPlan plan, float x, float z) =>
        plan.Yard(x, z, 10, 9).Ringed(2).Flank(Obelisk, 2, 2).Flank(Plum, 3.9f, 3).Flank(Graveyard.Headstone, 2.1f, -1.7f);
}
