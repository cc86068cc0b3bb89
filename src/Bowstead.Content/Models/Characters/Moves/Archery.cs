using Bowstead.Content.Models.Characters.Parts;

namespace Bowstead.Content.Models.Characters.Moves;

/// <summary>The poses of a shot, and the clips in which enemies string them together.</summary>
internal static class Archery
{
    // The bow lies nearly flat, since an upright one is only a line from above.
    private static readonly Pose SideOn = Pose.Rest.Turn(Joints.Hips, 0, 28).Look(0, -26).Lean(0, 22).Stride(-14, 16, 8)
        .Left(90, 0, 0, swing: 46, twist: -72).Move(Joints.ArmL, -0.04f, -0.02f, 0.03f)
        .Turn(Joints.Cape, 14, -34);

    public static readonly Pose Nock = SideOn.Right(10, 80, 25, swing: -115) + Bows.Nocked(0.1f);

    public static readonly Pose Drawn =
        SideOn.Right(0, 92, 115, swing: -12).Lean(-9, 8).Left(6, swing: 8).Stretch(0.03f) + Bows.Nocked(1);

    public static readonly Pose Loosed =
        SideOn.Right(0, 96, 45, swing: 22).Lean(3).Left(0, wrist: 14).Shift(0, -0.035f).Trail(22);

    public static readonly Pose Reaching = SideOn.Right(150, 45, 70).Left(-14);

    /// <summary>Added to the others, it aims them at the sky.</summary>
    public static readonly Pose Skyward = Pose.Rest.Turn(Joints.Tumble, -24).Stride(-24, -24).Left(26).Look(-18);

    public static ClipBuilder Shot(Pose stance) => Shot(Motions.Attack, stance, Pose.Rest, 0.8f, Cues.Shoot);

    public static ClipBuilder Volley(Pose stance, string name) => Shot(name, stance, Skyward, 0.9f, Cues.CastAbility);

    /// <summary>A shot from a deep lunge, along the ground.</summary>
    public static ClipBuilder LowShot(Pose stance, string name) =>
        Shot(name, stance, Pose.Rest.Stride(-34, 40, 14).Shift(-0.09f).Left(-6), 1, Cues.CastAbility);

    public static ClipBuilder Shot(string name, Pose stance, Pose aim, float at, string cue, string text = "") =>
        ClipBuilder.Once(name, at * 1.6f, stance)
            .Key(at * 0.3f, Nock + aim * 0.5f)
            .Key(at * 0.8f, Drawn + aim, KeyEase.Settle)
            .Key(at, Drawn + aim)
            .Key(at + 0.025f, Loosed + aim)
            .Key(at * 1.25f, Loosed + aim)
            .Key(at * 1.6f, stance)
            .Event(at, cue, text);
}
