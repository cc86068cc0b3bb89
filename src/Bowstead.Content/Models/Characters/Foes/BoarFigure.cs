/*
 * Adds a ridge, tufts and stripes to the shared boar body.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;

namespace Bowstead.Content.Models.Characters.Foes;

/// <summary>A young boar that still has its stripes.</summary>
internal static class BoarFigure
{
    private static readonly Color Hide = Color.Hex("#9a5f38");

    public static FigureModel Build() => Beasts.Boar(Hide, Color.Hex("#f0a08e"), Dyes.Flame, tusks: 0.85f, Striped)
        .Torso(Growths.Ridge(Hide.Shade(0.5f), 0.32f))
        .Head(Hair.Tufts(Hide.Shade(0.5f)).Scale(0.45f).Lift(0.5f))
        .Finish(0.8f, BeastMoves.Boar());

    /// <summary>
    /// Handed to Beasts.Boar to recolour the torso. It picks upward faces that lean moderately
    /// sideways: a normal with X 0.5 is painted, one with 0.7 is not.
    /// </summary>
    private static Shape Striped(Shape torso) =>
        torso.Paint(Color.Hex("#dcae74"), face => MathF.Abs(face.Normal.X) is > 0.35f and < 0.6f && face.Normal.Y > 0);
}
