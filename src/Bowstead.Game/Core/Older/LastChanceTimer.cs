namespace Bowstead.Game.Core.Older;

/// <summary>Counts down on its label in real time, and then keeps asking for the closing screen until it is called off.</summary>
public sealed class LastChanceTimer : Component
{
    private const float SecondsPerTick = 1.5f;

    public UIController UIctrl;
    public int timer = 5;
    public bool offed;

    private float timeToTick = SecondsPerTick;
    private bool started;

    public void StartCountdown() => started = true;

    protected override void OnFrame()
    {
        if (!started || offed) return;
        timeToTick -= Time.RealDelta;
        if (timeToTick > 0) return;
        timeToTick = SecondsPerTick;
        Tick();
    }

    private void Tick()
    {
        if (--timer >= 0)
        {
            Owner.Get<Label>().Text = $"{timer}";
            return;
        }

        UIctrl.CloseAll();
        UIctrl.ShowScreen(ScreenNames.Fin);
    }
}
