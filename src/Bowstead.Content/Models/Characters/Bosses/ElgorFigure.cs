/*
 * Dresses a boar from the shared beast builder as a boss by chaining extra shapes onto its torso,
 * body and head, then finishes it with a size and the boar's moves. The private helpers return one
 * plate or one spear, which the chain scales, turns and places.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Bosses;

/// <summary>Elgor, the white boar: four tusks, a gilded brow, and the spears of every hunter who failed.</summary>
internal static class ElgorFigure
{
    private static readonly Color Mane = Color.Hex("#d8502c");

    /// <summary>
    /// The three plates shrink toward the rear: widths 1.1, 0.99 and 0.88 at depths 0.3, -0.03 and
    /// -0.36.
    /// </summary>
    public static FigureModel Build() => Beasts.Boar(Color.Hex("#d8cfc4"), Color.Hex("#d98a8a"), Dyes.Ember, tusks: 1.7f)
        .Torso(Growths.Ridge(Mane, 0.8f, 8, 0.26f).FadeTo(Dyes.Flame))
        .Torso(Growths.Ridge(Mane.Shade(0.8f), 0.42f, 6).TurnZ(-20).Paired())
        .Torso(Many(3, index => Barding().Scale(1.1f - index * 0.11f, 1.12f - index * 0.11f, 1).Move(0, 0, 0.3f - index * 0.33f)))
        .On(Joints.Body, Spear(-28, 38).Move(-0.14f, 0.15f, -0.1f), Spear(-40, -32).Move(0.14f, 0.15f, 0.02f))
        .Head(Horn(Dyes.Ivory, V(0.6f, -0.4f, 0.6f), V(1.4f, -0.5f, 0.7f), V(1.55f, 0.2f, 0.9f), 0.18f).Paired())
        .Head(Faces.Spot(Dyes.Gold, 0.42f, 0.5f, 0.18f, 6).OnFace(0, 55, 0.86f))
        .Head(Armoury.Gem(Dyes.Ember, 0.17f).TurnX(90).OnFace(0, 55, 1.04f))
        .Head(Ring(Dyes.Gold, 0.2f, 0.05f, 8, 3).TurnX(75).Move(0, -0.5f, 1.52f))
        .Finish(1.65f, BeastMoves.Boar());

    /// <summary>
    /// The hoop is made round Y and tipped to lie along the body before faces below -0.1 are
    /// dropped. Cutting first would trim its length instead of opening its underside.
    /// </summary>
    private static Shape Barding() => Join(
            Lathe(Dyes.BlackIron, 10, (1.08f, -0.16f), (1, 0.18f)),
            Lathe(Dyes.Gold, 10, (1.1f, -0.2f), (1.1f, -0.14f)),
            Spike(Dyes.Steel, V(0.85f, 0, -0.45f), V(1.35f, -0.05f, -0.7f), 0.12f, 4).Paired())
        .TurnX(90).Where(face => face.Centre.Y > -0.1f);

    /// <summary>
    /// The rod starts at the origin, so the turn pivots there and the caller's Move sets where it
    /// enters the body.
    /// </summary>
    private static Shape Spear(float back, float aside) => Join(
        Rod(Dyes.Wood, Vector3.Zero, V(0, 0.45f, 0), 0.012f, sides: 4),
        Leaf(Dyes.Moss, 0.16f, 0.08f, 20).TurnX(-95).Lift(0.42f)).Turn(back, 0, aside);
}
