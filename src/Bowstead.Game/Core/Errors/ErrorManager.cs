/*
 * Takes messages through LogError, echoes them to the log and queues them for ErrorUI. A new
 * message starts a toast only if none is up. After that DisplayNextError has to be called as each
 * toast ends, or the queue stands still.
 */
namespace Bowstead.Game.Core.Errors;

/// <summary>Queues messages for the toast, which shows them one at a time.</summary>
public sealed class ErrorManager : ProcessWide<ErrorManager>
{
    public bool showErrorsInConsole = true;
    public bool showErrorsInUI = true;
    public float errorDisplayTime = 5f;

    private readonly Queue<Error> errorQueue = new();
    private bool isDisplayingError;

    public void LogError(string message, ErrorSeverity severity = ErrorSeverity.Error)
    {
        var error = new Error(message, severity);
        // Comes before the check on toasts, so the log gets the message even when they are
        // switched off.
        if (showErrorsInConsole) Echo(error);
        if (!showErrorsInUI) return;
        errorQueue.Enqueue(error);
        if (!isDisplayingError) DisplayNextError();
    }

    public void DisplayNextError()
    {
        // False once the queue is empty, which lets the next LogError show its message at once.
        isDisplayingError = errorQueue.TryDequeue(out var error);
        if (error != null) ErrorUI.Instance.ShowError(error, errorDisplayTime);
    }

    public void OnErrorDisplayComplete() => DisplayNextError();

    private static void Echo(Error error)
    {
        if (error.Severity == ErrorSeverity.Error) Log.Error(error.Message);
        else if (error.Severity == ErrorSeverity.Warning) Log.Warning(error.Message);
        else Log.Info(error.Message);
    }
}
