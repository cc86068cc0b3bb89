namespace Bowstead.Game.Core.ErrorSystem;

/// <summary>A message that waits for its toast.</summary>
public sealed record Error(string Message, ErrorSeverity Severity)
{
    /// <summary>The message is a term, to be shown in the player's language.</summary>
    public bool IsTerm { get; init; }

    public DateTime Timestamp { get; } = Time.Now;
}
