/*
 * Describes the academy grounds as a LandPlan: Look gives the light, colours, walls and plants,
 * while Plan lays out three yards and joins them by two avenues. Both draw on the same static
 * props, so a cherry set by hand matches those strewn in the wild. Each call to Plan builds a new
 * LandPlan round the one Look. It asks for views and named marks, but for no packs and nothing to
 * gather.
 */
using Bowstead.Content.Models.Props;
using Bowstead.Content.Scenes.Landscape.Dressing;
using Bowstead.Content.Scenes.Landscape.Planning;
using static Bowstead.Platform.Color;

namespace Bowstead.Content.Scenes.Locations;

/// <summary>
/// A walled courtyard on the morning of the graduation: a fountain, the shooting range, and the dais before the great
/// hall.
/// </summary>
internal static class AcademyLayout
{
    /// <summary>
    /// Shared by the statue and both walls, so that their stone matches.
    /// </summary>
    private const string WhiteStone = "#ece8e0";

    private static readonly Prop Banner = Halls.Banner(Courtyard.Blue);
    private static readonly Prop Cherry = Trees.Broadleaf("#e080a4", "#ffd8e4");
    private static readonly Prop Cypress = Trees.Cypress("#2c7444", "#6cb858");
    private static readonly Prop Roses = Plants.Bush("#348040", "#7cc450", "#ff7c94");
    private static readonly Prop Larkspur = Plants.Spires("#7ca4ff");
    private static readonly Prop Daisies = Plants.Flowers("#ffffff");
    private static readonly Prop Petals = Plants.Litter("#ffc8dc", "#f8a8c4");
    private static readonly Prop Statue = Masonry.Statue(WhiteStone);

    /// <summary>
    /// Static fields are set from top to bottom, so the props used here must stay declared above;
    /// moved below, they would still be unset when Look is built.
    /// </summary>
    private static readonly Biome Look = new()
    {
        Atmosphere = new()
        {
            SunDirection = new Vector3(-0.55f, -0.66f, 0.52f).Direction(),
            Sun = Hex("#fff6e0"),
            Sky = Hex("#a8c4f0"),
            Bounce = Hex("#a0a488"),
            Fog = Hex("#d0e4f8"),
        },
        Colors = new()
        {
            Ground = Hex("#72b454"),
            LightPatch = Hex("#80c05a"),
            DarkPatch = Hex("#66aa50"),
            Wild = Hex("#589c48"),
            Trail = Hex("#d4bc94"),
        },
        Pavement = new(Bond.Slabs, 0.36f, Hex("#dcd6ca"), Hex("#9cb4d8")),
        BankHeight = 0.2f,
        Walls = [Halls.Wall(WhiteStone, 3), Halls.Wall(WhiteStone, 2)],
        WallLength = 1.4f,
        Scatters =
        [
            new(Zones.Wild, 1.4f, Cherry, Cypress, Trees.Broadleaf("#3f8a3c", "#9cd858")),
            new(Zones.Thicket, 1.1f, Roses, Plants.Bush("#348040", "#7cc450")),
            new(Zones.Fringe, 0.42f, Larkspur, Daisies, Plants.Flowers("#ffd84a", "#f08a30")),
            new(Zones.Verge, 0.27f, Larkspur, Daisies, Plants.Grass("#4c983c", "#a4d860")) { Size = 0.8f },
            new(Zones.Meadow, 0.42f, Plants.Grass("#60a848", "#b0dc68", 0.13f)) { Cover = 0.6f },
            new(Zones.Bare, 0.8f, Daisies, Plants.Flowers("#8cb4ff")),
            new(Zones.Meadow, 1.3f, Petals) { Size = 0.8f },
            new(Zones.Paving, 2, Petals) { Size = 0.7f },
        ],
        Motes = Hex("#ffe8f090"),
        Butterflies = [Hex("#ffffff"), Hex("#8fc8ff"), Hex("#ffe060"), Hex("#ffffff")],
    };

    public static LandPlan Plan()
    {
        // The seed feeds both the terrain's noise and the surveyor's dice, so another number
        // reshapes the ground as well.
        var plan = new LandPlan(SceneNames.HeroAcademy, Look, seed: 12);
        // Offsets in a chain count from the yard's centre: the arrival view at (0, -2.5) in a yard
        // at (0, 2.5) falls on (0, 0), the entrance that Surveyor reserves. The fountain and its
        // ring share (0, 0.5) and must move together; the fountain's view stands 1.7 to the side
        // because the fountain takes the middle.
        var court = plan.Yard(0, 2.5f, 11, 10).View("arrival", 0, -2.5f).View("fountain", -1.7f, 0.5f).Ringed(2.5f, 0, 0.5f)
            .Paved(0.9f, 0, -2.5f).Paved(0.9f, 0, -3.6f).Set(Courtyard.Fountain, 0, 0.5f).Named(MarkNames.Mentor, 1.1f, -1.7f)
            .Flank(Courtyard.Topiary, 1.9f, -2).Flank(Courtyard.Bench, 2.3f, 2.3f, 50).Flank(Banner, 2.3f, 4.6f)
            .Flank(Cherry, 3.7f, 3.1f).Flank(Roses, 2.6f, -3.6f).Flank(Roses, 3.3f, -3.2f).Flank(Courtyard.Topiary, 1.4f, -3.8f)
            .Flank(Banner, 2.9f, -0.8f).Set(Statue, -4.4f, 1, -60).Set(Cherry, -4.3f, -0.7f, scale: 0.9f);
        // North is toward larger Y: the targets stand at 2.8 and the student at -1, with the rack
        // and barrel out at x = 3.4, clear of the space between.
        var range = plan.Yard(12, 2.5f, 8, 8).View("range", 0, 0.8f).Ringed(1.5f).Line(Timberwork.Target, 4, (-2.4f, 2.8f),
            (2.4f, 2.8f)).Set(Courtyard.BowRack, 3.4f, 0.4f, 80).Set(Timberwork.Barrel, 3.4f, -0.8f).Flank(Banner, 3.4f, 3.5f)
            .Named(MarkNames.Student, 0.8f, -1);
        // The student's name is used twice here and once at the range, so names of marks may
        // repeat. Names of views may not, because Surveyor adds them as dictionary keys.
        var ceremony = plan.Yard(0, 15, 12, 9).View("dais", 0, 0.5f).Ringed(3.5f, 0, 0.4f).Set(Courtyard.Dais, 0, 2.9f)
            .Set(Courtyard.GreatHall, 0, 5).Set(Halls.Carpet(Courtyard.Crimson, 1.3f, 6.3f), 0, -1.3f).Flank(Banner, 2.5f, 2.3f)
            .Flank(Statue, 3.6f, 3.2f).Flank(Courtyard.Topiary, 1.5f, -3.6f).Flank(Courtyard.Bench, 2.2f, -1.4f)
            .Flank(Courtyard.Bench, 2.2f, -2.5f).Flank(Cypress, 5.4f, 2.8f).Named(MarkNames.Ceremony, 0, 0)
            .Named(MarkNames.Headmaster, 0, 1.3f).Named(MarkNames.Necromancer, -1.8f, 0.9f).Named(MarkNames.Portal, 2.2f, 0.5f)
            .Named(MarkNames.Student, -1.1f, -0.7f).Named(MarkNames.Student, 1, -0.7f);
        // The court shares X = 0 with the ceremony and Y = 2.5 with the range, so both avenues run
        // along an axis; moving one yard alone would lose that.
        plan.Avenue(court, ceremony);
        plan.Avenue(court, range);
        return plan;
    }
}
