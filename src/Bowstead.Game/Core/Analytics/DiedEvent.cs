/*
 * Sets up an analytics event named Died, with its count under deadCount.
 */
namespace Bowstead.Game.Core.Analytics;

public sealed class DiedEvent() : AnalyticsEvent("Died")
{
    public int DeadCount { init => Parameters["deadCount"] = value; }
}
