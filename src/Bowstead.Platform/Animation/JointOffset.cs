namespace Bowstead.Platform.Animation;

/// <summary>
/// A part's departure from rest as it is authored. The angles stay in degrees, so that offsets add up and a key can ask for a
/// whole somersault.
/// </summary>
internal readonly record struct JointOffset(Vector3 Move, Vector3 Degrees, Vector3 Growth)
{
    public static JointOffset operator +(JointOffset a, JointOffset b) =>
        new(a.Move + b.Move, a.Degrees + b.Degrees, a.Growth + b.Growth);

    public static JointOffset operator *(JointOffset a, float factor) =>
        new(a.Move * factor, a.Degrees * factor, a.Growth * factor);

    public JointPose From(Vector3 rest) => new(rest + Move, Turn.Degrees(Degrees), Vector3.One + Growth);
}
