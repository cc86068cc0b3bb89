/*
 * Sets up the questComplete event, with its step number under Step.
 */
namespace Bowstead.Game.Core.Analytics;

public sealed class QuestEvent() : AnalyticsEvent("questComplete")
{
    public int StepNum { init => Parameters["Step"] = value; }
}
