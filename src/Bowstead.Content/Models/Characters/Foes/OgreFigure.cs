/*
 * Decorates the shared troll with a starfish and coral made of plain spikes, and finishes it with
 * the troll's repertoire.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Foes;

/// <summary>A beachcombing troll with a starfish on his head, coral down his back and a driftwood club.</summary>
internal static class OgreFigure
{
    private static readonly Color Coral = Color.Hex("#ff8a5c");

    /// <summary>
    /// One spike copied five times around makes the starfish. The coral leans back 28 degrees at
    /// index 0 and 24 more per step, 100 at index 3, and is lifted last so that it fans out from a
    /// point 0.8 up.
    /// </summary>
    public static FigureModel Build() => Trolls
        .Troll(Color.Hex("#4fa08a"), Color.Hex("#bfd9a0"), Dyes.Leather, Dyes.Flame, Armoury.Club(Dyes.Wood, Dyes.Ivory))
        .Head(Spike(Coral, Vector3.Zero, V(0, -0.16f, 0.68f), 0.2f, 4).Around(5).Mottle().Lift(0.92f).Turn(-12, 0, -20))
        .Torso(Many(4, index => Spike(Coral, V(0, 0.8f, 0), V(0, 1.45f, 0), 0.24f, 4).TurnX(-28 - index * 24).Lift(0.8f)))
        .Shoulders(Lathe(Dyes.OldBone, 5, (0.26f, 0), (0.14f, 0.26f)).Move(0, 0.42f, 0.26f).Around(3))
        .Finish(1.1f, Repertoires.Troll());
}
