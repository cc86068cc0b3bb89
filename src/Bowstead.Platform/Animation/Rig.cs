namespace Bowstead.Platform.Animation;

/// <summary>The rigid parts of a model and how they hang together. A joint's index is its part number in the mesh.</summary>
public sealed class Rig
{
    private readonly Joint[] joints;
    private readonly int[] parents;

    /// <param name="joints">Parents come before their children.</param>
    public Rig(IEnumerable<Joint> joints)
    {
        this.joints = [.. joints];
        parents = new int[Count];
        for (var i = 0; i < Count; i++)
        {
            var (name, parent, _) = this.joints[i];
            parents[i] = parent is null ? -1 : IndexOf(parent);
            if (parent is not null && (parents[i] < 0 || parents[i] >= i))
                throw new ArgumentException($"The joint '{name}' hangs from '{parent}', which does not come before it.");
        }
    }

    public int Count => joints.Length;

    public Joint this[int index] => joints[index];

    /// <summary>-1 when there is no such joint.</summary>
    public int IndexOf(string name) => Array.FindIndex(joints, joint => joint.Name == name);

    /// <summary>Makes one object for each joint, at rest.</summary>
    public SceneObject[] Assemble(SceneObject root)
    {
        var parts = new SceneObject[Count];
        for (var i = 0; i < Count; i++)
        {
            var parent = parents[i] < 0 ? root : parts[parents[i]];
            parts[i] = new SceneObject(joints[i].Name, parent) { LocalPosition = joints[i].Rest };
        }

        return parts;
    }

    /// <summary>
    /// The matrix from each part's space to the model's at one moment of a clip: for stills, which need no scene.
    /// </summary>
    public Matrix4x4[] Place(Clip clip, float time)
    {
        var pose = new JointPose[Count];
        clip.Sample(time, pose);
        var parts = new Matrix4x4[Count];
        for (var i = 0; i < Count; i++) parts[i] = pose[i].ToMatrix() * (parents[i] < 0 ? Matrix4x4.Identity : parts[parents[i]]);
        return parts;
    }
}
