/*
 * Holds resting poses, composed from Pose.Rest with the Posing helpers, that gaits, strikes and
 * deaths are built around.
 */
namespace Bowstead.Content.Models.Characters.Moves;

/// <summary>How upright figures hold themselves between moves.</summary>
internal static class Stances
{
    public static readonly Pose Easy = Pose.Rest.Both(4, 24, 18).Stride(0, 0, 4);

    /// <summary>
    /// Must stay above Swordsman, which builds on it, because static fields are initialised in the
    /// order they are written; StaffArm and StaffBearer are bound in the same way.
    /// </summary>
    public static readonly Pose ShieldArm = Pose.Rest.Left(24, 26, 64, swing: -14, twist: 24).Move(Joints.ArmL, -0.02f, 0, 0.02f);

    public static readonly Pose Swordsman = ShieldArm.Right(22, 24, 62, swing: 34, wrist: -8, twist: 48).Stride(-6, 8, 7).Lean(4);

    public static readonly Pose StaffArm = Pose.Rest.Right(24, 20, 62, swing: 52, twist: 24);

    public static readonly Pose StaffBearer = StaffArm.Left(14, 26, 62, swing: 22, twist: 26);

    public static readonly Pose Archer =
        Pose.Rest.Left(16, 30, 42, swing: 30, wrist: -6, twist: 50).Right(0, 24, 26).Stride(-5, 7, 6);

    public static readonly Pose Brute =
        Pose.Rest.Right(14, 26, 72, swing: 18, wrist: -18, twist: 44).Left(10, 24, 26).Stride(0, 0, 6).Lean(6);

    /// <summary>Both hands out and open, or holding something upright.</summary>
    public static readonly Pose Looming = Pose.Rest.Both(16, 34, 52, swing: 26, twist: 36).Stride(0, 0, 6);
}
