/*
 * Turns event names and numbers into typed events for the engine's current analytics service, to
 * which OnStart connects with StartCollecting as the callback.
 */
namespace Bowstead.Game.Core.Analytics;

/// <summary>Passes the four events that matter to the analytics service, and drops any other.</summary>
public sealed class AnalytSender : Component
{
    public const string Killed = "Killed";
    public const string Died = "Died";
    public const string TutorialFinished = "TutorialFinished";
    /// <summary>
    /// Names are matched by exact case, so "QuestComplete" would be dropped.
    /// </summary>
    public const string QuestComplete = "questComplete";

    private static IAnalytics Service => Engine.Current.Outside.Analytics;

    public void SendSomeAnalInt(string _event, int _value)
    {
        // Killed falls through to null here, because its event also needs a name and is recorded
        // only by SendSomeComplexString.
        AnalyticsEvent? known = _event switch
        {
            Died => new DiedEvent { DeadCount = _value },
            TutorialFinished => new TutorialEvent { StepNum = _value },
            QuestComplete => new QuestEvent { StepNum = _value },
            _ => null,
        };
        if (known != null) Service.Record(known);
    }

    public void SendSomeComplexString(string _event, string _str, int _num)
    {
        if (_event == Killed) Service.Record(new KilledEvent { DeadName = _str, DeadCount = _num });
    }

    protected override void OnStart() => Service.Connect(Service.StartCollecting);
}
