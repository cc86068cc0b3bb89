namespace Bowstead.Platform.Animation;

/// <summary>A movement of one rig, sampled at even steps so that playing it costs the same however it was authored.</summary>
public sealed class Clip
{
    private readonly JointPose[][] frames;
    private readonly ClipEvent[] events;

    internal Clip(string name, float seconds, bool loops, JointPose[][] frames, ClipEvent[] events)
    {
        Name = name;
        Seconds = seconds;
        Loops = loops;
        this.frames = frames;
        this.events = events;
    }

    public string Name { get; }

    public float Seconds { get; }

    public bool Loops { get; }

    /// <summary>In order of time.</summary>
    public ReadOnlySpan<ClipEvent> Events => events;

    public void Sample(float time, Span<JointPose> pose)
    {
        var position = Math.Clamp(time / Seconds, 0, 1) * (frames.Length - 1);
        var index = Math.Min((int)position, frames.Length - 2);
        var (before, after) = (frames[index], frames[index + 1]);
        for (var joint = 0; joint < pose.Length; joint++)
            pose[joint] = JointPose.Mix(before[joint], after[joint], position - index);
    }
}
