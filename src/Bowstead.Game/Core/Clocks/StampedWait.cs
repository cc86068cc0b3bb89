namespace Bowstead.Game.Core.Clocks;

/// <summary>A wait on the wall clock, which began at a stamp in the preferences.</summary>
public sealed record StampedWait(string Key, TimeSpan Length)
{
    public bool HasBegun => Preferences.GetStamp(Key) != null;

    private StampedClock Clock => new(Key);

    /// <summary>Zero if it never began, and below zero once it is over.</summary>
    public TimeSpan Remaining() => HasBegun ? Length - Clock.Elapsed : TimeSpan.Zero;

    public void Begin() => Clock.Restart();
}
