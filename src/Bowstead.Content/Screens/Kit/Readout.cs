namespace Bowstead.Content.Screens.Kit;

/// <summary>Keeps a piece of a screen true to a number that no rule draws, such as the coins in the bag.</summary>
public sealed class Readout(Func<int> read, Action<int> show) : Component
{
    private int? shown;

    protected override void OnSwitchedOn() => shown = null;

    protected override void OnAfterFrame()
    {
        var value = read();
        if (value == shown) return;
        shown = value;
        show(value);
    }
}
