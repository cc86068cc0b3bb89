namespace Bowstead.Game.Core.Errors;

/// <summary>A message that waits for its toast.</summary>
public sealed record Error(string Message, ErrorSeverity Severity)
{
    public DateTime Timestamp { get; } = Time.Now;
}
