using System.Runtime.InteropServices;

namespace Bowstead.Platform.Audio;

/// <summary>Keeps the time of an engine's playing sources and tells the output, if there is one, what is to be heard.</summary>
public sealed class Speakers(ISoundOutput? output)
{
    private readonly List<SoundSource> sources = [];
    private readonly List<Voice> voices = [];
    private long lastPlayId;

    /// <summary>Silences everything, while sources go on starting and stopping as usual.</summary>
    public bool IsPaused { get; set; }

    /// <summary>The plays that were under way at the end of the last frame.</summary>
    public IReadOnlyList<Voice> Voices => voices;

    /// <summary>Has the clips made in the background, one at a time, so that their first plays are heard.</summary>
    public void Prepare(IReadOnlyList<SoundClip> clips)
    {
        if (output == null) return;
        _ = Task.Run(async () =>
        {
            foreach (var clip in clips) await clip.Samples();
        });
    }

    internal long Enlist(SoundSource source)
    {
        if (!sources.Contains(source)) sources.Add(source);
        return ++lastPlayId;
    }

    internal void Advance(float realSeconds)
    {
        voices.Clear();
        for (var i = sources.Count - 1; i >= 0; i--)
        {
            if (sources[i].Advance(realSeconds, IsPaused) is { } voice) voices.Add(voice);
            else sources.RemoveAt(i);
        }

        output?.Update(CollectionsMarshal.AsSpan(voices));
    }
}
