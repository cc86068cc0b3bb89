namespace Bowstead.Game.Core.Errors;

/// <summary>Turns the errors and exceptions of the log into toasts.</summary>
public sealed class ErrorHandler : ProcessWide<ErrorHandler>
{
    private bool isForwarding;

    public void HandleLog(LogEntry entry)
    {
        // The manager echoes to the log, and that echo must not come round again.
        if (!entry.IsFailure || isForwarding || !IsAlive) return;
        isForwarding = true;
        try
        {
            var text = entry.StackTrace == "" ? entry.Text : $"{entry.Text}\nStack trace: {entry.StackTrace}";
            ErrorManager.Instance.LogError(text, ErrorSeverity.Error);
        }
        finally
        {
            isForwarding = false;
        }
    }

    protected override void ComeUp() => Engine.Current.Logged += HandleLog;

    protected override void OnDestroy() => Engine.Current.Logged -= HandleLog;
}
