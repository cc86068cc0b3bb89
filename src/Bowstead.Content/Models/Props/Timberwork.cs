/*
 * Defines wooden furnishings such as fences, crates, signs and lamp posts, as props that pair a
 * shape with the ground it takes up. Shapes used more than once come from the internal helpers at
 * the end, which build around the origin and leave it to the caller to move, turn or repeat them.
 * A change to a helper's measures therefore shows in several props, and in other classes that
 * borrow it.
 */
using Bowstead.Content.Scenes.Landscape.Geometry;
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Props;

/// <summary>What is built of planks and posts.</summary>
public static class Timberwork
{
    public static readonly Prop Jetty = new(_ =>
        Many(7, i => Decking.Board(Timber, i).Scale(0.42f, 1, 1).Move(0, 0.1f, i * Decking.Step)) +
        Post(0.06f, 0.7f, 1).Move(0.48f, -0.42f, 0.9f).Row(2, V(0, 0, 1.3f)).Paired(), 1)
    { Footprint = [Area.Rectangle(0, 0.8f, 0.9f, 1.8f)], Floats = true };

    public static readonly Prop Fence = new(seed => Post(0.05f, 0.45f, seed).Move(0.55f, 0, 0).Paired() +
        Many(2, i => Box(Timber, 1.3f, 0.06f, 0.035f, 0).TurnZ(Vary(seed, i, -4, 4)).Move(0, 0.16f + i * 0.17f, -0.05f)).Mottle())
    { Footprint = [Area.Strip(new(-0.55f, 0), new(0.55f, 0), 0.16f)] };

    /// <summary>
    /// Seven stakes stand 0.19 apart, from x = -0.57 to 0.57, which the footprint's strip follows.
    /// Each is stretched by 0.8 to 1.1 while its foot is still at y = 0, so it stays on the ground.
    /// </summary>
    public static readonly Prop Palisade = new(seed => Many(7, i =>
        Lathe(Bark, 5, (0.1f, 0), (0.1f, 0.7f), (0, 0.92f)).Topped(CutWood, 0.3f).Scale(1, Vary(seed, i, 0.8f, 1.1f), 1)
            .Move((i - 3) * 0.19f, 0, 0))
        .Rough(0.012f, seed) + Box(Timber, 1.35f, 0.06f, 0.04f, 0).Move(0, 0.4f, -0.11f))
    { Footprint = [Area.Strip(new(-0.58f, 0), new(0.58f, 0), 0.24f)] };

    /// <summary>
    /// The two boards are turned by 10 and 175 degrees and so point in nearly opposite directions.
    /// </summary>
    public static readonly Prop Signpost = new(_ => Post(0.04f, 0.75f, 1) + Many(2, i =>
        Extrude(CutWood.Shade(0.9f), 0.03f, (-0.14f, -0.06f), (0.22f, -0.06f), (0.3f, 0), (0.22f, 0.06f), (-0.14f, 0.06f))
            .Turn(0, i * 165 + 10, 5).Move(0, 0.64f - i * 0.17f, -0.05f)), 1)
    { Radius = 0.1f, IsSolid = true };

    public static readonly Prop Barrel = new(_ => Cask(), 1) { Radius = 0.2f, IsSolid = true };

    /// <summary>
    /// A crate is exactly as tall as its size, so lifting the small one by 0.4 sets it on top of
    /// the large one.
    /// </summary>
    public static readonly Prop Cargo = new(seed => Crate(0.4f).TurnY(seed * 9) + Crate(0.27f).TurnY(seed * 30).Lift(0.4f) +
        Cask().Move(0.42f, 0, -0.08f) + Egg(Hex("#c9b184"), 0.16f, 0.14f, 0.14f, 6).Rough(0.015f).Move(-0.3f, 0.11f, -0.22f))
    { Radius = 0.5f, IsSolid = true };

    /// <summary>
    /// The rows hold 4, 3 and 2 logs. Each row rises by 0.14, less than a log's thickness of 0.17,
    /// so the rows sink into one another. Faces that look along z are the sawn ends.
    /// </summary>
    public static readonly Prop Woodpile = new(_ => Many(3, row =>
        Rod(Bark, V(0, 0, -0.28f), V(0, 0, 0.28f), 0.085f).Paint(CutWood, face => MathF.Abs(face.Normal.Z) > 0.9f)
            .Row(4 - row, V(0.17f, 0, 0)).Lift(0.08f + row * 0.14f)).Rough(0.012f), 1)
    { Radius = 0.36f, IsSolid = true };

    public static readonly Prop Target = new(seed =>
    {
        Color[] rings = [Hex("#e2c26c"), Linen, Hex("#4a8fd8"), Hex("#e2574c"), Hex("#ffd24a")];
        // Each inner disc is 0.06 smaller and 0.004 thicker than the one around it, so it stands
        // slightly proud; equal surfaces would flicker. The seed is also the number of arrows.
        var face = Many(rings.Length, i => Cylinder(rings[i], 0.3f - i * 0.06f, 0.07f + i * 0.004f, 12)) +
            Clump(seed, 0.14f, seed, _ =>
            Cylinder(Timber, 0.008f, 0.34f, 3) + Cone(Color.White, 0.03f, 0.09f, 3).Lift(0.28f));
        // The arrows already belong to the face, so they lean back with it.
        return face.TurnX(-62).Move(0, 0.44f, -0.04f) +
            Rod(Timber, V(0, 0, -0.26f), V(0, 0.62f, 0.08f), 0.025f).TurnY(60).Paired() +
            Rod(Timber, V(0, 0, 0.35f), V(0, 0.55f, 0.05f), 0.025f);
    })
    { Radius = 0.26f, IsSolid = true };

    /// <summary>
    /// The light sits inside the lantern's glass, which spans y = 0.76 to 0.92 once it is lifted by
    /// 0.74. Move the two together.
    /// </summary>
    public static Prop LampPost(string light, Color post) => new(_ =>
        Lathe(post, 6, (0.09f, 0), (0.04f, 0.12f), (0.03f, 1.05f)) +
            Horn(post, V(0, 0.9f, 0), V(0.1f, 1.2f, 0), V(0.27f, 1.02f, 0), 0.025f, 0.015f) +
        Lantern(Hex(light)).Move(0.27f, 0.74f, 0), 1)
    { Radius = 0.1f, IsSolid = true, Light = new(V(0.27f, 0.82f, 0), Hex(light), 2.8f) };

    internal static Shape Lantern(Color light) =>
        Lathe(Color.Mix(light, Color.White, 0.35f), 4, (0.07f, 0.02f), (0.1f, 0.18f)).Glow() +
        Cone(Iron, 0.11f, 0.1f, 4).Lift(0.18f) + Cylinder(Iron, 0.085f, 0.025f, 4);

    internal static Shape Post(float radius, float height, int seed) =>
        Lathe(Bark.Shade(1.15f), 5, (radius, 0), (radius, height)).Topped(CutWood).Rough(0.008f, seed);

    /// <summary>
    /// One corner post and one top rail are turned into all four. They reach 0.5 of the size from
    /// the middle and the core only 0.46, so the frame stands out.
    /// </summary>
    internal static Shape Crate(float size) => (Block(Timber.Shade(0.85f), size * 0.92f, size * 0.96f, size * 0.92f, 0) +
        (Block(CutWood.Shade(0.85f), size * 0.14f, size, size * 0.14f, 0).Move(size * 0.43f, 0, size * 0.43f) +
         Block(CutWood.Shade(0.85f), size * 0.72f, size * 0.14f, size * 0.14f, 0).Move(0, size * 0.86f, size * 0.43f)).Around(4))
         .DarkBase();

    /// <summary>
    /// The last two points of the profile turn inwards and down to form the rim. The hoops, at
    /// 0.188, are narrower than the belly's 0.19 and show only where the staves taper.
    /// </summary>
    internal static Shape Cask() =>
        Lathe(Timber, 8, (0.15f, 0), (0.19f, 0.14f), (0.19f, 0.28f), (0.15f, 0.42f), (0.125f, 0.42f), (0.125f, 0.39f))
        .Mottle(0.08f).DarkBase() + Cylinder(Iron, 0.188f, 0.03f).Row(2, V(0, 0.22f, 0)).Lift(0.195f);
}
