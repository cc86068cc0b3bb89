using Bowstead.Content.Models.Props;
using Bowstead.Content.Scenes.Landscape.Dressing;
using Bowstead.Content.Scenes.Landscape.Planning;
using static Bowstead.Platform.Color;

namespace Bowstead.Content.Scenes.Locations;

/// <summary>A clearing by a pond under a great oak, with a lawn to build on and nooks for the neighbours.</summary>
internal static class HomeLayout
{
    private const string Wood = "Wood", Stone = "Stone", Grass = "Grass", Apple = "Apple";

    private static readonly Prop Oak = Trees.Broadleaf("#3f8a34", "#a4d84c");
    private static readonly Prop Maple = Trees.Broadleaf("#d0682a", "#ffc24a");
    private static readonly Prop Birch = Trees.Birch("#6fae3c", "#d8e860");
    private static readonly Prop Pine = Trees.Pine("#23684a", "#52a868");
    private static readonly Prop Bush = Plants.Bush("#3a8038", "#86c84a");
    private static readonly Prop Lamp = Timberwork.LampPost("#ffc060", Hex("#6e4a32"));
    private static readonly Prop Daisies = Plants.Flowers("#fffaf0");
    private static readonly Prop Lupins = Plants.Spires("#a884f0");

    private static readonly Biome Look = new()
    {
        Atmosphere = new()
        {
            SunDirection = new Vector3(0.68f, -0.66f, 0.3f).Direction(), Sun = Hex("#ffe6b4"), SunStrength = 1.12f, Fog = Hex("#e0d8a0"),
        },
        Colors = new()
        {
            Ground = Hex("#7fb844"), LightPatch = Hex("#8fc24a"), DarkPatch = Hex("#70ac42"), Wild = Hex("#4a8a3e"), Trail = Hex("#d6ab6e"),
            Flagstone = Hex("#bcb4a4"),
        },
        ShoreWidth = 0.45f,
        FlagstoneSize = 0.45f,
        Rim = [Bush, Bush, Bush, Plants.Bush("#3a8038", "#86c84a", "#ffc4dc"), Rocks.Boulder("#9a9ca6", "#86b44c")],
        Scatters =
        [
            new(Zones.Wild, 1.2f, Oak, Oak, Oak, Birch, Birch, Pine, Pine, Maple),
            new(Zones.Thicket, 0.9f, Bush, Plants.Fern("#3a8038", "#8fd05a", 0.5f)),
            new(Zones.Fringe, 0.6f, Plants.Fern("#3f8a3c", "#9ad458"), Lupins, Plants.Spires("#f490b8"), Rocks.Stones("#9a9ca6")) { Cover = 0.55f },
            new(Zones.Shore, 0.4f, Plants.Reeds, Plants.Reeds, Rocks.Pebbles("#a8a49c")) { Cover = 0.5f },
            new(Zones.Afloat, 0.8f, Plants.LilyPads) { Cover = 0.5f },
            new(Zones.Meadow, 0.36f, Plants.Grass("#5c9e38", "#b8dc5c")) { Cover = 0.45f },
            new(Zones.Meadow, 0.62f, Daisies, Daisies, Plants.Flowers("#ffd84a", "#f08a30"), Plants.Flowers("#a8c4ff")) { Cover = 0.3f },
            new(Zones.Meadow, 1.3f, Plants.Litter("#5aa040", "#68b048"), Plants.Litter("#e8a83c", "#d8c850", "#5aa040")),
            new(Zones.Verge, 0.45f, Plants.Grass("#6aa63c", "#c8dc68", 0.13f)),
            new(Zones.Trail, 0.75f, Rocks.Pebbles("#c4b098")),
        ],
        Motes = Hex("#fff0b0a0"),
        Butterflies = [Hex("#fff4d0"), Hex("#ffb040"), Hex("#8fc8ff"), Hex("#fff4d0"), Hex("#ffe060"), Hex("#ff9ac0")],
    };

    public static LandPlan Plan()
    {
        var plan = new LandPlan(SceneNames.Home, Look, seed: 4);
        var green = plan.Clearing(0, 0, 5).View("start").View("pond", -4, -0.5f).Worn(1.35f, -1.2f, 1.2f).Paved(1.2f, 3, 3.2f)
            .Set(Homestead.GreatOak, -2.6f, 4.1f).Set(Camps.Fire, -1.4f, 1.4f).Set(Trees.Log, -2.35f, 1.9f, -55)
            .Set(Camps.Tent("#f1e6cc", "#d87a4a"), 0.2f, 4, 12).Set(Timberwork.Woodpile, -1, 4.3f).Set(Lamp, 1.6f, 3.6f)
            .Set(Timberwork.Jetty, -3.9f, 0.2f, -85).Set(Seaside.Rowboat, -5.6f, 1.3f, 20)
            .Named(MarkNames.Girl, -0.2f, 1.8f).Named(MarkNames.Wisp, -2.6f, -1.4f).Named(MarkNames.Portal, 3, 3.2f, room: 1.3f)
            .Named(MarkNames.HideoutChest, 0.9f, 2.6f, room: 0.5f).Gather(4, Wood).Gather(3, Stone).Gather(3, Grass);
        plan.Pond(-6.6f, 0.8f, 2.7f);
        plan.Pond(-9, 2.5f, 2.4f);

        var lawn = plan.Clearing(7, -1, 5.3f).View("lawn").Named(MarkNames.ManaWell, -0.6f, 3.9f).Set(Homestead.WashingLine, 2, 4.3f, 10);
        for (var plot = 0; plot < 11; plot++) lawn.Named(MarkNames.BuildingPlot, plot % 4 * 2.1f - 3.4f, 1.7f - plot / 4 * 2.1f, room: 1.1f);

        var market = plan.Clearing(14, 7, 3.6f).View("market").Worn(1.8f, 0, 0.6f).Named(MarkNames.RingMerchant, 0, 1)
            .Set(Camps.Wagon("#8a58b8"), 0.2f, 2.3f, -8).Set(Timberwork.Cargo, -1.8f, 2).Set(Lamp, 2, 1.4f, 180).Gather(3, Stone);
        var hollow = plan.Clearing(-8, -7.5f, 3.7f).View("witch").Worn(1.3f, 0, 0.5f).Named(MarkNames.Witch, 0.3f, 0.9f)
            .Set(Homestead.WitchHut, -1.3f, 2.4f, -15).Set(Camps.Cauldron, 1.3f, 1.3f).Set(Graveyard.Pumpkins, -2.3f, 1.2f)
            .Strew(1.1f, Plants.Toadstools("#e2574c"), Lupins).Gather(3, Grass);
        var orchard = plan.Clearing(2, -10, 4.2f).View("orchard").Set(Homestead.Garden, 2, 2).Set(Homestead.Scarecrow, 3.4f, 2)
            .Set(Homestead.Beehive, -2.6f, 2.4f).Set(Homestead.Beehive, -3.1f, 1.9f).Line(Timberwork.Fence, 3, (-1.2f, -3.6f), (1.2f, -3.6f))
            .Strew(0.8f, Daisies).Gather(6, Apple).Gather(3, Grass);
        var woodlot = plan.Clearing(16, -7, 4.2f).View("woodlot").Set(Trees.Stump, -0.5f, 2.2f).Set(Timberwork.Woodpile, 0.5f, 3, 20)
            .Rich(Wood).Rich(Wood).Rich(Stone).Rich(Stone).Gather(4, Wood).Gather(3, Stone);

        plan.Path(green, hollow, 1.6f);
        plan.Path(green, orchard, -1);
        plan.Path(hollow, orchard, -1).Gather(2, Wood);
        plan.Path(orchard, woodlot, -1.5f).Gather(2, Wood);
        plan.Path(woodlot, market, -2).Gather(2, Apple);
        plan.Path(green, market, -1.2f);
        return plan;
    }
}
