/*
 * Builds the academy's props from kit shapes, with masonry and timber helpers for walls, arches
 * and posts. Parts are mostly nested or overlapped rather than cut to fit: a slightly larger or
 * deeper piece shows past the one it shares a place with. Heights are therefore repeated between
 * parts, and a change to a base has to be carried to what stands on it.
 */
using Bowstead.Content.Scenes.Landscape.Geometry;
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Props;

/// <summary>The landmarks of the academy.</summary>
public static class Courtyard
{
    /// <summary>
    /// Text rather than a Color, so that it can also be given to builders that take colours as
    /// text, such as Camps.Tent.
    /// </summary>
    public const string Blue = "#3a6fd0";

    /// <summary>For the carpet: blue hoods and hats would be lost on a blue one.</summary>
    public const string Crimson = "#9c2c44";
    /// <summary>
    /// Must stay above Dais, which reads it for OnMap while the static fields are being set in
    /// order.
    /// </summary>
    private static readonly Color Marble = Hex("#ece8e0");

    /// <summary>
    /// Both basins turn back down inside the rim, so Lathe closes them below the water. The water
    /// discs are slightly wider than the basin walls at their level, which leaves no gap. Each jet
    /// ends at 0.2, the level of the lower water, and its splash ring is grouped with it before
    /// Around, so that the two stay together.
    /// </summary>
    public static readonly Prop Fountain = new(_ => Join(
        Lathe(Marble, 12, (1, 0), (0.95f, 0.2f), (1, 0.27f), (0.84f, 0.27f), (0.82f, 0.1f)).Mottle(0.03f).DarkBase(0.2f),
        Lathe(Marble, 8, (0.2f, 0.1f), (0.1f, 0.5f), (0.42f, 0.66f), (0.36f, 0.66f), (0.07f, 0.6f), (0.05f, 0.9f)).DarkBase(0.2f),
        (Disc(Hex("#58c0e8"), 0.85f).Lift(0.2f) + Disc(Hex("#7ad4f0"), 0.35f, 8).Lift(0.655f)).Mottle(0.05f).Glow(0.35f),
        (Horn(Hex("#d0f4ff"), V(0, 0.88f, 0), V(0, 1.25f, 0.45f), V(0, 0.2f, 0.64f), 0.012f, 0.026f, 4, 6).Sway(0.02f) +
         Band(Hex("#d0f4ff"), 0.07f, 0.1f, 8).Move(0, 0.205f, 0.64f)).Around(6).Glow(0.6f),
        Ball(Brass, 0.08f).Lift(0.93f)), 1)
    { Radius = 1, IsSolid = true, OnMap = Hex("#58c0e8") };

    /// <summary>
    /// The steps are not stacked: each block stands on the ground, smaller but taller than the
    /// last, with tops at 0.09, 0.18 and 0.27. The carpet repeats them 0.01 higher and 0.02 deeper,
    /// so it shows on treads and risers alike. The lectern and side stands start at 0.27, the top
    /// step.
    /// </summary>
    public static readonly Prop Dais = new(_ => Join(
        Many(3, step =>
            Block(Marble.Shade(0.88f + step * 0.05f), 4.2f - step * 0.5f, 0.09f + step * 0.09f, 2.2f - step * 0.4f, 0.025f)),
        Many(3, step => Block(Hex(Crimson), 1.3f, 0.1f + step * 0.09f, 2.22f - step * 0.4f, 0.02f)),
        Lathe(Bark, 6, (0.17f, 0.27f), (0.06f, 0.35f), (0.06f, 0.68f)),
        (Box(Timber, 0.42f, 0.04f, 0.3f) + Box(Linen, 0.15f, 0.03f, 0.22f, 0).TurnZ(8).Move(0.08f, 0.04f, 0).Paired()).TurnX(-20)
            .Lift(0.7f),
        (Lathe(Marble, 6, (0.16f, 0.27f), (0.12f, 0.55f)) +
            Lathe(Brass, 8, (0.08f, 0.55f), (0.02f, 0.62f), (0.12f, 0.74f), (0.13f, 0.85f))).Move(1.15f, 0, 0).Paired()), 1)
    { Footprint = [Area.Rectangle(0, 0, 4.2f, 2.2f)], OnMap = Marble };

    /// <summary>
    /// The roof is a triangle extruded along z, so it is turned by 90 degrees to run its ridge
    /// along x. Door and windows each set a narrower but deeper arch in a wider one, such as 0.16
    /// in 0.1, so the inner stands proud and the outer reads as a frame.
    /// </summary>
    public static readonly Prop GreatHall = new(_ => Join(
        Masonry.Bricks(Marble, 7.2f, 9, 1.4f, 1).DarkBase(0.2f),
        Extrude(Hex(Blue).Shade(0.85f), 7.4f, (-0.95f, 1.8f), (0.95f, 1.8f), (0, 2.6f)).TurnY(90),
        Masonry.Arched(Brass, 1.2f, 1.45f, 0.1f).Move(0, 0, -0.72f),
        Masonry.Arched(Bark, 1, 1.34f, 0.16f).Move(0, 0, -0.72f),
        (Masonry.Arched(Marble.Shade(0.7f), 0.52f, 0.92f, 0.1f) +
            Masonry.Arched(Hex("#8fc8f8"), 0.38f, 0.78f, 0.14f).Glow(0.5f).Lift(0.06f))
            .Row(2, V(1.15f, 0, 0)).Move(2.1f, 0.4f, -0.72f).Paired(),
        (Lathe(Marble, 10, (0.85f, 0), (0.75f, 0.3f), (0.72f, 1.9f), (0.85f, 2.05f)).Mottle().DarkBase(0.2f) +
            Cone(Hex(Blue), 0.95f, 1.1f, 10).Lift(2.05f).Mottle())
            .Move(3.9f, 0, -0.3f).Paired()), 1)
    { Footprint = [Area.Rectangle(0, 0, 9.4f, 1.6f)], OnMap = Hex(Blue) };

    /// <summary>Slats on marble ends, with a back to lean on, so that it reads as a seat from above.</summary>
    public static readonly Prop Bench = new(_ =>
        (Block(Timber, 1, 0.04f, 0.085f).Row(3, V(0, 0, 0.1f)).Lift(0.19f) +
            Block(Timber, 1, 0.07f, 0.03f).Row(2, V(0, 0.11f, 0)).TurnX(-12).Move(0, 0.33f, -0.16f) +
            (Block(Marble, 0.1f, 0.19f, 0.3f) + Block(Marble, 0.06f, 0.32f, 0.05f).Move(0, 0.19f, -0.15f))
            .Move(0.38f, 0, 0).Paired()).Mottle(), 1)
    { Footprint = [Area.Rectangle(0, 0, 1, 0.36f)] };

    /// <summary>
    /// The foliage is centred at 0.66 with a radius of about 0.28, so it hides the top of the trunk
    /// at 0.5. The seed changes only the foliage.
    /// </summary>
    public static readonly Prop Topiary = new(seed =>
        Lathe(Marble, 8, (0.16f, 0), (0.13f, 0.06f), (0.24f, 0.28f)).DarkBase(0.2f) + Disc(Bark, 0.18f, 8).Lift(0.285f) +
        Cylinder(Bark, 0.03f, 0.5f, 5) +
        Lump(Hex("#3f8f42"), 0.28f, 1, seed, 0.08f).FadeTo(Hex("#8fd05a")).Mottle().Lift(0.66f).Sway(0.015f))
    { Radius = 0.24f, IsSolid = true };

    /// <summary>
    /// Stave and string share the same two ends, so move them together; the pull of 0.24 bends the
    /// stave out by 0.12. They are grouped first, so that they lean and repeat as one.
    /// </summary>
    public static readonly Prop BowRack = new(_ =>
        Timberwork.Post(0.035f, 0.62f, 1).Move(0.45f, 0, 0).Paired() + Box(Timber, 1, 0.05f, 0.05f).Lift(0.52f) +
        (Horn(Hex("#c8803c"), V(0, 0.02f, 0), V(0.24f, 0.35f, 0), V(0, 0.68f, 0), 0.016f, 0.016f, 4) +
        Rod(Linen, V(0, 0.02f, 0), V(0, 0.68f, 0), 0.005f, sides: 3))
        .TurnX(16).Row(3, V(0.26f, 0, 0)).Move(-0.05f, 0, -0.2f), 1)
    { Footprint = [Area.Rectangle(0, -0.05f, 1, 0.3f)] };
}
