namespace Bowstead.Platform.Services;

public interface IAnalytics
{
    /// <summary>
    /// Brings the service up. The call back comes on the main thread, now or later; a failure is logged instead.
    /// </summary>
    void Connect(Action? whenReady = null);

    /// <summary>Events recorded before this are dropped.</summary>
    void StartCollecting();

    void Record(AnalyticsEvent entry);
}
