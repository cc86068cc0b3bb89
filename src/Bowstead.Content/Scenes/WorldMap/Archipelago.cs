/*
 * Describes the nine islands of the world map as data: each maker takes a position and returns an
 * Islet, dressed by a chain of calls that set models, trees, pools and effects at places relative
 * to the island's middle. Makers fixes the order, and Islets runs each maker once with the
 * position that follows from its index. The constants below tie the islands to the camera's steps,
 * so order and spacing matter beyond this class.
 */
using Bowstead.Content.Models.Props;

namespace Bowstead.Content.Scenes.WorldMap;

/// <summary>The islands of the world map, from west to east in the order of the journey.</summary>
internal static class Archipelago
{
    /// <summary>From one island's middle to the next.</summary>
    public const float Spacing = 5;

    /// <summary>
    /// Where the camera's rig comes to rest, so that the camera's own x is an island's index times the spacing.
    /// </summary>
    private const float FirstX = 1;

    /// <summary>
    /// The place in this list is the island's index and so its x. A maker inserted in the middle
    /// shifts all the later islands by one spacing.
    /// </summary>
    private static readonly Func<Vector3, Islet>[] Makers =
        [Home, Beach, Darkwood, SummoningCircle, Cemetery, Desert, Swamp, Tower, Hideout];

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below Makers, which would
    /// still be null otherwise. Home comes to x = 1 and Hideout, with index 8, to x = 41. Even
    /// indices lie at z = 1.45 and odd ones at 1.3, so the row is not quite straight.
    /// </summary>
    public static IReadOnlyList<Islet> Islets { get; } =
        [.. Makers.Select((make, index) => make(new Vector3(FirstX + index * Spacing, 0, index % 2 == 0 ? 1.45f : 1.3f)))];

    private static Islet Home(Vector3 at)
    {
        // Both trees are made once and shared; the maple grows in both fringes and ties the two
        // groups together.
        var (oak, maple) = (Trees.Broadleaf("#3f8a34", "#a4d84c"), Trees.Broadleaf("#d0682a", "#ffc24a"));
        var colors =
            new IsletColors("#7fb844", "#d6ab6e", "#a8825c", "#ecd9a4", shallows: "#56dcd0", sun: "#ffecc4", haze: "#d4ecf0");
        // Set takes x and z, while Effect has the height between them: the camp fire stands at
        // (0.68, -0.72) and its flames at (0.68, 0.05, -0.72). Whoever moves the fire must move
        // both. The smoke belongs to the shelter in the same way, a little aside from its middle
        // at (0.7, 0.4).
        return new Islet(SceneNames.Home, at, colors).Trail(0.6f, 0.1f)
            .Set(Homestead.GreatOak, -0.45f, 0.85f, 0.5f)
            .Set(BuildingModels.Of(BuildingNames.Shelter).Still, 0.7f, 0.4f, 0.7f, 20)
            .Set(Camps.Tent("#f1e6cc", "#d87a4a"), 1.15f, -0.45f, 0.36f, 50).Set(Camps.Fire, 0.68f, -0.72f, 0.4f)
            .Pool(-0.85f, -0.3f, 0.45f, "#48b8e0").Set(Homestead.Garden, -0.1f, 0, 0.22f)
            .Fringe(5, 15, 80, 0.42f, oak, Trees.Pine("#23684a", "#52a868"), maple)
            .Fringe(3, -85, -60, 0.38f, maple, Trees.Birch("#6fae3c", "#d8e860"))
            .Strew(10, 0.36f, Plants.Bush("#3a8038", "#86c84a", "#ffc4dc"))
            .Strew(50, 0.6f, Plants.Flowers("#fffaf0"), Plants.Grass("#5c9e38", "#b8dc5c"), Plants.Flowers("#ffd84a"))
            .Offshore(Timberwork.Jetty, 1.5f, -1.1f, 0.42f, 125).Offshore(Seaside.Rowboat, 1.55f, -1.75f, 0.4f, 30)
            .Effect(Fx.Smoke(Color.White), 0.9f, 0.75f, 0.48f, 0.6f).Effect(Fx.Fire(), 0.68f, 0.05f, -0.72f, 0.3f);
    }

    private static Islet Beach(Vector3 at)
    {
        // The same boulder serves once on land and twice in the sea, in different sizes.
        var rock = Rocks.Boulder("#b0a8a0");
        var colors =
            new IsletColors("#f0dca4", "#dcc084", "#d8bc84", "#f6e8bc", shallows: "#50f0dc", sun: "#fff8e4", haze: "#ccf0f8");
        // The fringe of palms ends at 0, which leaves the other side to the wreck, the boulder and
        // a single palm set by hand. The offshore rocks lie about 2.3 from the middle, well
        // outside the one on land at about 1.5.
        return new Islet(SceneNames.Beach, at, colors, height: 0.16f)
            .Set(Seaside.Wreck, 0.45f, 0.35f, 0.42f, -18).Pool(-0.85f, -0.45f, 0.36f, "#48d8d0")
            .Fringe(6, -85, 0, 0.58f, Trees.Palm).Set(Trees.Palm, 1.35f, -0.55f, 0.45f, 20).Set(rock, 0.7f, 1.3f, 0.7f)
            .Set(Seaside.Anchor, 0.75f, -0.9f, 0.42f).Set(LootModels.Sack, 0.95f, -0.5f, 0.6f)
            .Set(Timberwork.Cargo, -0.45f, 0, 0.35f)
            .Strew(36, 0.6f, Seaside.Starfish, Seaside.Shells, Plants.Grass("#7aa648", "#d0dc78"), Seaside.Coral)
            .Offshore(rock, -1.9f, -1.2f, 0.5f).Offshore(rock, 2.2f, 0.9f, 0.7f);
    }

    private static Islet Darkwood(Vector3 at)
    {
        var (giant, pine) = (Trees.GiantPine("#14484a", "#37907a"), Trees.Pine("#17503f", "#3f9a70"));
        var colors =
            new IsletColors("#3a7a56", "#a08458", "#6a6a70", "#a8a488", shallows: "#38b4b0", sun: "#ffdcac", haze: "#9cc8c4");
        // The trail leads to (0, 0.2), just past the archway at (0, 0.05), so it passes through
        // the arch. The pine is named twice in the fringe to make it more common than the giant.
        return new Islet(SceneNames.Darkwood, at, colors, height: 0.48f).Trail(0, 0.2f)
            .Set(Masonry.Archway("#a0a8a4"), 0, 0.05f, 0.42f)
            .Set(Masonry.RuinedWall("#a0a8a4", "#5a9a58"), -0.9f, -0.2f, 0.4f, -25)
            .Set(giant, -0.5f, 0.8f, 0.52f).Set(giant, 0.55f, 0.75f, 0.46f).Fringe(13, -105, 105, 0.46f, pine, pine, giant)
            .Set(Camps.Tent("#a8483c", "#5a3a2c"), 0.85f, -0.4f, 0.34f, 35).Set(Camps.Totem, -0.7f, -0.9f, 0.45f)
            .Set(Camps.Fire, 0.72f, -0.95f, 0.35f)
            .Strew(44, 0.65f, Plants.Fern("#2a6a48", "#6ab870"), Plants.Toadstools("#e2574c"), Rocks.Stones("#8a9298"))
            .Effect(Fx.Motes(Color.Hex("#ffc060"), radius: 1.4f, rate: 8), 0, 0.4f, 0, 1);
    }

    private static Islet SummoningCircle(Vector3 at)
    {
        // One colour for the rune circle, the crystals, the standing stones, the aura and the
        // beacon, so that they read as one source of light.
        const string Ray = "#c070ff";
        var colors =
            new IsletColors("#5c5674", "#746c8c", "#48425c", "#8a84a0", shallows: "#6c8ce0", sun: "#f0dcf8", haze: "#b0acd8");
        // The circle, the crystals, the aura and the beacon share the point x = 0, z = 0.15 and
        // have to move together. The beacon goes in through With because it needs a material of
        // its own: additive shading brightens what lies behind it.
        return new Islet(SceneNames.SummonArena, at, colors, radius: 1.45f, height: 0.5f)
            .Set(Masonry.RuneCircle(Ray), 0, 0.15f, 0.72f).Set(Rocks.Crystals(Ray, 1, shines: true), 0, 0.15f, 0.5f)
            .Fringe(7, -115, 115, 0.55f, Masonry.StandingStone("#8c88a4", Ray))
            .Offshore(Rocks.Fangs("#48425c", "#8a84a0", 1.2f), 1.7f, 0.6f, 0.6f)
            .Offshore(Rocks.Fangs("#48425c", "#8a84a0", 1.2f), -1.7f, -0.3f, 0.45f)
            .Effect(Fx.Aura(Color.Hex(Ray)), 0, 0, 0.15f, 1.7f)
            .With(top =>
            top.AddModel(MapModels.Beacon, new Vector3(0, 0.3f, 0.15f),
                new Material { Shading = Shading.Additive, Tint = Color.Hex(Ray) }));
    }

    private static Islet Cemetery(Vector3 at)
    {
        var colors =
            new IsletColors("#5e6c70", "#9890a8", "#585070", "#8c88a0", shallows: "#58a0b8", sun: "#e0ccf8", haze: "#9c90c4");
        // Most of the graveyard mirrors itself across x = 0: lanterns, railings and graves come in
        // pairs with opposite x, and the paired lanterns and railings turn opposite ways. Only the
        // tomb, facing a grave, breaks the pattern. The trail stops at z = 0.2, before the crypt
        // at 0.7, and the two fringes leave the arc from -35 to 35 open for it.
        return new Islet(SceneNames.Cemetery, at, colors).Trail(0, 0.2f).Set(Graveyard.Crypt, 0, 0.7f, 0.62f)
            .Fringe(4, -85, -35, 0.55f, Trees.Dead("#4a3c50"), Trees.Cypress("#27404c", "#4c7470"))
            .Fringe(4, 35, 85, 0.55f, Trees.Cypress("#27404c", "#4c7470"), Trees.Dead("#4a3c50"))
            .Set(Graveyard.Lantern, -0.62f, -0.95f, 0.55f).Set(Graveyard.Lantern, 0.62f, -0.95f, 0.55f, 180)
            .Set(Graveyard.Railing, -1.05f, -0.95f, 0.5f, 35).Set(Graveyard.Railing, 1.05f, -0.95f, 0.5f, -35)
            .Set(Graveyard.Grave, -0.55f, -0.35f, 0.5f).Set(Graveyard.Grave, -0.92f, -0.3f, 0.5f)
            .Set(Graveyard.Grave, -1.28f, -0.35f, 0.5f)
            .Set(Graveyard.Grave, 0.55f, -0.35f, 0.5f).Set(Graveyard.Tomb, 0.92f, -0.25f, 0.45f)
            .Set(Graveyard.Grave, 1.28f, -0.35f, 0.5f)
            .Strew(30, 0.55f, Plants.Grass("#4c6464", "#8ca8a0"), Graveyard.Candles, Plants.Grass("#4c6464", "#8ca8a0"),
            Graveyard.Pumpkins)
            .Effect(Fx.Motes(Color.Hex("#7dffa8"), radius: 1.3f, rate: 8), 0, 0.3f, 0, 1);
    }

    private static Islet Desert(Vector3 at)
    {
        // One crag makes all the mesas; the sizes from 0.6 down to 0.3 make them look like
        // different rocks.
        var mesa = Rocks.Crag("#c4683c", "#dc9058", "#ecb878", 1, 2);
        var colors =
            new IsletColors("#eab870", "#f4d498", "#c4683c", "#f2d89c", shallows: "#58dcc8", sun: "#fff0cc", haze: "#f4e0bc");
        // The palm belongs to the pool: it stands about 0.46 from the pool's middle, and the
        // pool's radius is 0.3, so it grows on the bank. A larger pool would need the palm moved
        // outward.
        return new Islet(SceneNames.Desert, at, colors, height: 0.34f)
            .Set(mesa, -0.7f, 1, 0.6f).Set(mesa, 0.1f, 1.25f, 0.42f).Set(mesa, -1.3f, 0.45f, 0.3f)
            .Set(Badlands.Colossus, 0.85f, 0.85f, 0.52f, 15)
            .Set(Badlands.Ribcage, 0.4f, -0.1f, 0.25f, 15).Set(Badlands.GiantSkull, -0.5f, -0.05f, 0.32f, 35)
            .Pool(-1.05f, -0.65f, 0.3f, "#38c0d0").Set(Trees.Palm, -1.4f, -0.35f, 0.38f)
            .Set(Masonry.Obelisk("#dcae72", "#2f9aa8"), 1.4f, 0, 0.48f)
            .Set(Badlands.Saguaro, 0.9f, -0.95f, 0.45f)
            .Strew(24, 0.4f, Plants.Agave("#5a8a58", "#a8c878"), Rocks.Stones("#c4784c"), Badlands.Saguaro,
            Rocks.Pebbles("#c4905c"))
            .Offshore(mesa, 2.15f, 1, 0.3f);
    }

    private static Islet Swamp(Vector3 at)
    {
        // Shared by the glowing pool, its bubbles and the toadstools.
        const string Acid = "#a8e83c";
        var mangrove = Trees.Mangrove("#3c6c3c", "#a4c050", "#d8a0f4");
        var colors =
            new IsletColors("#64803c", "#8a7848", "#54482f", "#787c48", shallows: "#74b468", sun: "#f0f4c0", haze: "#b4c8a0");
        // The bubbles rise at (-0.7, -0.3), the middle of the glowing pool, and must move with it.
        // Counted from +z toward +x, the hut stands at about 24 degrees, inside the gap from -15
        // to 35 that the two mangrove fringes leave. The hut and the jetty also get a rise, which
        // lifts them above the low ground.
        return new Islet(SceneNames.Swamp, at, colors, height: 0.18f)
            .Pool(-0.7f, -0.3f, 0.55f, Acid, glow: 0.45f).Pool(0.85f, -0.45f, 0.4f, "#4c9470")
            .Set(Wetland.StiltHut, 0.25f, 0.55f, 0.62f, 12, rise: 0.15f)
            .Fringe(5, -90, -15, 0.58f, mangrove).Fringe(3, 35, 85, 0.55f, mangrove)
            .Set(Wetland.GiantFungus("#48d8c0"), -0.55f, 0.45f, 0.55f).Set(Wetland.GiantFungus("#c868e8"), 1.25f, -0.8f, 0.45f)
            .Set(Timberwork.Jetty, 0, -0.85f, 0.45f, 5, rise: 0.02f)
            .Strew(50, 0.6f, Plants.Reeds, Plants.Toadstools(Acid, 0.7f), Plants.Fern("#4a6a2c", "#9ab850"))
            .Offshore(mangrove, -2.2f, -0.2f, 0.4f).Offshore(Plants.LilyPads, 1.6f, -1.7f, 0.9f)
            .Offshore(Plants.LilyPads, -1.6f, -1.7f, 0.9f)
            .Effect(Fx.Bubbles(Color.Hex(Acid), radius: 0.6f), -0.7f, 0.02f, -0.3f, 0.7f);
    }

    private static Islet Tower(Vector3 at)
    {
        var (crag, banner) = (Rocks.Crag("#747c94", "#8890a8", "#e8f0fc", 0.8f, 1.6f), Halls.Banner("#7a3cb0"));
        var colors =
            new IsletColors("#c8d4e4", "#8890a8", "#6c748c", "#a0a8bc", shallows: "#70b8e8", sun: "#e8f0ff", haze: "#b4c4e0");
        // The keep stands on the middle line at z = 0.35, with the trail ending before it at -0.2
        // and a banner on each side of the way. The crags keep to both flanks and leave the arc
        // from -45 to 45 open behind it. The twinkle hangs at height 2.1 over the same x and z as
        // the keep, so it has to follow if the keep moves.
        return new Islet(SceneNames.Tower, at, colors).Trail(0, -0.2f).Set(MapModels.Keep, 0, 0.35f)
            .Fringe(3, -95, -45, 0.38f, crag).Fringe(3, 45, 95, 0.34f, crag).Set(banner, -0.58f, -0.85f, 0.5f)
            .Set(banner, 0.58f, -0.85f, 0.5f)
            .Strew(26, 0.32f, Trees.Pine("#3c6468", "#d8ecf0"), Rocks.Crystals("#78ccff", 0.8f),
            Rocks.Stones("#8890a8", "#f0f4fc"))
            .Effect(Fx.Twinkle(Color.Hex("#a8e0ff")), 0, 2.1f, 0.35f, 1.4f);
    }

    private static Islet Hideout(Vector3 at)
    {
        // Shared by the braziers, the rune circle, the cracks, the crystals and the motes.
        const string Fel = "#f04fd8";
        var (fangs, brazier) = (Rocks.Fangs("#2c2438", "#6c5480", 2), Camps.Brazier(Fel, "#4c4060"));
        var colors =
            new IsletColors("#443a54", "#5c5070", "#2c2438", "#54486a", shallows: "#9858c8", sun: "#f4c4ec", haze: "#8864a4");
        // The trail runs to (0, 0) and so under the rune circle at z = -0.35; the rise of 0.01
        // keeps the circle above it instead of in the same plane. One of the offshore fangs lies
        // at x = 2.9, more than half the spacing of 5, which would crowd a neighbour to the east.
        // This is the last island, so there is none.
        return new Islet(SceneNames.WarlockHideout, at, colors, height: 0.5f).Trail(0, 0).Set(MapModels.SkullRock, 0, 0.75f)
            .Fringe(4, -100, -40, 0.55f, fangs).Fringe(4, 40, 100, 0.55f, fangs)
            .Set(brazier, -0.68f, -0.75f, 0.55f).Set(brazier, 0.68f, -0.75f, 0.55f)
            .Set(Masonry.RuneCircle(Fel), 0, -0.35f, 0.5f, rise: 0.01f)
            .Strew(34, 0.5f, Rocks.Cracks(Fel, 0.9f), Rocks.Crystals(Fel, 0.7f), Camps.Bones)
            .Offshore(fangs, 2.3f, -0.4f, 0.5f).Offshore(fangs, 2.9f, 1.2f, 0.7f).Offshore(fangs, -2.1f, -1, 0.35f)
            .Effect(Fx.Motes(Color.Hex(Fel), radius: 1.5f, rate: 10), 0, 0.5f, 0.2f, 1);
    }
}
