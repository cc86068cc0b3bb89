/*
 * Holds a part's placement, which can become a matrix or be blended with another.
 */
namespace Bowstead.Platform.Animation;

/// <summary>Where one part is, in its parent's space.</summary>
public readonly record struct JointPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>
    /// Vectors multiply from the left here, so scale applies first and translation last.
    /// </summary>
    public Matrix4x4 ToMatrix() =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>
    /// Quaternion.Lerp takes the shorter way round and normalises its result.
    /// </summary>
    public static JointPose Mix(in JointPose from, in JointPose to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Lerp(from.Rotation, to.Rotation, t),
        Vector3.Lerp(from.Scale, to.Scale, t));
}
