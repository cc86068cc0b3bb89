namespace Bowstead.Content.Models.Characters;

/// <summary>How long a clip lasts, and when its first event comes (0 when it has none).</summary>
public readonly record struct ClipTiming(float Seconds, float EventSeconds);
