/*
 * Builds the landmarks, markers and moving scenery of the world map from joined shapes. The meshes
 * are made once, when the class initialises, and end in ToMesh, so they carry no inked outline.
 * Cloud is instead a Prop built from a seed, which lets its form vary. Turret and Sail make the
 * pieces that Keep and Ship repeat at several sizes.
 */
using Bowstead.Content.Models.Props;
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Fixtures;

/// <summary>What is seen only on the world map, at the map's scale.</summary>
internal static class MapModels
{
    /// <summary>
    /// This colour and the next must stay above the meshes: static fields initialise in order, and
    /// Turret also reads KeepStone while Keep is being built.
    /// </summary>
    private static readonly Color KeepStone = Hex("#9aa2b8");
    private static readonly Color Fel = Hex("#f04fd8");

    /// <summary>
    /// The plinth ends at 0.38, where the 14 battlements stand. Row centres its two rings on the
    /// lift of 0.85, so they circle the main tower at 0.64 and 1.06. Only the side towers are
    /// paired; the small one at x 0.42 stays single, which breaks the symmetry.
    /// </summary>
    public static readonly Mesh Keep = Join(
        Lathe(KeepStone.Shade(0.85f), 10, (0.82f, 0), (0.76f, 0.38f)).Mottle(),
        Block(KeepStone, 0.16f, 0.1f, 0.08f, 0).Move(0, 0.38f, 0.7f).Around(14),
        Turret(0.38f, 1.45f),
        Ring(KeepStone.Shade(1.15f), 0.39f, 0.04f, 8).Row(2, V(0, 0.42f, 0)).Lift(0.85f),
        Turret(0.19f, 0.8f).Move(0.66f, 0, -0.3f).Paired(),
        Turret(0.15f, 0.55f).Move(0.42f, 0.85f, 0.05f),
        Masonry.Arched(Hex("#ffd27a"), 0.24f, 0.3f, 0.1f).Glow().Move(0, 0, -0.76f)).ToMesh();

    /// <summary>
    /// The eyes and the arch use a full Glow, so they shine whatever the light. The arch fades
    /// before it glows, from Fel at its foot to Hollow at its top.
    /// </summary>
    public static readonly Mesh SkullRock = Join(
        Lump(Hex("#382e48"), 0.85f, 1, 3).Scale(1, 1.15f, 0.8f).Move(0, 0.35f, 0.25f).Rough(0.03f),
        Camps.Skull(0.52f).Recolor(color => color * Hex("#b8a8c8")).TurnX(18).Move(0, 0.82f, -0.15f).Mottle(),
        Ball(Fel, 0.1f, 6).Glow().Move(0.2f, 0.99f, -0.62f).Paired(),
        Horn(Hex("#584870"), V(0.35f, 1.1f, 0), V(1, 1.2f, 0), V(0.72f, 1.9f, -0.1f), 0.16f, 0, 6, 5).Paired(),
        Masonry.Arched(Fel, 0.42f, 0.4f, 0.2f).FadeTo(Hollow).Glow().Move(0, 0, -0.45f)).ToMesh();

    /// <summary>A shaft of light that fades upward.</summary>
    public static readonly Mesh Beacon = Many(2, i => Cylinder(Color.White, 0.06f + i * 0.1f, 2.6f))
        .ByHeight((corner, height) => corner with { Color = Color.White.WithAlpha(0.4f * (1 - height)) }).ToMesh();

    /// <summary>One unit in radius.</summary>
    public static readonly Mesh Selector = Band(Color.White, 0.975f, 1, 4, 10).Around(24).ToMesh();

    /// <summary>Sails toward +x.</summary>
    public static readonly Mesh Ship = Join(
        Extrude(Bark, 0.26f, (-0.3f, -0.05f), (0.28f, -0.05f), (0.48f, 0.16f), (-0.18f, 0.12f), (-0.2f, 0.22f), (-0.4f, 0.24f))
            .Topped(CutWood),
        Many(2, i => (Cylinder(Bark, 0.012f, 0.8f, 4) + Sail()).Scale(1 - i * 0.25f).Move(i * 0.3f - 0.08f, 0, 0)),
        Extrude(Hex("#e2574c"), 0.01f, (0, 0), (0.16f, 0.04f), (0, 0.08f)).Sway(0.03f).Move(-0.08f, 0.74f, 0)).ToMesh();

    /// <summary>Flies toward +x.</summary>
    public static readonly Mesh Gull = (Egg(Color.White, 0.06f, 0.02f, 0.02f, 5) +
        (Polygon(Color.White, V(-0.03f, 0, 0), V(-0.02f, 0.05f, 0.09f), V(0.03f, 0.05f, 0.09f), V(0.03f, 0, 0)) +
         Polygon(Granite, V(-0.02f, 0.05f, 0.09f), V(-0.03f, 0.03f, 0.19f), V(0.03f, 0.05f, 0.09f))).TwoSided().TurnY(90).Paired()
             .TurnY(-90))
        .Sway(0.04f).Glow(0.3f).ToMesh();

    /// <summary>
    /// Five lumps shrink from 0.42 in the middle to 0.22 at the ends. Clamping Y at -0.08 before
    /// the 0.85 squash gives them one flat underside at -0.068; FadeTo comes afterwards so that it
    /// measures the flattened height.
    /// </summary>
    public static readonly Prop Cloud = new(seed => Many(5, i =>
        Lump(Hex("#dce6f8"), 0.42f - MathF.Abs(i - 2) * 0.1f, 1, seed + i, 0.08f)
            .Move((i - 2) * 0.36f, 0, Vary(seed, i, -0.18f, 0.18f)))
        .Warp(point => point with { Y = MathF.Max(point.Y, -0.08f) * 0.85f }).FadeTo(Color.White).Glow(0.35f));

    /// <summary>
    /// The sine bows the cloth forward, from x 0.02 at foot and head to 0.11 halfway up, which
    /// keeps it clear of the 0.012 mast. The width narrows from 0.46 to 0.34.
    /// </summary>
    private static Shape Sail() =>
        Sheet(Linen, 2, 3, (across, up) =>
            V(0.02f + 0.09f * float.SinPi(up), 0.24f + up * 0.46f, (across - 0.5f) * (0.46f - up * 0.12f))).TurnY(40);

    /// <summary>
    /// Stands on height 0, with all but the windows' depth in proportion to radius and height. The
    /// lower windows, at half height, are turned 45 degrees, so they sit between the upper ones at
    /// 0.77 of the height, which face front, back and sides. The crystal starts 0.1 of a radius
    /// below the roof's tip so that no gap shows.
    /// </summary>
    private static Shape Turret(float radius, float height) => Join(
        Lathe(KeepStone, 8, (radius * 1.1f, 0), (radius, height * 0.5f), (radius * 0.95f, height * 0.88f),
            (radius * 1.2f, height)).Mottle().DarkBase(),
        Cone(Hex("#6a48b0"), radius * 1.35f, radius * 1.7f, 8).Mottle().Lift(height),
        Shard(Hex("#a8e0ff"), radius * 0.14f, radius * 0.5f).Glow().Lift(height + radius * 1.6f),
        Many(2, floor => Masonry.Arched(Hex("#ffd27a"), radius * 0.3f, radius * 0.5f, 0.05f).Glow()
            .Move(0, height * (0.5f + floor * 0.27f), -radius * 0.9f).Around(4).TurnY(45 * (1 - floor))));
}
