namespace Bowstead.Game.Items.Stations;

/// <summary>Fills with mana flasks by the wall clock, one to a period, up to its limit.</summary>
public sealed class ManaWellVidget : UiComponent
{
    private const float SecondsBetweenChecks = 1f;
    private static readonly StampedClock Clock = new(Keys.LastSavedManawell);

    public int currentManaflasks;
    public int manapotsLimit;
    public int secondsToReplenish;
    public Label currentManaflasksText;
    public Label replenishTimer;
    public Label takeValue;

    /// <summary>The most refills that one check may catch up on.</summary>
    public int predohranitelLimit = 200;

    private int predohranitel;
    private int secondsLeft;
    private readonly ScreenTicker refreshTimer = new(SecondsBetweenChecks);

    public void FormScreen()
    {
        RefreshTimers();
        Refresh();
    }

    public void SaveLastTime() => Clock.Restart();

    public void TakeMana()
    {
        Preferences.Add(Keys.ManaFlasks, currentManaflasks);
        Store(0);
    }

    public void RefreshTimers()
    {
        var remaining = secondsToReplenish - Clock.ElapsedSeconds;
        if (remaining <= 0) Work();
        else secondsLeft = TimeSpan.FromSeconds(remaining).Seconds;
    }

    public void Work()
    {
        AddManaflask();
        Clock.Advance(secondsToReplenish);
        if (++predohranitel >= predohranitelLimit) return;
        if (currentManaflasks < manapotsLimit) RefreshTimers();
        else SaveLastTime(); // a full well banks no time
    }

    public void AddManaflask() => Store(Math.Min(currentManaflasks + 1, manapotsLimit));

    public void Refresh()
    {
        replenishTimer.Text = $"{Localization.Text("Replenish 1 pot after")}  {secondsLeft} s";
        currentManaflasksText.Text = $"{currentManaflasks} / {manapotsLimit}";
        takeValue.Text = currentManaflasks.ToText();
    }

    protected override void OnStart() =>
        currentManaflasks = Math.Clamp(Preferences.GetInt(Keys.ManaflasksInWell), 0, manapotsLimit);

    protected override void OnFrame()
    {
        if (!refreshTimer.Advance()) return;
        FormScreen();
        predohranitel = 0;
    }

    private void Store(int flasks)
    {
        currentManaflasks = flasks;
        Preferences.SetInt(Keys.ManaflasksInWell, flasks);
        Refresh();
    }
}
