namespace Bowstead.Content.Models.Characters.Moves;

/// <summary>Posing a body in words, where angles in degrees would say little.</summary>
internal static class Posing
{
    /// <summary>Poses the arm on that side.</summary>
    /// <param name="raise">Forward and up from hanging.</param>
    /// <param name="spread">Out from the side.</param>
    /// <param name="bend">At the elbow.</param>
    /// <param name="swing">Round the shoulder, outward.</param>
    /// <param name="wrist">Tips what is held forward.</param>
    /// <param name="twist">Tips what is held outward.</param>
    public static Pose Right(
        this Pose pose, float raise, float spread = 0, float bend = 0, float swing = 0, float wrist = 0, float twist = 0) =>
        pose.Turn(Joints.ArmR, -raise, swing, spread).Turn(Joints.ElbowR, -bend).Turn(Joints.HandR, wrist, twist);

    /// <inheritdoc cref="Right"/>
    public static Pose Left(
        this Pose pose, float raise, float spread = 0, float bend = 0, float swing = 0, float wrist = 0, float twist = 0) =>
        pose.Turn(Joints.ArmL, -raise, -swing, -spread).Turn(Joints.ElbowL, -bend).Turn(Joints.HandL, wrist, -twist);

    /// <inheritdoc cref="Right"/>
    public static Pose Both(
        this Pose pose, float raise, float spread = 0, float bend = 0, float swing = 0, float wrist = 0, float twist = 0) =>
        pose.Right(raise, spread, bend, swing, wrist, twist).Left(raise, spread, bend, swing, wrist, twist);

    /// <summary>
    /// Holds the right hand's weapon high and clear of the head, a little larger than life so that it is noticed.
    /// </summary>
    public static Pose Brandish(this Pose pose) => pose.Right(128, 0, 12, swing: 78, wrist: 48).Scale(Joints.HandR, 1.2f);

    /// <summary>Swings each leg forward, and both apart.</summary>
    public static Pose Stride(this Pose pose, float right, float left, float apart = 0) =>
        pose.Turn(Joints.LegR, -right, 0, apart).Turn(Joints.LegL, -left, 0, -apart);

    /// <summary>Bows and turns the torso, while the head keeps looking nearly ahead.</summary>
    public static Pose Lean(this Pose pose, float forward, float turn = 0, float tilt = 0) =>
        pose.Turn(Joints.Body, forward, turn, tilt).Turn(Joints.Head, -forward * 0.7f, -turn * 0.9f, -tilt * 0.5f);

    public static Pose Look(this Pose pose, float down, float turn = 0, float tilt = 0) =>
        pose.Turn(Joints.Head, down, turn, tilt);

    public static Pose Shift(this Pose pose, float up, float forward = 0) => pose.Move(Joints.Root, 0, up, forward);

    /// <summary>Stretches (above 0) or squashes the whole figure, keeping its bulk.</summary>
    public static Pose Stretch(this Pose pose, float amount) =>
        pose.Scale(Joints.Root, 1 - amount / 2, 1 + amount, 1 - amount / 2);

    /// <summary>Lifts what hangs loose, as the wind of a run does.</summary>
    public static Pose Trail(this Pose pose, float degrees) =>
        pose.Turn(Joints.Cape, degrees).Turn(Joints.CapeHem, degrees * 0.4f).Turn(Joints.Plume, degrees * 0.25f);

    public static Pose Gape(this Pose pose, float degrees) => pose.Turn(Joints.Jaw, degrees);

    public static Pose EyesShut(this Pose pose) => pose.Scale(Joints.Eyes, 1, 0.12f, 1);

    /// <summary>The eyes flare: the sign that a blow is coming.</summary>
    public static Pose Glare(this Pose pose) => pose.Scale(Joints.Eyes, 1.1f, 1.35f, 1.1f);
}
