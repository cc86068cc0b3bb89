/*
 * Builds the wisp, a glowing head and tail with wings for arms. The wings hang on the arm joints,
 * so the arm poses in the gait are what beat them. Build prepares that gait first and hands it to
 * Finish within a Repertoire.
 */
using Bowstead.Content.Models.Characters.Moves;
using Bowstead.Content.Models.Characters.Parts;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.People;

/// <summary>A drop of friendly light on dragonfly wings.</summary>
internal static class WispFigure
{
    private static readonly Color Light = Color.Hex("#a8ecff");
    private static readonly Color Deep = Color.Hex("#4fc3f7");

    public static FigureModel Build()
    {
        var wing = Leaf(Dyes.Ivory, 0.45f, 0.24f, segments: 4).FadeTo(Deep).Glow(0.8f).TurnZ(180);
        // The Wave calls below change this gait's clips in place; their results are not used.
        var gait = Gaits.Floating(Pose.Rest.Both(0, 120, swing: 20).Shift(0.3f));
        gait.Idle.Wave(Pose.Rest.Both(0, 22), 16);
        gait.Walk.Wave(Pose.Rest.Both(0, 26), 7);
        gait.Run.Wave(Pose.Rest.Both(0, 26), 7);
        // The halo's gems climb from 0.55 to 1.06 while turning from 60 to 315 degrees, which
        // makes a loose spiral.
        return Doll.Upright(Physique.Slight with { Torso = 0.18f, Girth = 0.14f, Head = 0.27f })
            .Head(Faces.Human(Light, Deep).Glow(0.7f))
            .Eyes(Faces.BrightEyes(Deep))
            .Plume(V(0, 0.6f, 0), Armoury.Flame(Deep, Light, 0.72f).Move(0, 0.62f, -0.2f))
            .Torso(Horn(Deep, V(0, 1.7f, 0), V(0, -0.6f, 0.2f), V(0.6f, -0.6f, -1.8f), 1, sides: 7).FadeTo(Light).Glow(0.8f))
            .OnBoth(Joints.ArmR, Joints.ArmL, wing, wing.Scale(0.7f).TurnZ(-42))
            .Halo(Many(4, index => Armoury.Gem(Dyes.Flame, 0.03f).Move(0, 0.55f + index * 0.17f, 0.45f).TurnY(60 + index * 85)))
            .Finish(0.55f, new Repertoire(gait));
    }
}
