namespace Bowstead.Game.Core.Clocks;

/// <summary>The start of a period, kept as a stamp so that it runs while the game does not.</summary>
public readonly struct StampedClock(string key)
{
    /// <summary>A stamp that is missing, or lies ahead because the clock was set back, starts again from now.</summary>
    public TimeSpan Elapsed => Time.Now - Start;

    public double ElapsedSeconds => Elapsed.TotalSeconds;

    private DateTime Start
    {
        get
        {
            if (Preferences.GetStamp(key) is { } stamp && stamp <= Time.Now) return stamp;
            Restart();
            return Time.Now;
        }
    }

    public void Restart() => Preferences.SetStamp(key, Time.Now);

    /// <summary>Steps the start forward, so that the time beyond a finished period carries over.</summary>
    public void Advance(double seconds) => Preferences.SetStamp(key, Start.AddSeconds(seconds));

    public int WholePeriods(double secondsEach) => int.CreateSaturating(ElapsedSeconds / secondsEach);
}
