namespace Bowstead.Content.Screens.Kit;

/// <summary>Keeps a piece of a screen true to something that no rule draws, such as the coins in the bag.</summary>
internal sealed class Readout<T>(Func<T> read, Action<T> show) : Component
{
    private T? shown;
    private bool isStale;

    protected override void OnSwitchedOn() => isStale = true;

    protected override void OnAfterFrame()
    {
        var value = read();
        if (!isStale && EqualityComparer<T>.Default.Equals(value, shown)) return;
        (shown, isStale) = (value, false);
        show(value);
    }
}
