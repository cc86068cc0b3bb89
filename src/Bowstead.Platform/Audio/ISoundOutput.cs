namespace Bowstead.Platform.Audio;

/// <summary>What makes the engine's sounds audible.</summary>
public interface ISoundOutput
{
    /// <summary>Called once a frame with every play under way. One that is no longer listed has ended.</summary>
    void Update(ReadOnlySpan<Voice> voices);
}
