namespace Bowstead.Platform.Animation;

/// <summary>Something that happens at one moment of a clip, in seconds from its start.</summary>
public readonly record struct ClipEvent(float Time, string Name, string Text);
