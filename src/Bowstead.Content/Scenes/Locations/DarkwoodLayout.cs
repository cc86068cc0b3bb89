using Bowstead.Content.Models.Props;
using Bowstead.Content.Scenes.Landscape.Dressing;
using Bowstead.Content.Scenes.Landscape.Planning;
using static Bowstead.Platform.Color;

namespace Bowstead.Content.Scenes.Locations;

/// <summary>A forest that a stream cuts in two. Its four lords hold the four corners.</summary>
internal static class DarkwoodLayout
{
    private const string Copper = "Copper Ore", Sap = "Sap", Berries = "Berries";
    private const string Wolf = "Wolf", Boar = "DireBoar", Treant = "LittleTreant", Archer = "SkeletonArcher";
    private const string OldStone = "#8a9498", Lichen = "#5a9a5c";

    private static readonly Prop Pine = Trees.Pine("#124448", "#2f8a74");
    private static readonly Prop GiantPine = Trees.GiantPine("#103c44", "#2a7c6c");
    private static readonly Prop Charred = Trees.Dead("#2c2428", embers: "#ff7a28");
    private static readonly Prop Bush = Plants.Bush("#1c5a4c", "#3f9a68");
    private static readonly Prop Fern = Plants.Fern("#1f6a50", "#62bc78", 0.45f);
    private static readonly Prop Boulder = Rocks.Boulder("#74828c", Lichen);
    private static readonly Prop Crag = Rocks.Crag("#74808a", "#66707e", Lichen, 0.9f, 1.2f);
    private static readonly Prop Ruin = Masonry.RuinedWall(OldStone, Lichen);
    private static readonly Prop Pillar = Masonry.BrokenColumn(OldStone);
    private static readonly Prop Menhir = Masonry.StandingStone(OldStone, "#6ff0d8");
    private static readonly Prop Tent = Camps.Tent("#8a4038", "#5a3834");
    private static readonly Prop Lamp = Timberwork.LampPost("#ffb050", Hex("#5a3e2c"));
    private static readonly Prop Toadstools = Plants.Toadstools("#f08a3c", glow: 0.4f);

    private static readonly Biome Look = new()
    {
        Atmosphere = new()
        {
            SunDirection = new Vector3(0.6f, -0.78f, 0.1f).Direction(), Sun = Hex("#ffd8a0"), Sky = Hex("#6fb0c4"), Bounce = Hex("#2f5450"),
            Fog = Hex("#174a50"), FogStart = 5.5f, FogEnd = 17, Wind = 0.7f, Dapple = 0.7f,
        },
        Colors = new()
        {
            Ground = Hex("#3a8062"), LightPatch = Hex("#4c8e60"), DarkPatch = Hex("#31745e"), Wild = Hex("#1c4e48"), Trail = Hex("#96744e"),
            Flagstone = Hex("#84908e"), Shore = Hex("#6c7a66"), Shallows = Hex("#48b4b0"), Depths = Hex("#1c6488"),
        },
        ShoreWidth = 0.45f,
        BankHeight = 0.7f,
        Rim = [Bush, Bush, Bush, Boulder, Trees.Stump],
        Scatters =
        [
            new(Zones.Thicket, 4.2f, GiantPine),
            new(Zones.Wild, 1.25f, Pine, Pine, Pine, Pine, Trees.Pine("#1c5040", "#58a058"), Trees.Birch("#b8702c", "#f0b848")),
            new(Zones.Thicket, 1, Bush, Fern, Fern),
            new(Zones.Meadow, 3.4f, Trees.Stump, Trees.Log, Boulder, Rocks.Stones("#74828c", Lichen)),
            new(Zones.Meadow, 5.5f, Wetland.LightShaft),
            new(Zones.Fringe, 0.6f, Fern, Fern, Toadstools, Plants.Spires("#7c9cf8")) { Cover = 0.65f },
            new(Zones.Shore, 0.5f, Plants.Reeds, Rocks.Stones("#74828c"), Rocks.Pebbles("#8a9498")) { Cover = 0.6f },
            new(Zones.Meadow, 0.42f, Plants.Grass("#2c7458", "#74bc78")) { Cover = 0.42f },
            new(Zones.Meadow, 1, Fern, Plants.Flowers("#a8c8ff", "#fff4c0"), Toadstools) { Cover = 0.25f, Size = 0.8f },
            new(Zones.Meadow, 1.1f, Plants.Litter("#c8843c", "#a8642c", "#3f9a68")),
            new(Zones.Verge, 0.5f, Plants.Grass("#3a8058", "#94c470", 0.13f)),
            new(Zones.Trail, 0.8f, Rocks.Pebbles("#94908a"), Plants.Litter("#c8843c", "#74502c")),
        ],
        Motes = Hex("#ffd878"),
    };

    public static LandPlan Plan()
    {
        var plan = new LandPlan(SceneNames.Darkwood, Look, seed: 3);
        plan.Stream(2.8f, (-60, 22), (-35, 28), (-14, 24), (0, 26.5f), (16, 25), (34, 31), (60, 27));
        var (ford, quarry, grove) = SouthBank(plan);
        var (camp, keep, thicket) = NorthBank(plan);
        plan.Path(ford, camp);
        plan.Path(quarry, keep, 1.5f);
        plan.Path(grove, thicket, -1.5f).Gather(2, Berries);
        return plan;
    }

    private static (Site Ford, Site Quarry, Site Grove) SouthBank(LandPlan plan)
    {
        var gate = plan.Clearing(0, 0, 4.2f).View("gate").Waypoint("Waypoint_ForestGate", 0, 2).Named(MarkNames.Portal, 0, -2.4f)
            .Set(GiantPine, -1.4f, 4.4f).Set(Timberwork.Signpost, 1.9f, 2.5f).Set(Lamp, -2.2f, 2.6f).Gather(3, Berries);
        var den = plan.Clearing(-13, 8, 4.8f).Strew(2, Camps.Bones).Pack(2, Wolf).Monument().Gather(4, Copper);
        var glade = plan.Clearing(13, 7, 4.8f).Strew(0.8f, Plants.Spires("#7c9cf8")).Pack(2, Wolf).Monument().Gather(5, Berries).SapPot();
        var ford = plan.Clearing(0, 19.5f, 4.6f).View("bridge", 0, 5.5f).Set(Lamp, -1.6f, 4.2f).Pack(2, Wolf, Boar).Gather(3, Copper).Gather(2, Sap);
        var quarry = plan.Clearing(-27, 15, 5.3f).View("quarry", 0, 1.5f).Worn(3).Round(Crag, 5.4f, -85, -60, -38, 22, 45)
            .Set(Timberwork.Cargo, 2, 3).Pack(1, Boar).Pack(2, Wolf).Monument().Gather(6, Copper);
        var lair = plan.Clearing(-38, 2, 6.3f).View("troll-lair", 0, 2).Altar("Og'Marg").Worn(3.6f).Round(Camps.Totem, 5, -55, -22, 12, 75)
            .Set(Camps.Fire, -2.6f, 3.4f).Strew(1.4f, Camps.Bones);
        var grove = plan.Clearing(27, 15, 5.2f).View("old-grove", 0, 1).Round(GiantPine, 4.8f, -45, 50).Strew(1.1f, Toadstools)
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
        plan.BarredPath(grove, cache);
        return (ford, quarry, grove);
    }

    private static (Site Camp, Site Keep, Site Thicket) NorthBank(LandPlan plan)
    {
        var camp = plan.Clearing(1, 35, 3.9f).Waypoint("Waypoint_HuntersCamp").Set(Camps.Tent("#c8b48c", "#6c8a5c"), -2.2f, 2.6f, -25)
            .Set(Camps.Fire, 1.8f, 2).Set(Timberwork.Woodpile, 2.8f, 2.6f).Gather(2, Berries);
        var yard = plan.Clearing(-14, 39, 5.3f).View("bandit-camp", 0, 1).Worn(2.4f, 0, 1).Round(Timberwork.Palisade, 4.7f, -62, -45, 22, 39, 56)
            .Set(Tent, -2.2f, 2.8f, -30).Set(Camps.Fire, 0, 2).Set(Timberwork.Cargo, 2.2f, 3).Pack(3, Archer).Monument().Gather(3, Copper);
        var keep = plan.Clearing(-29, 38, 5).View("ruins", 0, 1).Paved(3.2f).Set(Ruin, 1.2f, 3.4f).Set(Ruin, 3, 2.6f, 50).Set(Pillar, -3.2f, 0.6f)
            .Set(Masonry.Archway(OldStone), -2.3f, 3.2f, -35).Pack(2, Archer).Pack(1, Wolf).Gather(3, Copper);
        var court = plan.Clearing(-38, 52, 6.3f).View("ruined-court", 0, 2).Altar("Nariss").Paved(5).Round(Ruin, 5.5f, -70, -25, 25, 70)
            .Round(Masonry.Column(OldStone, 1.2f), 5.3f, -47, 0, 47).Round(Pillar, 5.3f, -100, 100, -135);
        var pines = plan.Clearing(16, 39, 4.8f).Round(GiantPine, 4.7f, -40, 45).Pack(2, Treant, Wolf).Monument().SapPot().Gather(4, Sap);
        var thicket = plan.Clearing(31, 42, 5).Pack(2, Boar).Pack(1, Treant).Monument().Gather(5, Berries);
        var wallow = plan.Clearing(41, 56, 6.3f).Altar("Elgor").Worn(3).Worn(1.8f, -2.6f, 2).Round(Trees.Log, 5.4f, -40, 30, 80).Round(Crag, 6.8f, -15, 8);
        var circle = plan.Clearing(-2, 50, 4.8f).View("stone-circle").Round(Menhir, 3.1f, -110, -65, -25, 35, 75, 120)
            .Set(Masonry.RuneCircle("#58c8b4"), 0, 0, scale: 1.9f).Pack(3, Treant).Gather(2, Sap);
        var watch = plan.Clearing(-19, 55, 4.6f).Set(Ruin, 0, 3.4f).Set(Tent, -2.4f, 2.4f, -40).Pack(2, Archer).Monument().Gather(4, Copper);
        var tarn = plan.Clearing(18, 56, 4.8f).Pack(2, Wolf).Pack(1, Boar).Monument().Gather(4, Berries);
        var cairn = plan.Clearing(0, 65, 3.6f).Waypoint("Waypoint_OldCairn").Flank(Menhir, 1.9f, 2).Gather(2, Copper);
        var burn = plan.Clearing(-14, 71, 4.6f).Worn(2.4f).Round(Charred, 4.2f, -60, -15).Pack(3, Archer, Treant).Monument().Gather(3, Copper);
        var pyre = plan.Clearing(2, 80, 6.3f).View("burnt-glade", 0, 2).Altar("Fire Eater").Worn(5).Round(Charred, 5.6f, -75, -45, -18, 20, 48, 80)
            .Flank(Camps.Brazier("#ff8a30", "#4a4448"), 1.8f, 3.4f).Set(Rocks.Cracks("#ff7a28", 1), -2, 1, scale: 2).Set(Rocks.Cracks("#ff7a28", 1), 2.4f, -0.6f, scale: 2);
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
