using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Foes;

/// <summary>A cross little stump in autumn leaf, which throws burning acorns.</summary>
internal static class LittleTreantFigure
{
    private static readonly Color Autumn = Color.Hex("#f2a030");

    public static FigureModel Build() => Treants.Treant(Treants.Stumpy, Color.Hex("#9b6a3e"), Dyes.Flame)
        .Plume(V(0, 0.8f, 0), Crown(), Sprig())
        .Shoulders(Leaf(Autumn, 1.8f, 1.1f, 40).TurnY(90).Lift(0.3f))
        .On(Joints.HandR, Armoury.Flame(Dyes.Ember, Dyes.Flame, 0.05f).TurnX(70).Move(0, -0.08f, 0.03f))
        .Finish(0.75f, Repertoires.Sapling());

    private static Shape Crown() => Join(
        Growths.Foliage(Autumn, 1, 1).Scale(1.5f).Move(0, 1.25f, -0.25f),
        Growths.Foliage(Color.Hex("#e0762c"), 2).Move(0.8f, 1, -0.05f),
        Growths.Foliage(Color.Hex("#f5c542"), 3).Move(-0.8f, 1.02f, -0.05f));

    private static Shape Sprig() =>
        (Rod(Dyes.Leather, V(0, -0.4f, 0), Vector3.Zero, 0.06f, sides: 4) + Leaf(Dyes.Moss, 0.7f, 0.45f, 30).Turn(30, 90, 0).Paired()).Move(0, 2.2f, -0.25f);
}
