/*
 * Lays out the swamp as a LandPlan: it places eighteen clearings at fixed coordinates, dresses
 * them through chained calls, then joins them with boardwalks and paths. The static fields hold
 * the props and the Look biome, which Plan hands to the LandPlan together with a fixed seed. Each
 * clearing is kept in a local as a Site, because the link tables at the end refer to sites by
 * those locals, so a site must be made before it can be joined. LocationList wraps Plan in a Lazy,
 * so the layout is worked out when the swamp is first asked for.
 */
using Bowstead.Content.Models.Props;
using Bowstead.Content.Scenes.Landscape.Dressing;
using Bowstead.Content.Scenes.Landscape.Planning;
using static Bowstead.Platform.Color;

namespace Bowstead.Content.Scenes.Locations;

/// <summary>Islands in black water, strung together by boardwalks and spits of mud.</summary>
internal static class SwampLayout
{
    private const string Moss = "Moss", Herbs = "Herbs";
    /// <summary>
    /// Pack takes these as plain strings, so the compiler cannot catch a name that matches no
    /// creature.
    /// </summary>
    private const string Treant = "BogTreant", Troll = "SwampTroll", Mage = "BogMage";
    private const string Acid = "#b4f040", Amber = "#ffa838", Cyan = "#48e0d0", Rose = "#ff6c8c";

    /// <summary>
    /// Static fields are set in the order they are written, so these props must stay above Look,
    /// whose scatters read them. Moved below it, they would still be unset when its lists are
    /// built.
    /// </summary>
    private static readonly Prop Mangrove = Trees.Mangrove("#3c6c3c", "#b4cc50", "#d8e890");
    private static readonly Prop Wisteria = Trees.Mangrove("#245c5c", "#58b498", "#d8a0f4");
    private static readonly Prop Snag = Trees.Dead("#84705c");
    private static readonly Prop Bush = Plants.Bush("#2c6450", "#84b458");
    private static readonly Prop Sedge = Plants.Grass("#487048", "#d0d068", 0.27f);
    private static readonly Prop Embercaps = Plants.Toadstools(Amber, glow: 0.9f);
    private static readonly Prop CyanCap = Wetland.GiantFungus(Cyan);
    /// <summary>
    /// Built without shine, unlike the other three caps, which leave that argument at its default.
    /// The shore scatter in Look wants dull caps as well, so it reuses this one but has to build
    /// its cyan and amber ones afresh.
    /// </summary>
    private static readonly Prop RoseCap = Wetland.GiantFungus(Rose, shines: false);
    private static readonly Prop AcidCap = Wetland.GiantFungus(Acid);
    private static readonly Prop AmberCap = Wetland.GiantFungus(Amber);
    private static readonly Prop Lamp = Timberwork.LampPost("#ffc860", Hex("#57452f"));
    private static readonly Prop Menhir = Masonry.StandingStone("#a0a8a8", Acid);
    private static readonly Prop Fern = Plants.Fern("#286850", "#8cd070", 0.45f);
    private static readonly Prop Glowcaps = Plants.Toadstools(Cyan, glow: 0.9f);

    private static readonly Biome Look = new()
    {
        Atmosphere = new()
        {
            SunDirection = new Vector3(0.55f, -0.7f, 0.42f).Direction(),
            Sun = Hex("#fff0c4"),
            SunStrength = 1.15f,
            Sky = Hex("#8cb8cc"),
            Bounce = Hex("#64846c"),
            Fog = Hex("#94b078"),
            FogStart = 6,
            FogEnd = 22,
            Wind = 0.5f,
            Dapple = 0.35f,
            Clouds = 0.1f,
        },
        Colors = new()
        {
            Ground = Hex("#708c48"),
            LightPatch = Hex("#889c48"),
            DarkPatch = Hex("#547c50"),
            Wild = Hex("#38644c"),
            Trail = Hex("#a88c64"),
            Shore = Hex("#6c5c48"),
            Shallows = Hex("#2c9c90"),
            Depths = Hex("#104458"),
        },
        Pavement = new(Bond.Cobbles, 0.5f, Hex("#a8a8a0"), Hex("#7c8890")) { Decay = 0.3f },
        Decking = new(Hex("#c89c68"), Hex("#6c4c34")),
        WaterGlow = 0.3f,
        IsFlooded = true,
        ShoreWidth = 0.35f,
        Surf = 0.5f,
        BankHeight = 0.3f,
        Scatters =
        [
            new(Zones.Wild, 1.2f, Mangrove, Mangrove, Wisteria, Snag, RoseCap),
            new(Zones.Afloat, 2.5f, Mangrove, Wisteria, Wetland.Roots, Wetland.Roots, Snag),
            new(Zones.Wild, 1.2f, Bush, Fern),
            Scatter.LoneTrees([Wisteria, Wisteria, Mangrove, Snag], [Fern, Sedge, Glowcaps], apart: 4),
            Scatter.Groups([CyanCap, AmberCap, RoseCap], [Fern, Glowcaps, Embercaps], apart: 2.8f),
            Scatter.Groups([Wetland.Puddle], [Plants.Reeds, Sedge, Plants.Reeds], apart: 2.2f),
            Scatter.Groups([Trees.Stump, Trees.Log, Wetland.Roots, Bush, Rocks.Boulder("#949ca4", "#94b048")],
                [Fern, Sedge, Glowcaps, Embercaps], apart: 1.9f),
            new(Zones.Shore, 1.9f, RoseCap, Wetland.GiantFungus(Cyan, shines: false), Wetland.GiantFungus(Amber, shines: false))
                { Size = 0.6f },
            new(Zones.Shore, 0.36f, Plants.Reeds, Plants.Reeds, Sedge) { Cover = 0.5f },
            new(Zones.Afloat, 0.75f, Plants.LilyPads) { Cover = 0.45f },
            new(Zones.Fringe, 0.8f, Fern, Glowcaps, Plants.Toadstools(Acid, 0.9f)) { Cover = 0.6f },
            new(Zones.Lush, 0.42f, Sedge),
            new(Zones.Meadow, 0.6f, Plants.Grass("#648444", "#c8d468", 0.14f)),
            new(Zones.Bare, 1, Plants.Litter("#98b048", "#4c6830", "#a08848"), Plants.Flowers("#f4f8c8"), Embercaps),
            new(Zones.Trail, 0.8f, Rocks.Pebbles("#8c9484"), Rocks.Plates("#7c8070", 0.12f)),
        ],
        Motes = Hex("#d0ff58"),
        Mist = Hex("#e0f4c030"),
    };

    /// <summary>
    /// Builds a new plan on each call. The sites follow one rule: those with a Waypoint (ferry,
    /// village, lights) have no Pack, and neither does the heart, which holds the Altar. Keep to it
    /// when adding a Pack, or creatures will share a place with a waypoint.
    /// </summary>
    public static LandPlan Plan()
    {
        var plan = new LandPlan(SceneNames.Swamp, Look, seed: 7);
        // Clearing takes a centre in the plan's coordinates and a size, while the small pairs in
        // the calls chained to it are offsets from that centre. The portal mark at 2.3, 0.3 thus
        // lies inside the ferry's 3.8.
        var ferry = plan.Clearing(0, 0, 3.8f).View("ferry").Waypoint("Waypoint_OldFerry", 0.4f, 1.7f)
            .Named(MarkNames.Portal, 2.3f, 0.3f).Set(Wetland.StiltHut, 2.2f, 3.3f, 25).Set(Seaside.Rowboat, -1.8f, 3.6f, -20)
            .Set(Lamp, -1.4f, 1.8f).Gather(2, Herbs);
        // Centres must leave room for the link between them. From the ferry to here is about 15.2,
        // and the two sizes take up 3.8 + 4.1 = 7.9, so some 7.3 is left for the boardwalk.
        var sedge = plan.Clearing(-14, 6, 4.1f).View("boardwalk", 6.6f, -4).Set(AcidCap, 0.6f, 3.2f).Pack(2, Treant).Monument()
            .Gather(4, Moss);
        var caps = plan.Clearing(-14, 21, 4.5f).View("fungi").Round(AmberCap, 3.6f, -50, 40).Round(AcidCap, 3.8f, -5, 130)
            .Strew(1.3f, Glowcaps).Pack(2, Mage, Treant).Gather(5, Herbs);
        // The poison and the hazard mark sit on opposite sides of the centre, about 4.5 apart, so
        // that neither covers the other.
        var sink = plan.Clearing(-29, 0, 5).Poison(-1.8f, 1.6f, 1.4f).Named(MarkNames.Hazard, 1.6f, -1.4f).Pack(2, Treant)
            .Monument().Gather(4, Moss);
        var wallow = plan.Clearing(-44, -8, 4.3f).Round(Camps.Totem, 3.6f, -40, 10).Strew(1.6f, Camps.Bones).Pack(2, Troll)
            .Monument().Gather(4, Moss);
        var roots = plan.Clearing(-45, 10, 4.5f).View("roots").Set(Wetland.RootArch, 0.2f, 3.2f, 8).Set(Mangrove, -3.6f, 2.4f)
            .Pack(3, Treant).Monument().Gather(4, Herbs);
        var village = plan.Clearing(-30, 24, 4.2f).View("village", 0, 1.2f).Waypoint("Waypoint_StiltVillage", -1.6f, -1.2f)
            .Round(Wetland.StiltHut, 4.2f, -48, 48).Set(Lamp, -1.6f, 2.4f).Set(Timberwork.Cargo, 2.2f, -2).Gather(3, Herbs);
        var fen = plan.Clearing(2, 28, 4.5f).Poison(1.6f, 1.8f, 1.5f).Set(AmberCap, -2, 3).Pack(2, Troll, Treant).Monument()
            .Gather(5, Moss);
        var cauldron = plan.Clearing(14, 40, 4.7f).Set(Wetland.StiltHut, 1, 4.2f).Set(Camps.Cauldron, -0.8f, 2.4f).Pack(3, Mage)
            .Monument().Gather(5, Herbs);
        // Two marks here share the name Hazard, and other clearings use it too, so a mark's name
        // does not identify a single spot.
        var mire = plan.Clearing(-13, 39, 4.9f).View("mire").Poison(-2.4f, 2, 1.4f).Named(MarkNames.Hazard, 2.2f, 1)
            .Named(MarkNames.Hazard, -1.4f, -2).Pack(2, Treant, Mage).Gather(4, Moss);
        var shrine = plan.Clearing(-30, 42, 4.5f).View("shrine").Ringed(2.5f).Round(Menhir, 3, -70, -32, 32, 70)
            .Pack(3, Mage, Treant).Gather(4, Herbs);
        var shoal = plan.Clearing(-48, 28, 4.7f).Pack(2, Troll).Monument().Gather(3, Moss);
        var reeds = plan.Clearing(-64, 19, 4.8f).Set(AcidCap, 0, 3.2f).Poison(-1.8f, -0.6f, 1.2f).Pack(3, Treant, Troll)
            .Monument().Gather(4, Herbs);
        var snag = plan.Clearing(-47, 47, 4.3f).Set(Wetland.RootArch, -1, 3.2f, -15).Named(MarkNames.Hazard, 1.5f, -1.5f)
            .Pack(3, Troll, Mage).Gather(4, Moss);
        var blight = plan.Clearing(-61, 57, 4.8f).Poison(-1.6f, 1.4f, 1.3f).Pack(3, Mage).Monument().Gather(4, Herbs);
        var hummock = plan.Clearing(-6, 55, 4.3f).Set(AmberCap, 2, 3).Pack(3, Troll, Treant).Monument().Gather(4, Moss);
        var lights = plan.Clearing(-28, 59, 3.6f).Waypoint("Waypoint_WispLights", 1.6f, -0.4f).Flank(Lamp, 1.6f, 2.4f, 180)
            .Gather(2, Herbs);
        // The rings are nested by radius: caps at 5, root arches at 5.6 and mangroves at 7, which
        // puts the trees outside the clearing's own 6.4. The angles are mirrored about zero, so a
        // change on one side needs its twin.
        var heart = plan.Clearing(-28, 75, 6.4f).View("heart", 0, 1.6f).Altar("Treant").Ringed(3, 0, 0.6f)
            .Round(Wetland.RootArch, 5.6f, -55, 0, 55).Round(AcidCap, 5, -27, 27, -95, 95).Round(Mangrove, 7, -30, 30, -80, 80);
        // Called on the plan and not on a site, so this takes plan coordinates. It lies 1.6 off
        // the shoal's centre on both axes, about 2.3 away, and with its size of 2 it stays within
        // the shoal's 4.7. If the shoal moves, this must be moved by hand.
        plan.Shallows(-49.6f, 29.6f, 2);

        (Site From, Site To, float Bend)[] boardwalks =
        [
            (ferry, sedge, 1), (sedge, caps, 1.2f), (sink, wallow, 1), (wallow, roots, 1.5f), (caps, village, 1),
                (fen, cauldron, -1.2f), (village, shrine, 0),
            (village, shoal, 1.2f), (shoal, reeds, -1), (snag, blight, 1), (mire, hummock, 1), (shrine, lights, 0.8f),
                (hummock, lights, -1.5f), (lights, heart, 0),
        ];
        // A bend of 0 is kept for the two links whose ends share an x: village to shrine at -30,
        // and lights to heart at -28.
        foreach (var (from, to, bend) in boardwalks) plan.Boardwalk(from, to, bend);
        // The cast gives the bracketed list a type, which foreach needs. With these six paths
        // there are twenty links for eighteen sites, three more than a tree needs, so the swamp
        // has loops and losing one link need not cut it in two. The heart hangs on the link from
        // the lights alone, so removing that one would strand it.
        foreach (var (from, to) in ((Site, Site)[])[(sedge, sink), (roots, shoal), (caps, fen), (fen, mire), (mire, shrine),
            (shrine, snag)])
            plan.Path(from, to, bend: 1.2f, width: 3.2f);
        return plan;
    }
}
