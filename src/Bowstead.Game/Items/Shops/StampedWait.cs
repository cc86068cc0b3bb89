namespace Bowstead.Game.Items.Shops;

/// <summary>A wait on the wall clock, which began at a stamp in the preferences.</summary>
public sealed record StampedWait(string Key, TimeSpan Length)
{
    public bool HasBegun => Preferences.GetStamp(Key) != null;

    /// <summary>Zero if it never began, and below zero once it is over.</summary>
    public TimeSpan Remaining()
    {
        if (Preferences.GetStamp(Key) is not { } began) return TimeSpan.Zero;
        if (began <= Time.Now) return Length - (Time.Now - began);
        Begin(); // the clock has been set back, which must not make the wait any longer than its length
        return Length;
    }

    public void Begin() => Preferences.SetStamp(Key, Time.Now);
}
