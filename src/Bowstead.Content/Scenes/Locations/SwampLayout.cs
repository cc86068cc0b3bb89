using Bowstead.Content.Models.Props;
using Bowstead.Content.Scenes.Landscape.Dressing;
using Bowstead.Content.Scenes.Landscape.Planning;
using static Bowstead.Platform.Color;

namespace Bowstead.Content.Scenes.Locations;

/// <summary>Islands in black water, strung together by boardwalks and spits of mud.</summary>
internal static class SwampLayout
{
    private const string Moss = "Moss", Herbs = "Herbs";
    private const string Treant = "BogTreant", Troll = "SwampTroll", Mage = "BogMage";
    private const string Acid = "#b4f040", Violet = "#c070f0", Cyan = "#48e0d0";

    private static readonly Prop Mangrove = Trees.Mangrove("#3c5428", "#8fa844");
    private static readonly Prop AcidCap = Wetland.GiantFungus(Acid);
    private static readonly Prop VioletCap = Wetland.GiantFungus(Violet);
    private static readonly Prop Lamp = Timberwork.LampPost("#d8f868", Hex("#57452f"));
    private static readonly Prop Menhir = Masonry.StandingStone("#707c68", Acid);
    private static readonly Prop Fern = Plants.Fern("#3c6030", "#9cbc48", 0.45f);
    private static readonly Prop Glowcaps = Plants.Toadstools(Cyan, glow: 0.9f);

    private static readonly Biome Look = new()
    {
        Atmosphere = new()
        {
            SunDirection = new Vector3(0.4f, -0.8f, -0.3f).Direction(), Sun = Hex("#f0f0b8"), SunStrength = 0.78f, Sky = Hex("#94b0a0"), Bounce = Hex("#4c5838"),
            Fog = Hex("#6c8050"), FogStart = 4.5f, FogEnd = 16, Wind = 0.5f, Dapple = 0.45f,
        },
        Colors = new()
        {
            Ground = Hex("#66783a"), LightPatch = Hex("#78883c"), DarkPatch = Hex("#586a38"), Wild = Hex("#405430"), Trail = Hex("#75603f"),
            Flagstone = Hex("#78806c"), Shore = Hex("#5c5638"), Shallows = Hex("#5c8c48"), Depths = Hex("#1f4a40"),
        },
        IsFlooded = true,
        ShoreWidth = 0.5f,
        BankHeight = 0.3f,
        Scatters =
        [
            new(Zones.Wild, 1.5f, Mangrove, Mangrove, Mangrove, Trees.Dead("#4a4030"), Wetland.GiantFungus(Cyan, shines: false)),
            new(Zones.Afloat, 3.2f, Mangrove, Wetland.Roots, Wetland.Roots, Trees.Log),
            new(Zones.Wild, 1.2f, Plants.Bush("#34502c", "#748c3c"), Fern),
            new(Zones.Meadow, 3.1f, Trees.Stump, Trees.Log, Wetland.Roots, Rocks.Stones("#707c68", "#86a040")),
            new(Zones.Shore, 0.42f, Plants.Reeds, Plants.Reeds, Plants.Grass("#4c6830", "#b0c058", 0.32f)) { Cover = 0.55f },
            new(Zones.Afloat, 0.85f, Plants.LilyPads) { Cover = 0.4f },
            new(Zones.Fringe, 0.8f, Fern, Glowcaps, Plants.Toadstools(Acid, 0.9f)) { Cover = 0.6f },
            new(Zones.Meadow, 0.42f, Plants.Grass("#4f6830", "#b0c058", 0.2f)) { Cover = 0.45f },
            new(Zones.Meadow, 1.1f, Glowcaps, Fern, Plants.Toadstools(Violet, 0.9f)) { Cover = 0.25f },
            new(Zones.Meadow, 1.2f, Plants.Litter("#86a040", "#4c6830", "#8a7440")),
            new(Zones.Trail, 0.9f, Rocks.Pebbles("#707c68")),
        ],
        Motes = Hex("#d0ff58"),
    };

    public static LandPlan Plan()
    {
        var plan = new LandPlan(SceneNames.Swamp, Look, seed: 7);
        var ferry = plan.Clearing(0, 0, 3.8f).View("ferry").Waypoint("Waypoint_OldFerry", 2, 0.4f).Named(MarkNames.Portal, 0.4f, -2.2f)
            .Set(Wetland.StiltHut, 1.6f, 3.6f, 15).Set(Seaside.Rowboat, -0.8f, 5.2f, -20).Set(Lamp, -1.2f, 2.4f).Gather(2, Herbs);
        var sedge = plan.Clearing(-14, 6, 4.6f).View("boardwalk", 7, -2).Set(AcidCap, 0.6f, 3.2f).Pack(2, Treant).Monument().Gather(4, Moss);
        var caps = plan.Clearing(-14, 21, 5).View("fungi").Round(VioletCap, 3.6f, -50, 40).Round(AcidCap, 3.8f, -5, 130).Strew(0.9f, Glowcaps)
            .Pack(2, Mage, Treant).Gather(5, Herbs);
        var sink = plan.Clearing(-29, 0, 5).Poison(-1.8f, 1.6f, 1.4f).Named(MarkNames.Hazard, 1.6f, -1.4f).Pack(2, Treant).Monument().Gather(4, Moss);
        var wallow = plan.Clearing(-44, -8, 4.8f).Round(Camps.Totem, 3.6f, -40, 10).Strew(1.6f, Camps.Bones).Pack(2, Troll).Monument().Gather(4, Moss);
        var roots = plan.Clearing(-45, 10, 5).View("roots").Set(Wetland.RootArch, 0.2f, 3.2f, 8).Set(Mangrove, -3.6f, 2.4f).Pack(3, Treant).Monument().Gather(4, Herbs);
        var village = plan.Clearing(-30, 24, 4.2f).View("village").Waypoint("Waypoint_StiltVillage", 0, 0.6f).Round(Wetland.StiltHut, 4.2f, -48, 48)
            .Set(Lamp, -1.6f, 2.4f).Set(Timberwork.Cargo, 2.2f, -2).Gather(3, Herbs);
        var fen = plan.Clearing(2, 28, 5).Poison(1.6f, 1.8f, 1.5f).Set(VioletCap, -2, 3).Pack(2, Troll, Treant).Monument().Gather(5, Moss);
        var cauldron = plan.Clearing(14, 40, 4.6f).Set(Wetland.StiltHut, 1, 4.2f).Set(Camps.Cauldron, -0.8f, 2.4f).Pack(3, Mage).Monument().Gather(5, Herbs);
        var mire = plan.Clearing(-13, 39, 5.4f).View("mire").Poison(-2.4f, 2, 1.4f).Named(MarkNames.Hazard, 2.2f, 1).Named(MarkNames.Hazard, -1.4f, -2)
            .Pack(2, Treant, Mage).Gather(4, Moss);
        var shrine = plan.Clearing(-30, 42, 5).View("shrine").Paved(2.4f).Round(Menhir, 3, -70, -32, 32, 70).Pack(3, Mage, Treant).Gather(4, Herbs);
        var shoal = plan.Clearing(-48, 28, 5.2f).Pack(2, Troll).Monument().Gather(3, Moss);
        var reeds = plan.Clearing(-64, 19, 4.6f).Set(AcidCap, 0, 3.2f).Poison(-1.8f, -0.6f, 1.2f).Pack(3, Treant, Troll).Monument().Gather(4, Herbs);
        var snag = plan.Clearing(-47, 47, 4.8f).Set(Wetland.RootArch, -1, 3.2f, -15).Named(MarkNames.Hazard, 1.5f, -1.5f).Pack(3, Troll, Mage).Gather(4, Moss);
        var blight = plan.Clearing(-61, 57, 4.6f).Poison(-1.6f, 1.4f, 1.3f).Pack(3, Mage).Monument().Gather(4, Herbs);
        var hummock = plan.Clearing(-6, 55, 4.8f).Set(VioletCap, 2, 3).Pack(3, Troll, Treant).Monument().Gather(4, Moss);
        var lights = plan.Clearing(-28, 59, 3.6f).Waypoint("Waypoint_WispLights", 1.6f, -0.4f).Flank(Lamp, 1.6f, 2.4f, 180).Gather(2, Herbs);
        var heart = plan.Clearing(-28, 75, 6.4f).View("heart", 0, 2.2f).Altar("Treant").Worn(2.6f).Round(Wetland.RootArch, 5.6f, -55, 0, 55)
            .Round(AcidCap, 5, -27, 27, -95, 95).Round(Mangrove, 7, -30, 30, -80, 80);
        plan.Shallows(-49.6f, 29.6f, 2);

        (Site From, Site To, float Bend)[] boardwalks =
        [
            (ferry, sedge, 1), (sedge, caps, 1.2f), (sink, wallow, 1), (wallow, roots, 1.5f), (caps, village, 1), (fen, cauldron, -1.2f), (village, shrine, 0),
            (village, shoal, 1.2f), (shoal, reeds, -1), (snag, blight, 1), (mire, hummock, 1), (shrine, lights, 0.8f), (hummock, lights, -1.5f), (lights, heart, 0),
        ];
        foreach (var (from, to, bend) in boardwalks) plan.Boardwalk(from, to, bend);
        foreach (var (from, to) in ((Site, Site)[])[(sedge, sink), (roots, shoal), (caps, fen), (fen, mire), (mire, shrine), (shrine, snag)])
            plan.Path(from, to, bend: 1.2f, width: 3.2f);
        return plan;
    }
}
