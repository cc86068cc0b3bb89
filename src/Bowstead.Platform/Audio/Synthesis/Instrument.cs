namespace Bowstead.Platform.Audio.Synthesis;

/// <summary>Layers whose pitches follow the note that is played.</summary>
public sealed record Instrument(SoundLayer[] Layers)
{
    /// <summary>How long a note of the given length sounds for.</summary>
    internal float Rings(float noteSeconds) => Layers.Max(layer => layer.End(noteSeconds));
}
