/*
 * Sets up the TutorialStep event, with its step number under Step.
 */
namespace Bowstead.Game.Core.Analytics;

public sealed class TutorialEvent() : AnalyticsEvent("TutorialStep")
{
    public int StepNum { init => Parameters["Step"] = value; }
}
