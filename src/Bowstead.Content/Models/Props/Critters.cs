/*
 * Builds small animals as finished meshes, made once for the butterfly and on each call for the
 * others. Duck and Hen share one body, Bird, which is centred on the origin, and each lifts it to
 * its own height before ToMesh.
 */
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Props;

/// <summary>Harmless animals, which face +z.</summary>
internal static class Critters
{
    private static readonly Color Beak = Hex("#ffa82c");

    /// <summary>Its wings stand at 45 degrees, so that scaling it sideways and upward beats them.</summary>
    public static readonly Mesh Butterfly = Join(
        Polygon(Color.White, V(0, 0, 0), V(0.05f, 0.05f, 0.07f), V(0.09f, 0.09f, 0.05f), V(0.07f, 0.07f, 0)),
        Polygon(Hex("#d8d0d0"), V(0, 0, 0), V(0.065f, 0.065f, -0.01f), V(0.04f, 0.04f, -0.055f))).TwoSided().Paired().Glow(0.5f)
            .ToMesh();

    /// <summary>
    /// The body reaches 0.08 below its centre, so a lift of 0.03 leaves its underside at -0.05.
    /// Scaling comes after, so that depth grows with size.
    /// </summary>
    public static Mesh Duck(string feathers, string head, float size = 1) =>
        Bird(Hex(feathers), Hex(head)).Lift(0.03f).Scale(size).ToMesh();

    /// <summary>
    /// The lift of 0.13 puts the belly at 0.05, and the legs, 0.08 long, run up into it. The comb's
    /// height and z follow the head in Bird, whose centre ends up at 0.255.
    /// </summary>
    public static Mesh Hen(string feathers) => Join(
        Bird(Hex(feathers), Hex(feathers)).Lift(0.13f),
        Shard(Hex("#e8403a"), 0.018f, 0.06f, 4).Row(2, V(0, 0, 0.035f)).Move(0, 0.3f, 0.1f),
        Rod(Beak, V(0.035f, 0, 0), V(0.035f, 0.08f, 0), 0.01f, sides: 3).Paired()).ToMesh();

    /// <summary>Stands side on to its way.</summary>
    public static Mesh Crab(string shell) => Join(
        Egg(Hex(shell), 0.1f, 0.05f, 0.075f, 6).Lift(0.06f),
        Egg(Hex(shell).Shade(1.15f), 0.035f, 0.03f, 0.05f, 4).Move(0.1f, 0.07f, 0.1f).Paired(),
        Many(3, i => Spike(Hex(shell), V(0.07f, 0.06f, 0), V(0.18f, 0, 0), 0.016f, 3).TurnY(i * 25 - 5)).Paired(),
        Ball(Hollow, 0.014f, 4).Move(0.03f, 0.115f, 0.05f).Paired()).TurnY(90).ToMesh();

    /// <summary>
    /// Head, beak and eyes are placed by hand against each other, so moving the head means moving
    /// all three, and the comb in Hen.
    /// </summary>
    private static Shape Bird(Color feathers, Color head) => Join(
        Egg(feathers, 0.09f, 0.08f, 0.125f, 6),
        Egg(feathers.Shade(0.85f), 0.03f, 0.05f, 0.085f, 4).Move(0.08f, 0.02f, -0.015f).Paired(),
        Spike(feathers, V(0, 0.01f, -0.07f), V(0, 0.12f, -0.18f), 0.055f, 4),
        Ball(head, 0.058f, 6).Move(0, 0.125f, 0.1f),
        Spike(Beak, V(0, 0.12f, 0.14f), V(0, 0.11f, 0.21f), 0.025f, 4),
        Ball(Hollow, 0.012f, 4).Move(0.047f, 0.145f, 0.125f).Paired()).Glow(0.2f);
}
