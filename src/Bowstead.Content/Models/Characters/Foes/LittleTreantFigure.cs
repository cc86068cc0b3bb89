/*
 * Gives the stumpy treant a crown, shoulder leaves and a flame in its right hand, and finishes it
 * with the sapling's repertoire.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Foes;

/// <summary>A cross little stump in autumn leaf, which throws burning acorns.</summary>
internal static class LittleTreantFigure
{
    private static readonly Color Autumn = Color.Hex("#f2a030");

    public static FigureModel Build() => Treants.Treant(Treants.Stumpy, Color.Hex("#c49a66"), Dyes.Flame)
        .Plume(V(0, 0.8f, 0), Crown())
        .Shoulders(Leaf(Autumn, 1.8f, 1.1f, 40).TurnY(90).Lift(0.3f))
        .On(Joints.HandR, Armoury.Flame(Dyes.Ember, Dyes.Flame, 0.05f).TurnX(70).Move(0, -0.08f, 0.03f))
        .Finish(0.75f, Repertoires.Sapling());

    /// <summary>
    /// The side boughs are turned before they are moved, so they lean 35 degrees outwards about
    /// their own feet. Turning them last would swing them round the crown's origin.
    /// </summary>
    private static Shape Crown() => Join(
        Growths.Bough(Autumn, 1).Scale(1.35f).Move(0, 1.2f, -0.1f),
        Growths.Bough(Color.Hex("#e0662c"), 2).TurnZ(-35).Move(0.85f, 1, 0.1f),
        Growths.Bough(Color.Hex("#f5c542"), 3).TurnZ(35).Move(-0.85f, 1, 0.1f));
}
