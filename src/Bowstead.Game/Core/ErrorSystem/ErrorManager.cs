namespace Bowstead.Game.Core.ErrorSystem;

/// <summary>Queues messages for the toast, which shows them one at a time.</summary>
public sealed class ErrorManager : ProcessWide<ErrorManager>
{
    // An error in every frame would otherwise queue toasts without end.
    private const int LongestQueue = 20;

    public bool showErrorsInConsole = true;
    public bool showErrorsInUI = true;
    public float errorDisplayTime = 5f;

    private readonly Queue<Error> errorQueue = new();
    private Error? displayed;

    private bool isDisplayingError => displayed != null;

    public void LogError(string message, ErrorSeverity severity = ErrorSeverity.Error)
    {
        var error = new Error(message, severity);
        if (showErrorsInConsole) Echo(error);
        if (errorQueue.Count < LongestQueue) Queue(error);
    }

    /// <summary>Shows a term, unless it is up or waiting already: one full disk fails several files at once.</summary>
    public void Tell(string term)
    {
        if (errorQueue.Append(displayed).Any(error => error?.Message == term)) return;
        Queue(new Error(term, ErrorSeverity.Error) { IsTerm = true });
    }

    public void DisplayNextError()
    {
        if (errorQueue.TryDequeue(out displayed)) ErrorUI.Instance.ShowError(displayed, errorDisplayTime);
    }

    public void OnErrorDisplayComplete() => DisplayNextError();

    private static void Echo(Error error)
    {
        if (error.Severity == ErrorSeverity.Error) Log.Error(error.Message);
        else if (error.Severity == ErrorSeverity.Warning) Log.Warning(error.Message);
        else Log.Info(error.Message);
    }

    private void Queue(Error error)
    {
        if (!showErrorsInUI) return;
        errorQueue.Enqueue(error);
        if (!isDisplayingError) DisplayNextError();
    }
}
