/*
 * Stands in for an advertising service with a countdown. Connect must come before Load, and Load
 * before each Show. Show starts the countdown through Begin, OnFrame runs it down, and either its
 * end or Skip closes the showing through End. The listener given to Show receives the clicks and
 * the outcome.
 */
namespace Bowstead.Platform.Services;

/// <summary>
/// Advertisements that come from nowhere but the game: each is a few seconds of real time that can be skipped.
/// Whatever draws them listens for <see cref="Began"/> and <see cref="Ended"/>.
/// </summary>
public sealed class TimedAdverts : Component, IAdverts
{
    public const float Seconds = 5f;

    private readonly HashSet<string> loaded = [];
    /// <summary>
    /// Null when nothing is showing; this alone decides whether Show is refused as busy and whether
    /// OnFrame counts.
    /// </summary>
    private (string Unit, IAdvertListener Listener)? showing;

    public event Action? Began;
    public event Action? Ended;

    public bool IsConnected { get; private set; }

    public float SecondsLeft { get; private set; }

    public void Connect(string gameId, bool testMode, IAdvertListener listener)
    {
        IsConnected = true;
        listener.OnConnected();
    }

    public void Load(string unit, IAdvertListener listener)
    {
        if (!IsConnected)
        {
            listener.OnLoadFailed(unit, AdvertFault.NoService, "The service has not been started.");
            return;
        }

        loaded.Add(unit);
        listener.OnLoaded(unit);
    }

    public void Show(string unit, IAdvertListener listener)
    {
        // Remove both tests for a load and spends it, so a second Show needs another Load. A Busy
        // refusal comes first and leaves the load unspent.
        if (showing != null) listener.OnShowFailed(unit, AdvertFault.Busy, "Another advertisement is showing.");
        else if (!loaded.Remove(unit)) listener.OnShowFailed(unit, AdvertFault.NotLoaded, "No advertisement has been loaded.");
        else Begin(unit, listener);
    }

    public void Click() => showing?.Listener.OnShowClicked(showing.Value.Unit);

    public void Skip() => End(AdvertOutcome.Skipped);

    protected internal override void OnFrame()
    {
        if (showing == null) return;
        SecondsLeft -= Time.RealDelta;
        if (SecondsLeft <= 0) End(AdvertOutcome.Completed);
    }

    private void Begin(string unit, IAdvertListener listener)
    {
        showing = (unit, listener);
        SecondsLeft = Seconds;
        Began?.Invoke();
        listener.OnShowStarted(unit);
    }

    private void End(AdvertOutcome outcome)
    {
        // With nothing showing, a Skip does nothing and no listener hears of an ending twice.
        if (showing is not var (unit, listener)) return;
        // Cleared before the calls below, so that a listener may call Show from OnShowEnded
        // without being refused as busy.
        showing = null;
        Ended?.Invoke();
        listener.OnShowEnded(unit, outcome);
    }
}
