namespace Bowstead.Platform.Logging;

/// <summary>The developer log of the current engine. Listeners subscribe to <see cref="Engine.Logged"/>.</summary>
public static class Log
{
    public static void Info(string text) => Engine.Current.Write(new LogEntry(LogKind.Info, text));

    public static void Warning(string text) => Engine.Current.Write(new LogEntry(LogKind.Warning, text));

    public static void Error(string text) => Engine.Current.Write(new LogEntry(LogKind.Error, text));

    public static void Exception(Exception failure)
    {
        // What went wrong in a static initialiser says more than that one failed.
        while (failure is TypeInitializationException { InnerException: { } cause }) failure = cause;
        var text = $"{failure.GetType().Name}: {failure.Message}";
        Engine.Current.Write(new LogEntry(LogKind.Exception, text, failure.StackTrace ?? "", failure));
    }

    /// <summary>Runs someone else's callback; its failure is logged and the frame goes on.</summary>
    public static void Guard(Action callback) => Guard(static run => run(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }
}
