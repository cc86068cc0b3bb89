namespace Bowstead.Game.Items.Stations;

/// <summary>
/// The mana well's rule: one flask to a period of the wall clock, up to its limit, and a full well banks no time.
/// Its screen shows it.
/// </summary>
public sealed class ManaWell
{
    private static readonly StampedClock Clock = new(Keys.LastSavedManawell);

    private int catchUps;

    /// <summary>After each change of the flasks in it.</summary>
    public event Action? Changed;

    public int Flasks { get; set; }
    public int Limit { get; set; }
    public int SecondsPerFlask { get; set; }

    /// <summary>The most refills that one check may catch up on.</summary>
    public int CatchUpLimit { get; set; } = 200;

    /// <summary>The seconds part of the time to the next flask, as at the last check.</summary>
    public int SecondsLeft { get; private set; }

    public void Load() => Flasks = Math.Clamp(Preferences.GetInt(Keys.ManaflasksInWell), 0, Limit);

    public void RestartClock() => Clock.Restart();

    /// <summary>Adds every flask that is due, up to the limit of one check.</summary>
    public void Check()
    {
        var remaining = SecondsPerFlask - Clock.ElapsedSeconds;
        if (remaining <= 0) Fill();
        else SecondsLeft = TimeSpan.FromSeconds(remaining).Seconds;
    }

    /// <summary>A new check may catch up on as many again.</summary>
    public void BeginCheck() => catchUps = 0;

    public void Fill()
    {
        AddFlask();
        Clock.Advance(SecondsPerFlask);
        if (++catchUps >= CatchUpLimit) return;
        if (Flasks < Limit) Check();
        else RestartClock();
    }

    public void AddFlask() => Store(Math.Min(Flasks + 1, Limit));

    /// <summary>Every flask in the well goes to the hero's.</summary>
    public void Empty()
    {
        Preferences.Add(Keys.ManaFlasks, Flasks);
        Store(0);
    }

    private void Store(int flasks)
    {
        Flasks = flasks;
        Preferences.SetInt(Keys.ManaflasksInWell, flasks);
        Changed?.Invoke();
    }
}
