namespace Bowstead.Platform.Audio;

/// <summary>
/// Plays one clip at a time, on real time and without a position in space. It keeps time with or without speakers.
/// </summary>
public sealed class SoundSource : Component
{
    private SoundClip? started;
    private long playId;
    private float position;
    private bool isPaused;

    /// <summary>The clip that the next <see cref="Play"/> starts.</summary>
    public SoundClip? Clip { get; set; }

    public float Pitch { get; set; } = 1f;

    public float Volume { get; set; } = 1f;

    public bool Loop { get; set; }

    public bool IsPlaying => started != null && !isPaused;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        started = Clip;
        position = 0;
        isPaused = false;
        playId = Owner.Engine.Speakers.Enlist(this);
    }

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    public void Stop() => started = null;

    /// <summary>Moves the play on, and describes it; null once it is over.</summary>
    internal Voice? Advance(float realSeconds, bool allPaused)
    {
        if (!IsPaused(allPaused)) position += realSeconds * Pitch;
        if (!IsAlive || (!Loop && position >= started?.Length)) Stop();
        return started == null ? null : new Voice(playId, started, Pitch, allPaused ? 0 : Volume, Loop, IsPaused(allPaused));
    }

    // Under the global pause a one-shot runs out unheard; if it waited, a heap of stale sounds would burst out afterwards.
    private bool IsPaused(bool allPaused) => isPaused || (allPaused && Loop);
}
