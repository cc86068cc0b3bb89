/*
 * Turns the shared watcher figure into a boss by adding horns, eye stalks, brows, a flaming mane,
 * a toothed jaw and a flame for both hands. The helpers model their pieces near the origin, and
 * the chain in Build attaches them and mirrors what comes in pairs.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Bosses;

/// <summary>The Fire Eater: a horned eye with a mouth under it, a mane of flame, and lesser eyes on stalks.</summary>
internal static class FireEaterFigure
{
    private static readonly Color Flesh = Color.Hex("#b8382c");

    /// <summary>
    /// Mane flames peak in the middle: radii 0.28, 0.35, 0.42, 0.35, 0.28, fanned from -38 to 38
    /// degrees.
    /// </summary>
    public static FigureModel Build() => Watchers.Watcher(Flesh, Dyes.BlackIron, Dyes.Ember)
        .Head(Hats.Horns(Dyes.BlackIron, 0.9f), Stalk(V(1.7f, 0.5f, 0)).Paired(), Stalk(V(1.5f, -0.3f, 0.4f)).Paired())
        .Head(Rod(Flesh.Shade(0.6f), V(0, 0.52f, 0.92f), V(0.72f, 0.8f, 0.55f), 0.13f, 0.17f, 5).Paired())
        .Plume(
            V(0, 0.8f, 0),
            Many(5, index => Fire(0.42f - MathF.Abs(index - 2) * 0.07f).Lift(1.15f).Turn(-18, 0, (index - 2) * 19)))
        .Jaw(Maw().Move(0, -0.78f, 0.55f))
        .RightHand(Fire(0.055f).Lift(0.1f))
        .LeftHand(Fire(0.055f).Lift(0.1f))
        .Finish(1.4f, Repertoires.Watcher());

    private static Shape Fire(float radius) => Armoury.Flame(Dyes.Ember, Dyes.Flame, radius);

    /// <summary>
    /// The middle point lies 0.6 below the eye, so the stalk bends upward into it. Callers give a
    /// positive X and mirror the result.
    /// </summary>
    private static Shape Stalk(Vector3 end) => Join(
        Horn(Flesh, V(0.8f, end.Y * 0.3f, -0.2f), end with { Y = end.Y - 0.6f, Z = -0.2f }, end, 0.14f, 0.08f),
        (Ball(Dyes.Ivory, 0.22f, 6) + Faces.Spot(Dyes.Ember, 0.13f, 0.13f, 0.08f, 6).Glow().Move(0, 0, 0.17f))
            .TurnX(-15).Move(end));

    private static Shape Maw() => Join(
        Lathe(Flesh, 10, (0.3f, -0.32f), (0.7f, -0.15f), (0.78f, 0.08f)),
        Disc(Dyes.Flame, 0.66f, 10).Glow().Lift(0.09f),
        Many(7, Fang));

    /// <summary>
    /// Seven fangs span -72 to 72 degrees round the front of the jaw. Odd ones are long, so the
    /// middle fang, index 3, is long and the outermost are short.
    /// </summary>
    private static Shape Fang(int index) =>
        Cone(Dyes.Ivory, 0.11f, index % 2 == 1 ? 0.42f : 0.26f, 4).Move(0, 0.06f, 0.68f).TurnY((index - 3) * 24);
}
