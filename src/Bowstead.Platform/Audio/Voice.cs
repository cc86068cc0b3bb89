namespace Bowstead.Platform.Audio;

/// <summary>
/// One play of a clip as it stands in this frame. A new <paramref name="PlayId"/> starts from the clip's beginning.
/// </summary>
public readonly record struct Voice(long PlayId, SoundClip Clip, float Pitch, float Volume, bool Loop, bool IsPaused);
