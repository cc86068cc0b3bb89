/*
 * Grows a cactus and two lumps on the shared golem and finishes it with the golem's repertoire.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Foes;

/// <summary>Grey stone that has stood so long in the sand that a cactus grows on it.</summary>
internal static class SandGolemFigure
{
    private static readonly Color Green = Color.Hex("#4fa050");

    public static FigureModel Build() => Golems.Golem(Color.Hex("#8c8c84"), Color.Hex("#58f0dc"))
        .On(Joints.Body, Cactus().TurnZ(14).Move(-0.2f, 0.45f, -0.1f))
        .Torso(Lump(Dyes.Rope, 0.3f, seed: 4).Move(0.45f, 1.5f, -0.4f), Lump(Dyes.Rope, 0.22f, seed: 5).Move(0.1f, 1.5f, -0.7f))
        .Finish(1.05f, Repertoires.Golem());

    /// <summary>
    /// The flower starts at height 0.29, just under the stem's tip at 0.3, so no gap shows. The arm
    /// starts on the stem's axis for the same reason, and Paired mirrors it to the other side.
    /// </summary>
    private static Shape Cactus() => Join(
        Lathe(Green, 6, (0.05f, 0), (0.06f, 0.24f), (0.03f, 0.3f)).Mottle(0.1f),
        Horn(Green, V(0, 0.1f, 0), V(0.12f, 0.08f, 0), V(0.11f, 0.22f, 0), 0.032f, 0.028f, segments: 3).Paired(),
        Lathe(Dyes.Sorcery, 5, (0.01f, 0.29f), (0.045f, 0.33f)));
}
