/*
 * Carries one log message, whose kind alone decides whether it counts as a failure.
 */
namespace Bowstead.Platform.Logging;

public enum LogKind { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogKind Kind, string Text, string StackTrace = "", Exception? Cause = null)
{
    public StorageTrouble Trouble { get; init; }

    public bool IsFailure => Kind is LogKind.Error or LogKind.Exception;
}
