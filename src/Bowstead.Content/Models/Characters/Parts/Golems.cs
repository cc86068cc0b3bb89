/*
 * Builds a golem by chaining boulders, blocks and glowing pieces onto an upright doll of one fixed
 * physique. The optional crust dresses the two torso boulders and the shoulders, while head, jaw,
 * arms and legs stay bare. The doll comes back unfinished, so a caller can still add to it.
 */
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Parts;

/// <summary>The body of a golem: boulders held together by the light between them.</summary>
internal static class Golems
{
    /// <summary>
    /// Arm at 0.44 puts the elbow 0.44 * 0.45 = 0.198 below the shoulder, and the arm's light hangs
    /// at a literal -0.19 to fill that joint. Change the two together; the feet follow Leg by
    /// themselves.
    /// </summary>
    private static readonly Physique Massive =
        Physique.Hulking with { Girth = 0.32f, Head = 0.17f, Stoop = 0.1f, Arm = 0.44f, Limb = 0.1f };

    /// <param name="crust">What shows on the boulders of its body, such as seams of lava.</param>
    public static Doll Golem(Color rock, Color light, Func<Shape, Shape>? crust = null) => Doll.Upright(Massive)
        .Torso(Dressed(Boulder(rock, 1, 1, 1).Scale(1.08f, 0.68f, 1).Lift(1), crust))
        .Torso(Dressed(Boulder(rock.Shade(0.8f), 0.62f, 2).Scale(1.1f, 0.7f, 1).Lift(0.1f), crust))
        .Torso(Egg(light, 0.55f, 0.25f, 0.55f, 6).Glow().Lift(0.38f))
        .Torso(Rune(light).Scale(0.34f, 0.3f, 0.4f).TurnX(-10).Move(0, 0.9f, 0.98f))
        .Head(Box(Color.Mix(rock, Dyes.Rope, 0.3f), 1.8f, 1.6f, 1.7f, 0.35f).Jitter(0.05f).Mottle())
        .Head(Box(rock.Shade(0.75f), 1.05f, 0.38f, 0.6f).TurnZ(12).Move(0.48f, 0.5f, 0.72f).Paired())
        .Eyes(Eyes(light))
        .Jaw(Box(rock.Shade(0.85f), 1.95f, 0.65f, 1.3f, 0.2f).Jitter(0.05f).Move(0, -0.68f, 0.45f))
        .Shoulders(Dressed(Boulder(rock.Shade(1.08f), 0.92f, 3, 1), crust))
        .Arms(
            Ball(light, 0.075f, 5).Glow().Lift(-0.19f),
            Box(rock.Shade(0.9f), 0.2f, 0.2f, 0.2f, 0.05f).Taper(0.75f).Jitter(0.012f).Mottle().Lift(-0.11f),
            Box(rock, 0.26f, 0.22f, 0.26f, 0.06f).Jitter(0.015f).Mottle().Lift(-0.06f))
        .Legs(Block(rock.Shade(0.85f), 0.23f, 0.22f, 0.28f, 0.05f).Taper(0.7f).Rough(0.012f).Move(0.02f, -Massive.Leg, 0.02f));

    /// <summary>
    /// The result replaces the boulder, so a crust has to return the boulder along with what it
    /// adds.
    /// </summary>
    private static Shape Dressed(Shape boulder, Func<Shape, Shape>? crust) => crust?.Invoke(boulder) ?? boulder;

    /// <summary>
    /// The light is smaller than its dark socket but deeper, 0.12 against the default 0.06, so it
    /// stands out in front.
    /// </summary>
    private static Shape Eyes(Color light) =>
        (Faces.Spot(Dyes.Ink, 0.38f, 0.28f, sides: 4) + Faces.Spot(light, 0.3f, 0.2f, 0.12f, 4).Glow()).TurnZ(12)
            .Move(0.4f, 0.08f, 0.88f).Paired();

    private static Shape Boulder(Color rock, float radius, int seed, int detail = 0) =>
        Lump(rock, radius, detail, seed).Topped(Color.Mix(rock, Dyes.Rope, 0.35f), 0.8f).Mottle(0.08f, seed).DarkBase(0.25f);

    /// <summary>
    /// The turn about Y comes first, while the ring still lies flat, so it spins the ring in its
    /// own plane before TurnX stands it up to face +z.
    /// </summary>
    private static Shape Rune(Color light) =>
        (Ring(light, 1, 0.16f, 4).TurnY(45).TurnX(90) + Faces.Spot(light, 0.45f, 0.45f, 0.4f, 6)).Glow();
}
