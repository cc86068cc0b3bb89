using Bowstead.Content.Models.Props;
using Bowstead.Content.Scenes.Landscape.Dressing;
using Bowstead.Content.Scenes.Landscape.Planning;
using static Bowstead.Platform.Color;

namespace Bowstead.Content.Scenes.Locations;

/// <summary>Railed plots along straight avenues, that lead up to the drummer's mausoleum.</summary>
internal static class CemeteryLayout
{
    private const string Iron = "Iron Ore", Silver = "Silver Ore";
    private const string Warrior = "SkeletonWarrior", Archer = "GraveArcher", Drummer = "Drummer", Hound = "BoneHound";
    private const string Marble = "#aca8c0";

    private static readonly Prop DeadTree = Trees.Dead("#463a52");
    private static readonly Prop Yew = Trees.Cypress("#1f3c48", "#3f7470");
    private static readonly Prop Angel = Masonry.Statue(Marble, winged: true);
    private static readonly Prop Obelisk = Masonry.Obelisk("#8a86a4", "#7dffa8", glow: 1);
    private static readonly Prop Brazier = Camps.Brazier("#5cf094", "#77738f");
    private static readonly Prop Heather = Plants.Spires("#b878e0");

    private static readonly Biome Look = new()
    {
        Atmosphere = new()
        {
            SunDirection = new Vector3(-0.7f, -0.6f, 0.25f).Direction(), Sun = Hex("#f0c4f0"), SunStrength = 0.8f, Sky = Hex("#8a84d8"), Bounce = Hex("#443c64"),
            Fog = Hex("#40306c"), FogStart = 5, FogEnd = 17, Wind = 0.6f,
        },
        Colors = new()
        {
            Ground = Hex("#56707a"), LightPatch = Hex("#627e7c"), DarkPatch = Hex("#526276"), Wild = Hex("#3a3c5c"), Trail = Hex("#7c6874"),
            Flagstone = Hex("#9692a8"), Shore = Hex("#5c5468"), Shallows = Hex("#58a898"), Depths = Hex("#2c3c6c"),
        },
        FlagstoneSize = 0.5f,
        BankHeight = 0.45f,
        BankWidth = 4,
        Walls = [Graveyard.Railing],
        Scatters =
        [
            new(Zones.Wild, 1.9f, DeadTree, DeadTree, Yew, Yew, Trees.Broadleaf("#4a2c64", "#9a5cb0", "#463a52")),
            new(Zones.Thicket, 1.1f, Graveyard.Headstone, Plants.Bramble("#4a3c54"), Plants.Bush("#2c3c54", "#52707c"), Rocks.Stones("#77738f")),
            new(Zones.Meadow, 3.2f, Graveyard.Headstone, Graveyard.Pumpkins, Plants.Bramble("#4a3c54"), Rocks.Stones("#77738f")),
            new(Zones.Fringe, 0.55f, Heather, Plants.Grass("#3f5464", "#94a8a4", 0.3f), Plants.Toadstools("#7dffa8", 0.8f)) { Cover = 0.55f },
            new(Zones.Shore, 0.5f, Plants.Reeds) { Cover = 0.5f },
            new(Zones.Meadow, 0.42f, Plants.Grass("#48646c", "#9cb4a4")) { Cover = 0.45f },
            new(Zones.Meadow, 1.1f, Plants.Flowers("#e4dcff", "#b878e0"), Heather) { Cover = 0.25f },
            new(Zones.Meadow, 1.2f, Plants.Litter("#9a5cb0", "#b8704c", "#6c4c84"), Plants.Litter("#9a5cb0", "#6c4c84"), Camps.Bones),
            new(Zones.Verge, 1.3f, Graveyard.Candles, Rocks.Pebbles("#9692a8"), Rocks.Pebbles("#77738f")),
            new(Zones.Paving, 1.6f, Plants.Litter("#9a5cb0", "#b8704c")),
        ],
        Motes = Hex("#8cffb8"),
    };

    public static LandPlan Plan()
    {
        var plan = new LandPlan(SceneNames.Cemetery, Look, seed: 5);
        var gate = plan.Yard(0, 0, 9, 7).View("gate").Paved(2).Waypoint("Waypoint_Lychgate", -2.6f, 0.6f).Named(MarkNames.Portal, 2.6f, -1)
            .Set(Masonry.Archway(Marble), 0, 3.5f, scale: 1.2f).Flank(Graveyard.Lantern, 2.4f, 2.7f, 180).Gather(2, Iron);
        var crossing = Garden(plan, 0, 15).View("crossing").Pack(2, Warrior).Gather(3, Iron);
        var paupers = Plot(plan, -16, 15).View("graves").Pack(2, Warrior, Hound).Gather(5, Iron);
        var westEnd = Vaults(plan, -34, 15).Pack(2, Archer).Monument().Gather(4, Iron);
        var pit = plan.Yard(-34, 1, 9, 8).Worn(2.5f).Strew(1, Camps.Bones).Pack(3, Hound).Monument().Gather(4, Iron);
        var kennels = Plot(plan, 17, 15).Pack(2, Hound).Monument().Gather(4, Iron);
        var eastEnd = Vaults(plan, 35, 15).View("crypts", 0, 1).Pack(3, Warrior, Archer).Monument().Gather(4, Silver);
        var chapel = plan.Yard(0, 33, 10, 8).View("chapel", 0, 0.5f).Paved(3.6f).Waypoint("Waypoint_RuinedChapel").Flank(Angel, 2.2f, 2.6f)
            .Flank(Masonry.RuinedWall(Marble, "#56707a"), 3.9f, 3.4f).Flank(Brazier, 2.4f, -2).Gather(2, Iron);
        var knights = Tombs(plan, -17, 33).View("tombs").Pack(3, Warrior, Drummer).Monument().Gather(4, Iron);
        var mere = plan.Yard(-34, 33, 12, 10).View("mere", -1, 0.5f).Set(Angel, -0.2f, 3.4f).Set(Graveyard.Lantern, -4, -1).Pack(2, Archer, Hound).Gather(4, Silver);
        var nobles = Tombs(plan, 17, 33).Pack(3, Warrior, Archer).Gather(4, Iron);
        var yews = Garden(plan, 35, 33).Pack(2, Drummer, Warrior).Monument().Gather(4, Silver);
        var plague = Plot(plan, -17, 50).Pack(3, Archer, Warrior).Monument().Gather(4, Silver);
        var forgotten = Vaults(plan, -34, 50).Pack(3, Hound, Drummer).Monument().Gather(4, Silver);
        var parade = Garden(plan, 0, 50).Pack(3, Drummer, Warrior).Gather(2, Iron);
        var soldiers = Plot(plan, 17, 50).Pack(3, Warrior, Archer).Monument().Gather(4, Iron);
        var ossuary = Vaults(plan, 35, 50).Strew(1.2f, Camps.Bones).Pack(3, Drummer, Archer).Monument().Gather(4, Silver);
        var stair = plan.Yard(0, 64, 8, 6).Waypoint("Waypoint_MournersWalk", 2.2f, 0).Set(Obelisk, -2.6f, 1.6f).Gather(2, Silver);
        var mausoleum = plan.Rotunda(0, 77, 6.5f).View("mausoleum", 0, 2.5f).Altar("Lothric").Set(Graveyard.Crypt, 0, 5.9f, scale: 1.4f)
            .Round(Brazier, 5.4f, -35, 35, -100, 100).Round(Angel, 5.6f, -62, 62).Set(Masonry.RuneCircle("#58d088"), 0, 0, scale: 2.6f);
        plan.Pond(-37.5f, 36.5f, 2.6f);

        Site[][] avenues =
        [
            [gate, crossing, chapel, parade, stair, mausoleum],
            [pit, westEnd, paupers, crossing, kennels, eastEnd, yews, nobles, chapel, knights, mere, westEnd],
            [knights, plague, forgotten],
            [plague, parade, soldiers, ossuary, yews],
        ];
        foreach (var (from, to) in avenues.SelectMany(avenue => avenue.Zip(avenue.Skip(1))))
        {
            var aside = from.Centre.X == to.Centre.X ? new Vector2(-1.5f, 0) : new Vector2(0, 1.5f);
            plan.Avenue(from, to).Set(Graveyard.Lantern, aside.X, aside.Y);
        }
        return plan;
    }

    private static Site Plot(LandPlan plan, float x, float z)
    {
        var plot = plan.Yard(x, z, 12, 10).Set(DeadTree, -5.2f, 4.3f);
        foreach (var row in (float[])[2, 3.8f]) plot.Line(Graveyard.Grave, 3, (2, row), (5, row));
        return plot.Line(Graveyard.Grave, 3, (-5, -2.4f), (-2, -2.4f)).Set(Graveyard.Lantern, 1.3f, 1.4f);
    }

    private static Site Vaults(LandPlan plan, float x, float z) =>
        plan.Yard(x, z, 11, 9).Paved(2.2f).Flank(Graveyard.Crypt, 3.4f, 3.5f).Flank(Graveyard.Candles, 2.2f, 2.1f);

    private static Site Tombs(LandPlan plan, float x, float z) =>
        plan.Yard(x, z, 12, 9).Paved(2.4f).Flank(Graveyard.Tomb, 2.4f, 2.9f).Flank(Graveyard.Tomb, 4.3f, 2.9f).Flank(Brazier, 3.35f, 1.7f);

    private static Site Garden(LandPlan plan, float x, float z) =>
        plan.Yard(x, z, 10, 10).Paved(2.8f).Flank(Obelisk, 2.4f, 2.4f).Flank(Yew, 4.3f, 4.3f).Flank(Graveyard.Headstone, 2.6f, -2.4f).Strew(1.1f, Heather);
}
