/*
 * Turns the shared hound into a jackal with long ears and gold trimmings, and finishes it with the
 * hound moves that WolfFigure also uses.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Foes;

/// <summary>A tomb dog, all ears, in the gold collar of whoever it guarded.</summary>
internal static class JackalFigure
{
    private static readonly Color Fur = Color.Hex("#4d3c48");
    private static readonly Color Tan = Color.Hex("#e0a45e");
    private static readonly Color Jade = Color.Hex("#2fd0a8");

    public static FigureModel Build() => Beasts.Hound(Fur, Tan, Dyes.Ghost, ears: 1.7f)
        .Torso(Collar(Dyes.Gold, 1.28f, 0.32f), Collar(Jade, 1.24f, 0.44f), Collar(Dyes.Gold, 1.14f, 0.56f))
        .Torso(Faces.Spot(Dyes.Gold, 0.28f, 0.12f, 0.1f, 4).TurnX(-98).Row(3, V(0, 0.07f, 0.26f)).Move(0, 0.9f, -0.22f))
        .Head(Faces.Spot(Dyes.Gold, 0.13f, 0.24f, 0.1f, 4).OnFace(0, 44, 0.84f))
        .On(Joints.Tail, Beasts.Brush(Fur, Tan, 0.045f))
        .FourLegs(Ring(Dyes.Gold, 0.046f, 0.016f, 6, 3).Lift(-0.19f))
        .Finish(0.8f, BeastMoves.Hound());

    /// <summary>
    /// Once turned, the band reaches 0.07 either way from along and narrows by 0.08 towards the
    /// front. Build's bands are 0.12 apart and 0.14 long, so neighbours overlap by 0.02 and leave
    /// no gap.
    /// </summary>
    private static Shape Collar(Color color, float radius, float along) =>
        Lathe(color, 10, (radius, -0.07f), (radius - 0.08f, 0.07f)).TurnX(90).Move(0, 0.08f, along);
}
