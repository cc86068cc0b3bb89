/*
 * Adds quills, tufts and a nose horn to the shared boar body, with longer tusks and the boar's
 * moves.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Foes;

/// <summary>Black, grizzled and bristling with quills.</summary>
internal static class DireBoarFigure
{
    private static readonly Color Quill = Color.Hex("#e8913a");

    /// <summary>
    /// The side ridge is turned 32 degrees before pairing, so one lies on each flank of the taller
    /// middle ridge, which alone fades to ivory.
    /// </summary>
    public static FigureModel Build() => Beasts.Boar(Color.Hex("#5b4a58"), Color.Hex("#b9808a"), Dyes.Ember, tusks: 1.35f)
        .Torso(Growths.Ridge(Quill, 0.75f, 7).FadeTo(Dyes.Ivory), Growths.Ridge(Quill.Shade(0.8f), 0.5f, 5).TurnZ(-32).Paired())
        .Head(Horn(Dyes.Ivory, V(0, 0.15f, 1), V(0, 0.55f, 1.15f), V(0, 0.8f, 0.95f), 0.15f, segments: 3))
        .Head(Hair.Tufts(Quill).Scale(0.6f).Lift(0.35f))
        .Finish(1, BeastMoves.Boar());
}
