namespace Bowstead.Content.Models.Characters.Moves;

/// <summary>How upright figures hold themselves between moves.</summary>
internal static class Stances
{
    public static readonly Pose Easy = Pose.Rest.Both(4, 24, 18).Stride(0, 0, 4);

    public static readonly Pose ShieldArm = Pose.Rest.Left(22, 22, 58, swing: 12, twist: 20);

    public static readonly Pose Swordsman = ShieldArm.Right(14, 24, 50, swing: 28, wrist: 6, twist: 36).Stride(-6, 8, 7).Lean(4);

    public static readonly Pose StaffArm = Pose.Rest.Right(24, 20, 62, swing: 52, twist: 24);

    public static readonly Pose StaffBearer = StaffArm.Left(14, 26, 62, swing: 22, twist: 26);

    public static readonly Pose Archer = Pose.Rest.Left(16, 28, 34, swing: 28, wrist: 4, twist: 48).Right(0, 24, 26).Stride(-5, 7, 6);

    public static readonly Pose Brute = Pose.Rest.Right(10, 26, 42, swing: 16, wrist: 8, twist: 34).Left(10, 24, 26).Stride(0, 0, 6).Lean(6);

    /// <summary>Both hands out and open, or holding something upright.</summary>
    public static readonly Pose Looming = Pose.Rest.Both(16, 34, 52, swing: 26, twist: 36).Stride(0, 0, 6);
}
