/*
 * Collects key poses, waves and events, which Build samples into evenly spaced frames for one rig.
 * For each joint of each frame it blends the two keys around that moment, adds the waves and
 * applies the sum to the joint's rest position. Keys must be added in order of time; waves and
 * events need not be. Build changes nothing in the builder, so one builder can serve several rigs.
 */
namespace Bowstead.Platform.Animation;

/// <summary>Authors a clip from key poses, with waves laid over them. All times are seconds from the clip's start.</summary>
public sealed class ClipBuilder
{
    private const int FramesPerSecond = 40;

    private readonly List<(float Time, Pose Pose, KeyEase Ease)> keys = [];
    private readonly List<(Pose Reach, int Cycles, float Phase)> waves = [];
    private readonly List<ClipEvent> events = [];
    private readonly float seconds;
    private readonly bool loops;

    private ClipBuilder(string name, float seconds, bool loops, Pose start)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Name = name;
        this.seconds = seconds;
        this.loops = loops;
        // This first key means there is always one to blend from. Its ease is never used, since a
        // loop returns to it with Smooth.
        keys.Add((0, start, KeyEase.Steady));
    }

    public string Name { get; }

    /// <summary>A clip that holds its last key when it ends.</summary>
    public static ClipBuilder Once(string name, float seconds, Pose start) => new(name, seconds, loops: false, start);

    /// <summary>A clip that returns from its last key to its first, and repeats.</summary>
    public static ClipBuilder Loop(string name, float seconds, Pose start) => new(name, seconds, loops: true, start);

    public ClipBuilder Key(float time, Pose pose, KeyEase ease = KeyEase.Smooth)
    {
        // A key may lie exactly at the end. In a loop it then takes the place of the return to the
        // first pose.
        if (time <= keys[^1].Time || time > seconds)
            throw new ArgumentException($"A key of '{Name}' at {time} s is out of order.");
        keys.Add((time, pose, ease));
        return this;
    }

    /// <summary>
    /// Swings to either side of the keys by <paramref name="reach"/>, as a sine that is late by a share of its cycle.
    /// </summary>
    public ClipBuilder Wave(Pose reach, int cycles = 1, float late = 0)
    {
        waves.Add((reach, cycles, late));
        return this;
    }

    public ClipBuilder Event(float time, string name, string text = "")
    {
        if (time < 0 || time >= seconds) throw new ArgumentException($"The event '{name}' lies outside the clip '{Name}'.");
        events.Add(new ClipEvent(time, name, text));
        return this;
    }

    public Clip Build(Rig rig)
    {
        // Rounding up gives at least one step, hence the two frames that Clip.Sample needs. A clip
        // of 1.01 s gets 41 steps and 42 frames, with both ends included.
        var steps = (int)MathF.Ceiling(seconds * FramesPerSecond);
        var frames = new JointPose[steps + 1][];
        for (var frame = 0; frame <= steps; frame++)
        {
            frames[frame] = new JointPose[rig.Count];
            for (var joint = 0; joint < rig.Count; joint++)
                frames[frame][joint] = OffsetAt(rig[joint].Name, seconds * frame / steps).From(rig[joint].Rest);
        }

        return new Clip(Name, seconds, loops, frames, [.. events.OrderBy(e => e.Time)]);
    }

    private JointOffset OffsetAt(string joint, float time)
    {
        var offset = KeyedOffsetAt(joint, time);
        // Whole cycles make a wave end where it began, so loops close. With late at 0.25 it starts
        // at full reach on the negative side.
        foreach (var (reach, cycles, late) in waves)
            offset += reach[joint] * MathF.Sin(MathF.Tau * (time / seconds * cycles - late));
        return offset;
    }

    private JointOffset KeyedOffsetAt(string joint, float time)
    {
        // A moment exactly on a key stops at that key with a share of 1, so its pose is met in
        // full.
        var next = 1;
        while (next < keys.Count && keys[next].Time < time) next++;
        var from = keys[next - 1];
        // Past the last key, a loop heads for the first pose, and any other clip blends the last
        // pose with itself, which holds it.
        var to = next < keys.Count ? keys[next] : (Time: seconds, Pose: loops ? keys[0].Pose : from.Pose, Ease: KeyEase.Smooth);
        var share = to.Time > from.Time ? Eased(to.Ease, (time - from.Time) / (to.Time - from.Time)) : 0;
        return from.Pose[joint] * (1 - share) + to.Pose[joint] * share;
    }

    /// <summary>
    /// Halfway to a key, Smooth and Steady have covered 0.5 of the way, Strike 0.25 and Settle
    /// 0.75.
    /// </summary>
    private static float Eased(KeyEase ease, float t) => ease switch
    {
        KeyEase.Smooth => t * t * (3 - 2 * t),
        KeyEase.Strike => t * t,
        KeyEase.Settle => 1 - (1 - t) * (1 - t),
        _ => t,
    };
}
