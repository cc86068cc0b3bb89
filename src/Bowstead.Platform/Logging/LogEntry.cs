namespace Bowstead.Platform.Logging;

public enum LogKind { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogKind Kind, string Text, string StackTrace = "")
{
    public bool IsFailure => Kind is LogKind.Error or LogKind.Exception;
}
