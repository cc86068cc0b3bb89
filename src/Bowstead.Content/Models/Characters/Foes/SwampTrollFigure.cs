/*
 * Overgrows the shared troll: Stump makes the club handed to Trolls.Troll, and Mushroom sets three
 * caps on its back.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;

namespace Bowstead.Content.Models.Characters.Foes;

/// <summary>So slow that moss and mushrooms have grown on him. He swings a whole stump.</summary>
internal static class SwampTrollFigure
{
    private static readonly Color Cap = Color.Hex("#ff9a3c");

    public static FigureModel Build() => Trolls
        .Troll(Color.Hex("#7c6a9c"), Color.Hex("#b9a9c4"), Dyes.Moss.Shade(0.7f), Dyes.Venom, Stump())
        .Head(Hair.Tufts(Dyes.Moss).Scale(0.85f).Lift(0.1f))
        .Torso(Growths.Foliage(Dyes.Moss, 1, 1).Scale(1.5f, 0.9f, 1.3f).Move(0, 1.42f, -0.35f))
        .Torso(Mushroom(0.9f, -0.45f, -0.55f), Mushroom(0.65f, 0.5f, -0.45f), Mushroom(0.5f, 0.1f, -0.9f))
        .Shoulders(Growths.Foliage(Dyes.Moss, 2).Scale(1.4f).Lift(0.25f))
        .Finish(1.2f, Repertoires.Troll());

    /// <summary>
    /// The tilt follows the position, so caps lean away from the middle: x -0.45 and z -0.55 give
    /// 18 degrees sideways and 13.75 back. Scaling before the move keeps size from shifting a cap's
    /// place.
    /// </summary>
    private static Shape Mushroom(float size, float x, float z) =>
        Growths.Mushroom(Cap, glow: 0.5f).Scale(size).Turn(z * 25, 0, -x * 40).Move(x, 1.65f, z);

    private static Shape Stump() =>
        Armoury.Club(Dyes.DarkLeather, Dyes.Leather) + Growths.Mushroom(Cap, 0.5f).Scale(0.16f).Lift(0.69f);
}
