/*
 * Dresses the shared stumpy treant with a toadstool, weed and shoulder mushrooms, and gives it the
 * sapling repertoire.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Foes;

/// <summary>A drowned stump under a great toadstool, hung with weed.</summary>
internal static class BogTreantFigure
{
    /// <summary>
    /// Colours both the big toadstool and the shoulder mushrooms, so they stay one kind.
    /// </summary>
    private static readonly Color Cap = Color.Hex("#a94fd0");

    public static FigureModel Build() => Treants.Treant(Treants.Stumpy, Color.Hex("#b0a794"), Dyes.Venom)
        .Plume(V(0, 0.8f, 0), Growths.Toadstool(Cap, Dyes.Venom).Scale(1.45f).TurnX(-14).Move(0, 0.82f, -0.2f))
        .Torso(Outfits.Tatters(Dyes.Moss, 1.1f, 1.4f, 0.95f, 10))
        .Shoulders(Growths.Mushroom(Cap, glow: 0.3f).Scale(1.6f).TurnZ(-20).Move(0.4f, 0, 0))
        .Finish(0.85f, Repertoires.Sapling());
}
