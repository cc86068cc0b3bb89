namespace Bowstead.Platform.Timing;

/// <summary>A wall clock that moves with the frames, however fast they run, and can be set.</summary>
public sealed class SimulatedClock : WallClock
{
    private DateTime now = new(2030, 6, 1, 12, 0, 0, DateTimeKind.Local);

    public override DateTime Now => now;

    public void Skip(TimeSpan span) => now += span;

    internal override void FramePassed(float seconds) => Skip(TimeSpan.FromSeconds(seconds));
}
