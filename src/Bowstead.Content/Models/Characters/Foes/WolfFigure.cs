/*
 * Makes the wolf from the shared hound, with two rings of spikes as its ruff.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Foes;

/// <summary>Grey, with a great ruff and a brush of a tail.</summary>
internal static class WolfFigure
{
    private static readonly Color Fur = Color.Hex("#8d8f9e");
    private static readonly Color Pale = Color.Hex("#ece8e2");

    /// <summary>
    /// Nine spikes stand 40 degrees apart, so turning the second ruff by 20 puts its spikes in the
    /// gaps of the first.
    /// </summary>
    public static FigureModel Build() => Beasts.Hound(Fur, Pale, Dyes.Flame, ears: 0.9f)
        .Torso(Ruff(Pale.Shade(0.9f), 0.55f, 1.55f), Ruff(Fur.Shade(0.8f), 0.3f, 1.4f).TurnZ(20))
        .On(Joints.Tail, Beasts.Brush(Fur, Pale, 0.085f))
        .Finish(0.85f, BeastMoves.Hound());

    /// <summary>
    /// TurnX(90) stands the ring upright: roots at height 0.2 end up ahead of along and tips at
    /// -0.35 behind it, so the fur sweeps back.
    /// </summary>
    private static Shape Ruff(Color color, float along, float reach) =>
        Spike(color, V(0, 0.2f, 0.55f), V(0, -0.35f, reach), 0.42f, 4).Around(9).TurnX(90).Move(0, 0.1f, along).Mottle();
}
