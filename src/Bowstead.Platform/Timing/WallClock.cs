namespace Bowstead.Platform.Timing;

/// <summary>The machine's local date and time.</summary>
public class WallClock
{
    public virtual DateTime Now => DateTime.Now;

    internal virtual void FramePassed(float seconds) { }
}
