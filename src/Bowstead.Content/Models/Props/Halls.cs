/*
 * Builds indoor scenery as recipes: a Prop keeps a lambda that turns a seed into a Shape, and
 * nothing is modelled until its Meshes are first read. Prop then runs the lambda for seeds 1, 2, 3
 * and so on up to its number of variants, three unless a second argument says otherwise, so a seed
 * is never 0. Wall, Banner and Carpet return a new Prop, with meshes of its own, at each call,
 * while the others are shared static values. Private helpers make the books and pages that several
 * furnishings reuse, and Masonry and Graveyard lend bricks, runes and candles.
 */
using Bowstead.Content.Scenes.Landscape.Geometry;
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Props;

/// <summary>The walls and furnishings of the tower and the academy.</summary>
public static class Halls
{
    /// <summary>
    /// Must stay above the props: their lambdas read it later, but OnMap takes it while the static
    /// fields are initialised, from top to bottom.
    /// </summary>
    private static readonly Color DarkWood = Hex("#7a5038");
    /// <summary>
    /// Desk and Lectern index this with the bare seed, 1 to 3, and Book with 0 to 4, so it cannot
    /// shrink without changing them.
    /// </summary>
    private static readonly Color[] Bindings = [Hex("#a8403c"), Hex("#3c6a9c"), Hex("#4a8458"), Hex("#c89a48"), Hex("#74509c")];

    /// <summary>
    /// Books stand at 0.09 + shelf * 0.36, which is the top of a board 0.05 thick at 0.04 + shelf *
    /// 0.36. The tallest, 0.28, ends at 0.73 on the second shelf, just under the board at 0.76.
    /// Adding shelf * 5 to the seed gives the shelves of all three variants different books.
    /// </summary>
    public static readonly Prop Bookshelf = new(seed => Join(
        Block(DarkWood.Shade(0.5f), 1.1f, 1.15f, 0.06f, 0).Move(0, 0, 0.13f),
        Block(DarkWood, 0.06f, 1.18f, 0.34f, 0).Move(0.55f, 0, 0).Paired(),
        Many(4, shelf => Block(DarkWood.Shade(1.2f), 1.14f, 0.05f, shelf == 3 ? 0.3f : 0.4f, 0).Lift(0.04f + shelf * 0.36f)),
        Many(3, shelf => Many(9, i => Book(seed + shelf * 5, i).Move(i * 0.11f - 0.44f, 0.09f + shelf * 0.36f, -0.06f))))
            .FromAbove())
    { Footprint = [Area.Rectangle(0, 0, 1.16f, 0.4f)], OnMap = DarkWood };

    public static readonly Prop Books = new(seed => Pile(seed) + Page(seed).Move(0.25f, 0.027f, -0.1f));

    /// <summary>
    /// The seed is also the number of pages. Each lies 0.002 above the one before, so that
    /// overlapping pages do not flicker, and the lowest, at 0.027, clears a carpet's pattern at
    /// 0.025.
    /// </summary>
    public static readonly Prop Pages = new(seed => Clump(seed, 0.3f, seed, i => Page(seed + i).Lift(0.027f + i * 0.002f)));

    /// <summary>
    /// What lies on the desk is arranged around height 0 and lifted together to 0.4, the top of a
    /// board 0.06 thick on legs of 0.34.
    /// </summary>
    public static readonly Prop Desk = new(seed => Join(
        Block(DarkWood.Shade(1.35f), 1.1f, 0.06f, 0.6f).Lift(0.34f),
        Block(DarkWood, 0.08f, 0.34f, 0.46f, 0).Move(0.44f, 0, 0).Paired(),
        Join(Pile(seed).Move(-0.35f, 0, 0.08f), Page(seed).Move(0, 0.004f, -0.1f), Graveyard.Candle(0.12f).Move(0.15f, 0, 0.18f),
            Lathe(Bindings[seed].Shade(1.6f), 6, (0.04f, 0), (0.08f, 0.06f), (0.025f, 0.13f), (0.025f, 0.2f)).Glow(0.7f)
                .Move(0.38f, 0, 0)).Lift(0.4f)))
    { Footprint = [Area.Rectangle(0, 0, 1.1f, 0.6f)], OnMap = DarkWood };

    /// <summary>
    /// The noise that separates land from sea is sampled at x and y alone, so front and back show
    /// the same coasts.
    /// </summary>
    public static readonly Prop Globe = new(seed => Lathe(DarkWood, 6, (0.2f, 0), (0.05f, 0.08f), (0.04f, 0.3f)) +
        (Lump(Hex("#4a8cc0"), 0.2f, 1, seed, 0)
        .Paint(Hex("#c8c078"), face => Noise.Rolling(face.Centre.XY(), 0.12f, seed) > 0.1f) +
         Ring(Brass, 0.24f, 0.014f, 12).TurnX(70)).Lift(0.52f))
    { Radius = 0.22f, IsSolid = true };

    /// <summary>
    /// The board, the open book and its runes are built level, then tilted and lifted as one, which
    /// keeps the runes just above the pages.
    /// </summary>
    public static readonly Prop Lectern = new(seed => Lathe(DarkWood, 6, (0.2f, 0), (0.06f, 0.09f), (0.05f, 0.42f)) +
        (Box(Bindings[seed], 0.46f, 0.04f, 0.32f) +
        Box(Linen, 0.19f, 0.04f, 0.27f, 0).TurnZ(8).Move(0.1f, 0.04f, 0).Paired().Glow(0.3f) +
         Masonry.Rune(Hex("#68c0ff"), seed).Scale(0.16f).Move(0.1f, 0.075f, 0).Paired()).TurnX(-20).Lift(0.45f))
    { Radius = 0.22f, IsSolid = true, KeepsHeading = true };

    /// <summary>Moonlight on the floor, from a tall window somewhere above.</summary>
    public static readonly Prop WindowLight = new(_ => Many(6, pane =>
        Polygon(Hex("#8cb4ff30"), V(0, 0, 0), V(0, 0, 0.5f), V(0.36f, 0, 0.5f), V(0.36f, 0, 0))
            .Move(pane % 2 * 0.42f, 0.029f, pane / 2 * 0.56f))
        .Warp(point => point with { X = point.X + point.Z * 0.55f }), 1)
    { Shading = Shading.Additive, KeepsHeading = true };

    /// <summary>
    /// An arm with its candle is made once and repeated around the stem. One light near the central
    /// flame serves all five candles.
    /// </summary>
    public static readonly Prop Candelabra = new(_ =>
        Lathe(Brass, 6, (0.15f, 0), (0.03f, 0.09f), (0.02f, 0.4f), (0.045f, 0.45f), (0.02f, 0.78f)).DarkBase() +
        Graveyard.Candle(0.13f).Lift(0.78f) +
        (Horn(Brass, V(0, 0.55f, 0), V(0, 0.5f, 0.18f), V(0, 0.68f, 0.17f), 0.014f, 0.02f, 4, 3) +
        Graveyard.Candle(0.11f).Move(0, 0.68f, 0.17f)).Around(4), 1)
    { Radius = 0.15f, IsSolid = true, Light = new(V(0, 0.88f, 0), Hex("#ffb860"), 3.6f) };

    /// <summary>
    /// Each planet is moved out by its ring's own radius, 0.33, 0.49 or 0.65, before the two are
    /// turned together, so it stays on the ring at any tilt. The light sits at 0.85, where the
    /// central ball is lifted to.
    /// </summary>
    public static readonly Prop Orrery = new(_ =>
        Lathe(Iron.Shade(1.6f), 8, (0.55f, 0), (0.5f, 0.12f), (0.2f, 0.18f), (0.08f, 0.45f)).DarkBase() + Join(
        Ball(Hex("#8fe0ff"), 0.17f).Glow(),
        Many(3, i => (Ring(Brass, 0.33f + i * 0.16f, 0.018f, 16) +
            Ball(Bindings[i].Shade(1.5f), 0.07f, 6).Move(0.33f + i * 0.16f, 0, 0)).Turn(20 + i * 14, i * 110, 0)))
        .Lift(0.85f), 1)
    { Radius = 0.55f, IsSolid = true, OnMap = Brass, Light = new(V(0, 0.85f, 0), Hex("#78ccff"), 3.6f) };

    /// <summary>A length of wall with a coping, and a buttress at one end.</summary>
    public static Prop Wall(string stone, int courses) => new(seed =>
    {
        // The 0.2 must match the course height in Masonry.Bricks, or the coping would float or
        // sink. Bricks are at least 0.27 deep, so they stand out from the darker core of 0.24,
        // which shows in the joints. Their upward and sideways faces are dropped, as coping,
        // buttress and core cover those places.
        var (color, height) = (Hex(stone), courses * 0.2f);
        return Join(
            Masonry.Bricks(color, 1, courses, 0.3f, seed).Where(face => face.Normal.Y < 0.5f && MathF.Abs(face.Normal.X) < 0.5f),
            Block(color.Shade(0.55f), 1, height, 0.24f, 0),
            Block(color.Shade(1.08f), 0.49f, 0.09f, 0.42f, 0.02f).Row(2, V(0.5f, 0, 0)).Lift(height).Mottle(0.04f, seed),
            Block(color, 0.24f, height + 0.2f, 0.5f, 0.03f).Move(0.5f, 0, 0)).DarkBase().FromAbove().Move(0, 0, 0.18f);
    });

    /// <summary>
    /// The cloth hangs down from height 0, so that the tilt pivots on its upper edge; only then is
    /// it moved up to the rod at 1.17. The emblem is thicker than the cloth and shows on both
    /// sides.
    /// </summary>
    public static Prop Banner(string cloth) => new(_ => Join(
        Lathe(Iron, 6, (0.12f, 0), (0.025f, 0.08f), (0.02f, 1.25f)),
        Shard(Brass, 0.04f, 0.14f).Lift(1.24f),
        Rod(Brass, V(-0.25f, 1.17f, -0.03f), V(0.25f, 1.17f, -0.03f), 0.016f),
        (Extrude(Hex(cloth), 0.012f, (-0.21f, 0), (0.21f, 0), (0.21f, -0.78f), (0, -0.62f), (-0.21f, -0.78f)).DarkBase(0.2f) +
         Extrude(Brass, 0.03f, (0, -0.14f), (0.11f, -0.31f), (0, -0.48f), (-0.11f, -0.31f)) +
         Box(Brass, 0.42f, 0.03f, 0.03f, 0).Lift(-0.06f)).Flutter(0.06f).TurnX(8).Move(0, 1.17f, -0.05f)), 1)
    { Radius = 0.12f, IsSolid = true };

    /// <summary>Lies along z.</summary>
    public static Prop Carpet(string cloth, float width, float length) => new(_ => Join(
        Rug(Hex(cloth).Shade(0.75f), width, length, 0),
        Rug(Brass.Shade(0.9f), width - 0.16f, length - 0.16f, 1),
        Rug(Hex(cloth), width - 0.26f, length - 0.26f, 2),
        (Band(Brass.Shade(0.9f), 0.24f, 0.3f, 4) + Disc(Hex(cloth).Shade(0.7f), 0.15f, 4)).Lift(0.025f)
            .Row((int)(length / 0.9f), V(0, 0, 0.85f)),
        Disc(Hex(cloth).Shade(1.35f), 0.07f, 4).Row((int)(length / 0.2f) - 2, V(0, 0, 0.2f)).Move(width / 2 - 0.24f, 0.025f, 0)
            .Paired(),
        Disc(Brass, 0.04f, 3).Scale(1, 1, 3).Row((int)(width / 0.09f), V(0.09f, 0, 0)).Move(0, 0.018f, length / 2).Around(2)), 1);

    /// <summary>
    /// Layers 0, 1 and 2 lie at 0.019, 0.021 and 0.023, apart enough not to flicker and below the
    /// pattern at 0.025. The sheet is divided about once per unit of length: 2.5 gives 3.
    /// </summary>
    private static Shape Rug(Color color, float width, float length, int layer) =>
        Sheet(color, 2, (int)length + 1, (across, along) => V((across - 0.5f) * width, 0, (along - 0.5f) * length)).FromAbove()
            .Lift(0.019f + layer * 0.002f);

    /// <summary>
    /// The limit of 4.99 truncates to 4 at most, the last binding. Adding 20 to the index keeps
    /// height independent of colour.
    /// </summary>
    private static Shape Book(int seed, int index) =>
        Block(Bindings[(int)Vary(seed, index, 0, 4.99f)], 0.09f, Vary(seed, index + 20, 0.18f, 0.28f), 0.22f, 0);

    /// <summary>
    /// Makes two to four books, each resting on the last, as both the step and a cover are 0.05.
    /// The paper is shifted by 0.008, so it shows beyond the cover on one side, 0.088 against
    /// 0.085, and stays hidden at the spine.
    /// </summary>
    private static Shape Pile(int seed) => Many(seed + 1, i =>
        (Block(Bindings[(seed + i) % Bindings.Length], 0.17f, 0.05f, 0.23f, 0) +
            Box(Linen, 0.16f, 0.03f, 0.235f, 0).Move(0.008f, 0.025f, 0))
        .FromAbove().TurnY(Vary(seed, i, -40, 40)).Lift(0.012f + i * 0.05f));

    /// <summary>
    /// A disc of four sides is a square. The first turn lines its edges up with the axes, so that
    /// the stretch gives a rectangle and not a diamond; the last one varies how it lies.
    /// </summary>
    private static Shape Page(int seed) => Disc(Linen, 0.1f, 4).TurnY(45).Scale(1, 1, 1.35f).TurnY(seed * 50);
}
