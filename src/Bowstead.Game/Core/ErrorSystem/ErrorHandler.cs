namespace Bowstead.Game.Core.ErrorSystem;

/// <summary>Turns the errors and exceptions of the log into toasts.</summary>
public sealed class ErrorHandler : ProcessWide<ErrorHandler>
{
    private bool isForwarding;

    /// <summary>Trouble with the saves is the player's business, and is told in the player's words.</summary>
    public static string? TermFor(StorageTrouble trouble) => trouble switch
    {
        StorageTrouble.Restored => "Save restored",
        StorageTrouble.Lost => "Save lost",
        StorageTrouble.CannotWrite => "Cannot save",
        _ => null,
    };

    public void HandleLog(LogEntry entry)
    {
        // The manager echoes to the log, and that echo must not come round again.
        if (!entry.IsFailure || isForwarding || !IsAlive) return;
        isForwarding = true;
        try
        {
            var text = entry.StackTrace == "" ? entry.Text : $"{entry.Text}\nStack trace: {entry.StackTrace}";
            if (TermFor(entry.Trouble) is { } term) ErrorManager.Instance.Tell(term);
            else ErrorManager.Instance.LogError(text, ErrorSeverity.Error);
        }
        finally
        {
            isForwarding = false;
        }
    }

    protected override void ComeUp() => Engine.Current.Logged += HandleLog;

    protected override void OnDestroy() => Engine.Current.Logged -= HandleLog;
}
