namespace Bowstead.Platform.Services;

/// <summary>The answers of <see cref="IAdverts"/>. A listener takes those it cares about.</summary>
public interface IAdvertListener
{
    void OnConnected() { }

    void OnConnectFailed(AdvertFault fault, string message) { }

    void OnLoaded(string unit) { }

    void OnLoadFailed(string unit, AdvertFault fault, string message) { }

    void OnShowStarted(string unit) { }

    void OnShowClicked(string unit) { }

    void OnShowFailed(string unit, AdvertFault fault, string message) { }

    void OnShowEnded(string unit, AdvertOutcome outcome) { }
}
