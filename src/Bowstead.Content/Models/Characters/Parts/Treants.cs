/*
 * Assembles a treant doll from bark-coloured lathes, limbs and roots. Treant takes its limb sizes
 * from the physique it is given, while torso and head shapes use proportions near 1. Both trunk
 * pieces pass through Barked, which asks Furrow for a brightness per face.
 */
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Parts;

/// <summary>The body of a walking tree: a hollow face in a stump, on roots.</summary>
internal static class Treants
{
    public static readonly Physique Stumpy = new()
    {
        Leg = 0.16f,
        Torso = 0.17f,
        Girth = 0.2f,
        Head = 0.25f,
        Arm = 0.3f,
        Limb = 0.045f,
    };

    /// <summary>
    /// The arm's two pieces take 0.45 and 0.55 of body.Arm, so they add up to its length. Twigs and
    /// roots are modelled in limb radii and scaled by body.Limb; the roots then drop by body.Leg to
    /// reach the ground.
    /// </summary>
    public static Doll Treant(Physique body, Color bark, Color light) => Doll.Upright(body)
        .Torso(Barked(Lathe(bark, 9, (1.15f, -0.3f), (0.9f, 0.4f), (1, 1.2f), (0.85f, Doll.Neck + 0.3f))))
        .Head(Barked(Lathe(bark, 9, (0.8f, -0.9f), (1, -0.4f), (1, 0.35f), (1.06f, 0.8f))).Topped(Dyes.Rope, 0.95f))
        .Head(Faces.Brows(bark.Shade(0.65f), slant: 20, thickness: 0.12f, up: 24, length: 0.32f).Move(0, 0, 0.1f))
        .Head(Rod(bark.Shade(1.15f), V(0, -0.12f, 0.9f), V(0, -0.02f, 1.35f), 0.15f, 0.08f, 5), Grin(light))
        .GlaringEyes(light, side: 27, up: 8, size: 1.25f, depth: 0.98f)
        .Arms(
            Limbs.Limb(bark, body.Arm * 0.45f, body.Limb * 1.3f, body.Limb).Mottle(),
            Limbs.Limb(bark, body.Arm * 0.55f, body.Limb, body.Limb * 1.1f).Mottle(),
            Twigs(bark.Shade(1.15f)).Scale(body.Limb))
        .Legs(
            Limbs.Limb(bark.Shade(0.85f), body.Leg * 0.8f, body.Limb * 1.6f, body.Limb * 1.2f),
            Spike(bark.Shade(0.8f), V(0, 1, 0), V(0, 0, 3), 1, 4).Around(3).Scale(body.Limb).Lift(-body.Leg));

    private static Shape Barked(Shape trunk) =>
        trunk.EachFace(face => face.With(corner => corner with { Color = corner.Color.Shade(Furrow(face)) })).Mottle();

    /// <summary>
    /// Gives 0.88 to 1.12 by the angle round the trunk. The multiplier must be whole, or the
    /// stripes would break where Atan2 jumps from pi to -pi.
    /// </summary>
    private static float Furrow(Face face) => 1 + 0.12f * MathF.Sin(MathF.Atan2(face.Centre.X, face.Centre.Z) * 13);

    private static Shape Grin(Color light)
    {
        // Half a mouth: the outline starts and ends at x = 0, so the halves meet when paired.
        var mouth = Extrude(Dyes.Ink, 0.2f, (0, 0), (0.1f, 0.1f), (0.22f, 0), (0.46f, 0.1f), (0.28f, -0.2f), (0, -0.26f));
        return (mouth.Paired() + Faces.Spot(light, 0.2f, 0.07f, sides: 4).Glow().Move(0, -0.12f, 0.1f)).Move(0, -0.42f, 0.88f);
    }

    private static Shape Twigs(Color bark) =>
        Horn(bark, Vector3.Zero, V(0, -1, 2.2f), V(0, -3.2f, 1.3f), 0.7f, sides: 4, segments: 2).Around(3);
}
