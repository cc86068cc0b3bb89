using System.Collections.Immutable;

namespace Bowstead.Platform.Animation;

/// <summary>
/// A posture, as offsets from rest by joint name. Every operation adds to what is there and returns a new pose. A rig ignores
/// the joints that it lacks, so one pose serves figures with and without a tail.
/// </summary>
public sealed class Pose
{
    public static readonly Pose Rest = new(ImmutableDictionary<string, JointOffset>.Empty);

    private readonly ImmutableDictionary<string, JointOffset> offsets;

    private Pose(ImmutableDictionary<string, JointOffset> offsets) => this.offsets = offsets;

    internal JointOffset this[string joint] => offsets.GetValueOrDefault(joint);

    /// <summary>In degrees: first z (roll), then x (pitch), then y (yaw).</summary>
    public Pose Turn(string joint, float x, float y = 0, float z = 0) => Add(joint, new(default, new(x, y, z), default));

    public Pose Move(string joint, float x, float y, float z) => Add(joint, new(new(x, y, z), default, default));

    public Pose Scale(string joint, float factor) => Scale(joint, factor, factor, factor);

    public Pose Scale(string joint, float x, float y, float z) => Add(joint, new(default, default, new(x - 1, y - 1, z - 1)));

    public static Pose operator +(Pose a, Pose b) => b.offsets.Aggregate(a, (sum, entry) => sum.Add(entry.Key, entry.Value));

    public static Pose operator *(Pose pose, float factor) =>
        new(pose.offsets.ToImmutableDictionary(entry => entry.Key, entry => entry.Value * factor));

    private Pose Add(string joint, JointOffset offset) => new(offsets.SetItem(joint, this[joint] + offset));
}
