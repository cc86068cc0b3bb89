/*
 * Puts the well's flask count and countdown on screen and forwards the buttons to it. Each tick
 * checks the well, redraws, and then renews the catch-up allowance. The well also raises an event
 * whenever it stores a new count, which redraws at once.
 */
namespace Bowstead.Game.Items.Stations;

/// <summary>Shows the <see cref="ManaWell"/>, and checks it once a second while it is open.</summary>
public sealed class ManaWellVidget : UiComponent
{
    private const float SecondsBetweenChecks = 1f;

    public readonly ManaWell well = new();
    public Label currentManaflasksText;
    public Label replenishTimer;
    public Label takeValue;

    private readonly ScreenTicker refreshTimer = new(SecondsBetweenChecks);

    public ManaWellVidget() => well.Changed += Refresh;

    public int currentManaflasks { get => well.Flasks; set => well.Flasks = value; }
    public int manapotsLimit { get => well.Limit; set => well.Limit = value; }
    public int secondsToReplenish { get => well.SecondsPerFlask; set => well.SecondsPerFlask = value; }
    public int predohranitelLimit { get => well.CatchUpLimit; set => well.CatchUpLimit = value; }

    public void FormScreen()
    {
        // The check comes first because it sets the seconds left after its last change event, so
        // only a later redraw shows them.
        RefreshTimers();
        Refresh();
    }

    public void SaveLastTime() => well.RestartClock();

    public void TakeMana() => well.Empty();

    public void RefreshTimers() => well.Check();

    public void Work() => well.Fill();

    public void AddManaflask() => well.AddFlask();

    public void Refresh()
    {
        replenishTimer.Text = $"{Localization.Text("Replenish 1 pot after")}  {well.SecondsLeft} s";
        currentManaflasksText.Text = $"{well.Flasks} / {well.Limit}";
        takeValue.Text = well.Flasks.ToText();
    }

    /// <summary>
    /// Loading clamps the saved count to the limit, so the limit must be set by now. It raises no
    /// event.
    /// </summary>
    protected override void OnStart() => well.Load();

    protected override void OnFrame()
    {
        if (!refreshTimer.Advance()) return;
        FormScreen();
        // Without this the count of refills would carry over, and once at the limit each check
        // would add a single flask.
        well.BeginCheck();
    }
}
