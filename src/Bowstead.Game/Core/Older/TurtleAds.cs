namespace Bowstead.Game.Core.Older;

/// <summary>The least that shows an advertisement. It pays nothing, and leaves starting the service to others.</summary>
public sealed class TurtleAds : Component, IAdvertListener
{
    private static IAdverts Service => Engine.Current.Outside.Adverts;

    public void ShowAdd() => Service.Show(PostboxAds.AdUnit, this);

    /// <summary>Does nothing; <see cref="ShowAdd"/> is the one that shows.</summary>
    public void ShowAd() { }

    void IAdvertListener.OnShowEnded(string unit, AdvertOutcome outcome)
    {
        if (unit == PostboxAds.AdUnit) Service.Load(unit, this);
    }

    void IAdvertListener.OnLoadFailed(string unit, AdvertFault fault, string message) =>
        Log.Info($"Error loading Ad Unit {unit}: {fault} - {message}");

    void IAdvertListener.OnShowFailed(string unit, AdvertFault fault, string message) =>
        Log.Info($"Error showing Ad Unit {unit}: {fault} - {message}");
}
