namespace Bowstead.Game.World.Maps;

/// <summary>The world map's countdowns from each location's first visit. They only display; nothing waits for them.</summary>
public sealed class LocationTimers : Component
{
    public WorldText darkwoodTimer;
    public WorldText cemeteryTimer;
    public WorldText turtleTimer;
    public WorldText desertTimer;
    public WorldText shipwreckTimer;
    public WorldText swampTimer;

    private long shownSecond;

    public void OpenLocation(string name)
    {
        if (CheckTimer(name)) Preferences.SetStamp(Keys.FirstEntered(name), Time.Now);
    }

    /// <summary>Whether the location has never been entered.</summary>
    public bool CheckTimer(string name) => Preferences.GetString(Keys.FirstEntered(name)) == "";

    public void Reset(string name) { }

    protected override void OnFrame()
    {
        var second = Time.Now.Ticks / TimeSpan.TicksPerSecond;
        if (second == shownSecond) return;
        shownSecond = second;
        darkwoodTimer.Text = Countdown(SceneNames.Darkwood, TimeSpan.FromHours(2));
        cemeteryTimer.Text = Countdown(SceneNames.Cemetery, TimeSpan.FromHours(5));
        turtleTimer.Text = Countdown("Turtle", TimeSpan.FromMinutes(4));
        desertTimer.Text = Countdown(SceneNames.Desert, TimeSpan.FromHours(7));
        shipwreckTimer.Text = Countdown(SceneNames.Beach, TimeSpan.FromMinutes(8));
        swampTimer.Text = Countdown(SceneNames.Swamp, TimeSpan.FromHours(7));
    }

    private static string Countdown(string location, TimeSpan period)
    {
        // A first entry that lies ahead, because the clock was set back, counts from now like the other clocks.
        var key = Keys.FirstEntered(location);
        if (Preferences.GetStamp(key) is null) return "";
        var time = period - new StampedClock(key).Elapsed;
        if (time <= TimeSpan.Zero) return "";

        // Each language writes its own units.
        return period.Hours > 0
            ? Localization.Format("Countdown hours", (int)time.TotalHours, time.Minutes, time.Seconds)
            : Localization.Format("Countdown minutes", (int)time.TotalMinutes, time.Seconds);
    }
}
