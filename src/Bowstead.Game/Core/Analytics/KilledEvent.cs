/*
 * Sets up the Killed event, whose initialisers write straight into its parameters.
 */
namespace Bowstead.Game.Core.Analytics;

public sealed class KilledEvent() : AnalyticsEvent("Killed")
{
    public string DeadName { init => Parameters["DeadName"] = value; }
    public int DeadCount { init => Parameters["deadCount"] = value; }
}
