/*
 * Lays out the tower as a LandPlan of fourteen rooms joined by straight corridors. Plan places the
 * rooms through Armoury, Library, Gallery and Laboratory, which each furnish a room made by Hall,
 * or through Hall itself; the round observatory comes straight from the plan. The rooms stand on
 * shared rows and columns, and the passages table then says which neighbours to connect. The loop
 * over that table relies on this alignment, since it picks the dressing of a corridor by whether
 * its two ends share an x.
 */
using Bowstead.Content.Models.Props;
using Bowstead.Content.Scenes.Landscape.Drawing;
using Bowstead.Content.Scenes.Landscape.Dressing;
using Bowstead.Content.Scenes.Landscape.Planning;
using static Bowstead.Platform.Color;

namespace Bowstead.Content.Scenes.Locations;

/// <summary>A gauntlet of halls that winds inward to the grand mage's observatory.</summary>
internal static class TowerLayout
{
    private const string Crystal = "Crystal";
    private const string Champion = "Champion", Mage = "TowerMage", Knight = "TowerKnight";
    private const string ColdStone = "#9ca2b4", Crimson = "#9c2c3c", Arcane = "#68c0ff";

    /// <summary>No floor is red, or the warnings of attacks would be lost on it.</summary>
    private const string Indigo = "#443c8c";

    private static readonly Prop Banner = Halls.Banner(Crimson);
    private static readonly Prop Column = Masonry.Column(ColdStone, 1.3f);
    /// <summary>
    /// Look reads this field in its scatters, so it has to be declared above Look, as static fields
    /// are set in the order they are written.
    /// </summary>
    private static readonly Prop Rubble = Rocks.Pebbles(ColdStone);
    private static readonly Prop Statue = Masonry.Statue("#a8b0c4");
    private static readonly Prop Carpet = Halls.Carpet(Indigo, 1.5f, 4.6f);
    /// <summary>
    /// Narrower and shorter than Carpet, and laid in the corridors, while Carpet is for rooms.
    /// </summary>
    private static readonly Prop Runner = Halls.Carpet(Indigo, 1.3f, 3.6f);
    private static readonly Prop Runes = Masonry.RuneCircle(Arcane);
    private static readonly Prop Crystals = Rocks.Crystals("#9c88ff", 1, shines: true);

    /// <summary>
    /// The group of globes and lecterns comes from a factory method, so its zone is changed by a
    /// with expression, which makes a copy that lies on the paving. The braces after the entries
    /// made with new set members on the entry itself.
    /// </summary>
    private static readonly Biome Look = new()
    {
        Atmosphere = new()
        {
            SunDirection = new Vector3(0.45f, -0.75f, 0.5f).Direction(),
            Sun = Hex("#dce4f8"),
            SunStrength = 0.8f,
            Sky = Hex("#848cb0"),
            Bounce = Hex("#605464"),
            Fog = Hex("#181c34"),
            FogStart = 6,
            FogEnd = 18,
            Wind = 0.5f,
            Clouds = 0,
        },
        Colors = new()
        {
            Ground = Hex("#586078"),
            LightPatch = Hex("#606880"),
            DarkPatch = Hex("#505870"),
            Wild = Hex("#2c3048"),
            Trail = Hex("#484c60"),
            Cliff = Hex("#4c5270"),
        },
        OnMap = MapSymbol.Turret,
        Pavement = new(Bond.Diamonds, 0.52f, Hex("#9498a4"), Hex("#787e90")),
        BankHeight = -2.4f,
        BankWidth = 1.2f,
        Walls = [Halls.Wall(ColdStone, 6), Halls.Wall(ColdStone, 2)],
        WallLength = 1.4f,
        Scatters =
        [
            new(Zones.Beyond, 0.8f, Rooftops.Gable, Rooftops.Gable, Rooftops.Turret),
            Scatter.Groups([Halls.Globe, Halls.Lectern, Timberwork.Barrel, Masonry.BrokenColumn(ColdStone)],
                [Halls.Books, Graveyard.Candles, Rubble], apart: 2.6f)
                with { Zone = Zones.Paving },
            new(Zones.Fringe, 0.9f, Graveyard.Candles, Halls.Books, Rubble, Rocks.Stones(ColdStone)) { Cover = 0.6f },
            new(Zones.Paving, 2.1f, Halls.Pages, Rubble, Rocks.Cracks("#505468")),
        ],
        Motes = Hex("#a8d0ff90"),
    };

    public static LandPlan Plan()
    {
        var plan = new LandPlan(SceneNames.Tower, Look, seed: 8);
        // Hall centres its room on the given point, so offsets run to half the size. In this room
        // of 9 by 7 the walls are 4.5 and 3.5 away, and statues at 4.05 and 3.05 stand 0.45 inside
        // both. Change the size and these offsets must follow.
        var porch = Hall(plan, 0, 0, 9, 7).View("porch").Waypoint("Waypoint_TowerPorch", -2.6f, 0)
            .Named(MarkNames.Portal, 2.9f, 0.2f).Set(Carpet, 0, 1).Flank(Statue, 4.05f, 3.05f);
        var guardroom = Armoury(plan, 0, 14).View("guardroom", 0, 1).Pack(2, Knight).Monument().Gather(2, Crystal);
        var library = Library(plan, -16, 14).View("library", 0, 1).Pack(2, Mage).Gather(3, Crystal);
        var stacks = Library(plan, -16, 0).Pack(2, Mage, Knight).Monument().Gather(3, Crystal);
        // A deeper room needs its centre further off to keep the corridor's length. The library
        // ends at 14 + 3.5 = 17.5 and this room of depth 9 begins at 29 - 4.5 = 24.5, which leaves
        // 7, the same as between porch and guardroom.
        var gallery = Gallery(plan, -16, 29).View("gallery", 0, 1).Pack(3, Champion, Knight).Monument().Gather(2, Crystal);
        var vault = Laboratory(plan, -31, 29).Pack(2, Mage).Monument().Gather(5, Crystal);
        var landing = Hall(plan, -16, 44, 8, 7).Waypoint("Waypoint_ScribesLanding").Set(Halls.Desk, 0, 2.8f)
            .Set(Halls.Bookshelf, -3.2f, 3.3f);
        var barracks = Armoury(plan, 0, 44).Pack(3, Knight, Champion).Monument().Gather(2, Crystal);
        var archive = Library(plan, 0, 58).Pack(3, Mage, Champion).Monument().Gather(3, Crystal);
        var laboratory = Laboratory(plan, 17, 44).View("laboratory", 0, 1).Pack(3, Mage).Gather(4, Crystal);
        var trial = Gallery(plan, 17, 29).Pack(3, Champion).Monument().Gather(2, Crystal);
        var treasury = Laboratory(plan, 17, 14).Pack(3, Knight, Mage).Monument().Gather(4, Crystal);
        var stair = Hall(plan, 33, 29, 8, 7).Waypoint("Waypoint_LastStair", 2, -0.6f).Set(Carpet, 0, 0.8f)
            .Flank(Statue, 3.2f, 2.7f);
        // Made by Rotunda and not by Hall, so it gets none of the banners, candles or window light
        // that Hall adds. The candelabra stop at 125 degrees on both sides, which leaves 110
        // degrees free of them around 180.
        var observatory = plan.Rotunda(33, 44, 6.5f).View("observatory", 0, 1.6f).Altar("Valerius").Set(Runes, 0, 0, scale: 3)
            .Flank(Halls.Orrery, 2.9f, 4.2f).Round(Crystals, 5.7f, -15, 15).Round(Column, 5.9f, -55, 55, -85, 85)
            .Round(Halls.Candelabra, 5.6f, -70, 70, -125, 125);

        // The first row is the main route from porch to observatory, and the others are side rooms
        // with one way in. Two rooms next to each other in a row must share an x or a z.
        Site[][] passages =
        [
            [porch, guardroom, library, gallery, landing, barracks, laboratory, trial, stair, observatory],
            [library, stacks], [gallery, vault], [barracks, archive], [trial, treasury],
        ];
        // Zipping a row with itself less its first room gives the neighbouring pairs: [a, b, c]
        // becomes (a, b) and (b, c). The ten rooms of the first row give nine corridors and the
        // other rows one each, thirteen in all. That is just enough to reach fourteen rooms, so
        // there are no loops and dropping any pair cuts rooms off.
        foreach (var (from, to) in passages.SelectMany(passage => passage.Zip(passage.Skip(1))))
        {
            var corridor = plan.Corridor(from, to);
            // The exact comparison works because aligned rooms are given the same literal x. Shift
            // one of them by 0.1 and the corridor falls to the other branch, where the runner is
            // turned by 90 degrees and would lie across the way.
            if (from.Centre.X == to.Centre.X) corridor.Set(Runner, 0, 0).Flank(Halls.Candelabra, 1.3f, 0);
            else corridor.Set(Runner, 0, 0, 90).Flank(Banner, 1.2f, 1.35f).Set(Halls.Candelabra, 0, 1.3f);
        }
        return plan;
    }

    /// <summary>A room with a banner and candles on each side of its north door.</summary>
    private static Site Hall(LandPlan plan, float x, float z, float width, float depth) => plan.Hall(x, z, width, depth)
        .Flank(Banner, 1.85f, depth / 2 - 0.15f).Flank(Halls.Candelabra, 1.9f, depth / 2 - 1.6f)
        .Set(Halls.WindowLight, -3.4f, -1.4f);

    /// <summary>
    /// Hall has already hung banners at 1.85 on both sides of the north door, so the racks start
    /// further out, at 3. Cargo and target are placed with Set, one on each side, and so are not
    /// mirrored.
    /// </summary>
    private static Site Armoury(LandPlan plan, float x, float z) => Hall(plan, x, z, 10, 7).Set(Carpet, 0, 0, 90)
        .Flank(Courtyard.BowRack, 3, 3.2f).Flank(Statue, 4.4f, 2.9f).Set(Timberwork.Cargo, 4.2f, -2.7f)
        .Set(Timberwork.Target, -4.3f, 1.8f, -50);

    /// <summary>
    /// The shelves at 2.8 and 4 line the north wall, 3.5 from the centre, and leave the door free.
    /// Those at 4.8 are turned by 90 degrees to stand along the side walls, 5 away.
    /// </summary>
    private static Site Library(LandPlan plan, float x, float z) => Hall(plan, x, z, 10, 7)
        .Set(Halls.Carpet("#2c6478", 2.2f, 3.6f), 0, 0, 90).Flank(Halls.Bookshelf, 2.8f, 3.3f).Flank(Halls.Bookshelf, 4, 3.3f)
        .Flank(Halls.Bookshelf, 4.8f, 2.4f, 90).Flank(Halls.Desk, 3.2f, 1.6f).Strew(2, Halls.Books, Halls.Pages);

    /// <summary>
    /// At 9 deep the north wall is 4.5 away, so the columns at 4.1 stand just inside it. Hall works
    /// out its own banners from the depth and needs no change here.
    /// </summary>
    private static Site Gallery(LandPlan plan, float x, float z) => Hall(plan, x, z, 9, 9).Set(Carpet, 0, 0)
        .Flank(Column, 2.8f, 4.1f).Flank(Statue, 3.9f, 3.7f).Flank(Statue, 3.9f, 2.1f, 60)
        .Flank(Camps.Brazier("#58b4ff", ColdStone), 2.4f, -1.7f);

    /// <summary>
    /// Ring and runes share the centre, and the large pieces are kept to the sides so that the
    /// middle stays open.
    /// </summary>
    private static Site Laboratory(LandPlan plan, float x, float z) => Hall(plan, x, z, 9, 8).Ringed(2)
        .Set(Runes, 0, 0, scale: 1.45f).Set(Halls.Orrery, -3.3f, 2.7f).Set(Crystals, 3.6f, 3.1f).Set(Camps.Cauldron, 3.1f, 1.7f)
        .Set(Halls.Desk, 3.2f, -2.6f, 20);
}
