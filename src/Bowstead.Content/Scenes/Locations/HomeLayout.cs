/*
 * Describes the home map as data. Plan lays the green and its ponds, passes the plan to AddLawn
 * for the building plots, then adds market, hollow, orchard and woodlot and joins them to the
 * green by paths. Named sets marks for the characters, the portal, the chest and the plots among
 * the scenery chained onto the same clearing, so the two have to be moved with each other in mind.
 * No clearing here asks for a pack, a monument or an altar.
 */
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
    private static readonly Prop Maple = Trees.Broadleaf("#b8482c", "#f0884a");
    private static readonly Prop Cherry = Trees.Broadleaf("#d8749c", "#ffd0e0");
    private static readonly Prop Birch = Trees.Birch("#6fae3c", "#d8e860");
    private static readonly Prop Pine = Trees.Pine("#23684a", "#52a868");
    private static readonly Prop Bush = Plants.Bush("#3a8038", "#86c84a");
    private static readonly Prop Roses = Plants.Bush("#3a8038", "#86c84a", "#ffb4d0");
    private static readonly Prop Boulder = Rocks.Boulder("#a8aab4", "#94bc58");
    private static readonly Prop Stones = Rocks.Stones("#a8aab4");
    private static readonly Prop Fern = Plants.Fern("#3f8a3c", "#9ad458", 0.42f);
    private static readonly Prop Tussock = Plants.Grass("#569838", "#b0dc5c");
    private static readonly Prop Foxgloves = Plants.Spires("#f890b8");
    private static readonly Prop Toadstools = Plants.Toadstools("#e2574c");
    private static readonly Prop Lamp = Timberwork.LampPost("#ffc060", Hex("#6e4a32"));
    private static readonly Prop Daisies = Plants.Flowers("#fffaf0");
    private static readonly Prop Lupins = Plants.Spires("#a884f0");
    /// <summary>
    /// Animals takes meshes rather than props, and the same mesh may be passed twice: the first
    /// duck gets two of these, and the orchard's white hen two brown ones.
    /// </summary>
    private static readonly Mesh Duckling = Critters.Duck("#ffe060", "#ffe060", size: 0.6f);
    private static readonly Mesh WhiteHen = Critters.Hen("#fff8ec");
    private static readonly Mesh BrownHen = Critters.Hen("#c87c40");

    /// <summary>
    /// Must stay below the props it reads, because static fields are initialised in textual order.
    /// Colors sets no Shore, Shallows or Depths although the map has ponds, so the water keeps that
    /// type's starting colours.
    /// </summary>
    private static readonly Biome Look = new()
    {
        Atmosphere = new()
        {
            SunDirection = new Vector3(0.66f, -0.6f, 0.42f).Direction(),
            Sun = Hex("#ffe4b8"),
            SunStrength = 1.14f,
            Bounce = Hex("#948c64"),
            Fog = Hex("#e0d8a0"),
        },
        Colors = new()
        {
            Ground = Hex("#7cb250"),
            LightPatch = Hex("#92be58"),
            DarkPatch = Hex("#68a450"),
            Wild = Hex("#4a8a3e"),
            Trail = Hex("#d2ac78"),
        },
        Pavement = new(Bond.Cobbles, 0.36f, Hex("#c4bcb0"), Hex("#a8a4a4")) { Decay = 0.1f },
        ShoreWidth = 0.35f,
        Rim = [Bush, Bush, Roses, Boulder, Oak, Pine, Birch],
        Scatters =
        [
            new(Zones.Wild, 1.15f, Oak, Oak, Oak, Birch, Birch, Pine, Pine, Maple, Cherry),
            new(Zones.Thicket, 1.1f, Bush, Fern),
            Scatter.LoneTrees([Cherry, Birch, Oak], [Fern, Lupins, Toadstools, Tussock], apart: 4),
            Scatter.Groups([Boulder, Roses, Bush, Trees.Stump, Stones], [Fern, Lupins, Foxgloves, Daisies, Tussock]),
            new(Zones.Fringe, 0.5f, Fern, Tussock, Lupins, Foxgloves, Stones) { Cover = 0.6f },
            new(Zones.Shore, 0.35f, Plants.Reeds, Plants.Reeds, Stones) { Cover = 0.45f },
            new(Zones.Afloat, 0.8f, Plants.LilyPads) { Cover = 0.5f },
            new(Zones.Lush, 0.31f, Tussock),
            new(Zones.Meadow, 0.62f, Plants.Grass("#70ac40", "#c4e068", 0.14f)),
            new(Zones.Bare, 0.45f, Daisies, Daisies, Plants.Flowers("#ffd84a", "#f08a30"), Plants.Flowers("#a8c4ff"))
                { Cover = 0.4f },
            new(Zones.Meadow, 1.5f, Plants.Litter("#5aa040", "#68b048"), Plants.Litter("#e8a83c", "#d8c850", "#5aa040")),
            new(Zones.Verge, 0.3f, Tussock) { Cover = 0.5f, Size = 0.8f },
            new(Zones.Trail, 0.85f, Rocks.Pebbles("#d0c0a8"), Rocks.Pebbles("#b8a890"), Rocks.Plates("#c8b498", 0.1f)),
        ],
        Motes = Hex("#fff0b0a0"),
        Butterflies = [Hex("#fff4d0"), Hex("#ffb040"), Hex("#8fc8ff"), Hex("#fff4d0"), Hex("#ffe060"), Hex("#ff9ac0")],
    };

    public static LandPlan Plan()
    {
        var plan = new LandPlan(SceneNames.Home, Look, seed: 4);
        // The green is at (0, 0), so its offsets equal map coordinates. The jetty, rowboat and
        // ducks rely on that to fit the ponds, which are laid in map coordinates; moving the
        // clearing would carry them off the water. Ringed uses the portal mark's point, (3.1,
        // 2.6), so ring and mark must move together.
        var green = plan.Clearing(0, 0, 5).View("start").View("pond", -3.1f, -0.4f).Worn(1.1f, -1, 1.1f).Ringed(1, 3.1f, 2.6f)
            .Set(Homestead.GreatOak, -3.1f, 3.2f).Set(Camps.Fire, -1.2f, 1.2f).Set(Trees.Log, -2.05f, 1.1f, -75)
            .Set(Camps.Tent("#f1e6cc", "#d87a4a"), -0.2f, 3.3f, 12).Set(Timberwork.Woodpile, -1.3f, 3.6f).Set(Lamp, 1.5f, 3.1f)
            .Set(Oak, 1.2f, 4.3f).Set(Pine, 4.9f, 3.9f).Set(Timberwork.Jetty, -3.8f, -0.1f, -85)
            .Set(Seaside.Rowboat, -5.4f, 1, 20).Named(MarkNames.Girl, 0.2f, 1.5f).Named(MarkNames.Wisp, -2.5f, -0.3f)
            .Named(MarkNames.Portal, 3.1f, 2.6f, room: 1.3f).Named(MarkNames.HideoutChest, 1, 2.5f, room: 0.5f).Gather(4, Wood)
            .Gather(2, Stone).Gather(2, Grass);
        // Both groups are on the water: (-5.7, -0.9) is about 1.2 from the first pond's centre and
        // (-7, 1) about 1.1, well within its size of 2.6.
        green.Animals(-5.7f, -0.9f, 0.6f, Critters.Duck("#f8f4e8", "#f8f4e8"), Duckling, Duckling)
            .Animals(-7, 1, 0.8f, Critters.Duck("#a88460", "#2c8c5c")).Set(Homestead.Sunflowers, 0.85f, 3.3f);
        plan.Pond(-6.2f, 0.2f, 2.6f);
        // The centres are about 2.9 apart, less than 2.6 + 2.4, so the two ponds merge into one
        // longer pool.
        plan.Pond(-8.6f, 1.8f, 2.4f);

        // No path below names the lawn, and none is needed: its centre at (7, -1) is about 7.1
        // from the green's, less than 5 + 5.3, so the two clearings run into each other.
        AddLawn(plan);
        var market = plan.Clearing(14, 7, 3.6f).View("market").Worn(1.8f, 0, 0.6f).Named(MarkNames.RingMerchant, 0, 1)
            .Set(Camps.Wagon("#8a58b8"), 0.2f, 2.3f, -8).Set(Timberwork.Cargo, -1.8f, 2).Set(Lamp, 2, 1.4f, 180).Rich(Stone)
            .Gather(3, Stone);
        var hollow = plan.Clearing(-8, -7.5f, 3.7f).View("witch").Worn(1.3f, 0, 0.5f).Named(MarkNames.Witch, 0.3f, 0.9f)
            .Set(Homestead.WitchHut, -1.3f, 2.4f, -15).Set(Camps.Cauldron, 1.3f, 1.3f).Set(Graveyard.Pumpkins, -2.3f, 1.2f)
            .Strew(0.9f, Toadstools, Lupins).Gather(3, Grass);
        var orchard = plan.Clearing(2, -10, 4.2f).View("orchard").Set(Homestead.Garden, 2, 2).Set(Homestead.Scarecrow, 3.4f, 2)
            .Set(Homestead.Beehive, -2.6f, 2.4f).Set(Homestead.Beehive, -3.1f, 1.9f).Line(Timberwork.Fence, 3, (-1.2f, -3.6f),
            (1.2f, -3.6f)).Strew(0.8f, Daisies).Rich(Wood).Gather(6, Apple).Gather(4, Grass);
        var woodlot = plan.Clearing(16, -7, 4.2f).View("woodlot").Set(Trees.Stump, -0.9f, 1.8f)
            .Set(Timberwork.Woodpile, -1.4f, 2.6f, 20).Rich(Wood).Rich(Wood).Rich(Stone).Rich(Stone).Gather(4, Wood)
            .Gather(4, Stone);

        orchard.Set(Homestead.Sunflowers, 3.9f, 1.4f).Animals(1.6f, 0.5f, 0.6f, WhiteHen, BrownHen, BrownHen);

        // The six paths form two loops that share the one from green to orchard: one by way of
        // hollow, the other by way of woodlot and market. Any single path can go without cutting
        // off a clearing.
        plan.Path(green, hollow, 1.6f).Gather(2, Grass);
        plan.Path(green, orchard, -1).Gather(2, Stone);
        plan.Path(hollow, orchard, -1).Gather(2, Wood);
        plan.Path(orchard, woodlot, -1.5f).Gather(2, Wood);
        plan.Path(woodlot, market, -2).Gather(2, Apple);
        plan.Path(green, market, -1.2f);
        return plan;
    }

    /// <summary>
    /// Laid out like a village green, with lanes between the plots, so that it looks lived in while it is bare.
    /// </summary>
    private static void AddLawn(LandPlan plan)
    {
        // Twelve plots, four to a row, make three rows. The lanes below are plain numbers that fit
        // this grid, so a change to these constants or to Pitch means placing them anew.
        const int Plots = 12, PerRow = 4, PlotOnTheRoad = 0;
        const float Pitch = 2.1f;
        // The lanes run midway between plots: rows at z 1.7, -0.4 and -2.5 put them at 0.65 and
        // -1.45, and columns at x -1.3 and 0.8 put one at -0.25. With both ends counted, 19 stones
        // over 8.1, 15 over 6.3 and 14 over 5.85 all come out 0.45 apart. The view and the small
        // ring share the crossing at (-0.25, 0.65).
        var lawn = plan.Clearing(7, -1, 5.3f).View("lawn", -0.25f, 0.65f).Named(MarkNames.ManaWell, -0.6f, 3.9f)
            .Set(Homestead.WashingLine, 3.6f, 3, 30).Set(Homestead.Bunting, 1.5f, 3.9f, -4).Set(Homestead.Haystack, 4.6f, -1.7f)
            .Set(Homestead.Sunflowers, 4.3f, 0.7f).Set(Homestead.Sunflowers, -1.5f, 3.9f).Set(Homestead.Sunflowers, 4.7f, -0.9f)
            .Line(Timberwork.Fence, 4, (-2.1f, -4.1f), (1.5f, -4.1f)).Animals(3.85f, -0.8f, 0.3f, WhiteHen, BrownHen)
            .Line(Homestead.SteppingStone, 19, (-4.4f, 0.65f), (3.7f, 0.65f))
            .Line(Homestead.SteppingStone, 15, (-3.85f, -1.45f), (2.45f, -1.45f))
            .Line(Homestead.SteppingStone, 14, (-0.25f, 2.4f), (-0.25f, -3.45f)).Ringed(0.5f, -0.25f, 0.65f);
        for (var plot = 0; plot < Plots; plot++)
        {
            // The integer remainder picks the column and the integer division the row, both before
            // Pitch is applied. Plot 6 gives column 2 and row 1, so x is 4.2 - 3.4 = 0.8 and z is
            // 1.7 - 2.1 = -0.4.
            var (x, z) = (plot % PerRow * Pitch - 3.4f, 1.7f - plot / PerRow * Pitch);
            // Comes before the skip below, so the plot on the road is marked like the others and
            // lacks only the planting.
            lawn.Named(MarkNames.BuildingPlot, x, z, room: 1.1f);
            // Plot 0 is at (3.6, 0.7) on the map, about 1 from the straight line between green and
            // market, so nothing is planted there.
            if (plot == PlotOnTheRoad) continue;
            // Tulips at 0.72 stay within half a pitch, 1.05, and so clear of the neighbouring
            // plots. The 70 degree step turns each clover patch differently: plot 11 gets 770, the
            // same as 50.
            lawn.Set(Homestead.Clover, x, z, plot * 70).Set(Homestead.Tulips, x + 0.72f, z - 0.72f)
                .Set(Homestead.Tulips, x - 0.72f, z - 0.72f);
        }
    }
}
