namespace Bowstead.Platform.Audio.Synthesis;

/// <summary>A piece of music in stereo, which goes round without a seam.</summary>
public sealed class Score
{
    private const int Channels = 2;
    private const float HallAmount = 0.42f;
    private const float HallSeconds = 2.2f;

    public required string Title { get; init; }

    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; init; }

    public required int BeatsInBar { get; init; }

    /// <summary>In decibels, as <see cref="Signal.Loudness"/> measures it.</summary>
    public required float Loudness { get; init; }

    public required Dictionary<string, Musician> Band { get; init; }

    /// <summary>In the order that they are played.</summary>
    public required Passage[] Passages { get; init; }

    private float BarSeconds => BeatsInBar * 60 / Tempo;

    private float Seconds => Passages.Sum(passage => passage.Chords.Bars) * BarSeconds;

    public SoundClip ToClip() => new(Title, Seconds, Render, isStereo: true);

    private float[] Render()
    {
        if (Passages.SelectMany(passage => passage.Lines.Keys).Except(Band.Keys).FirstOrDefault() is { } stranger)
            throw new InvalidDataException($"\"{Title}\" has a line for '{stranger}', who is not in its band.");

        var synthesiser = new Synthesiser(seed: 1);
        var stereo = new float[Signal.Frames(Seconds) * Channels];
        foreach (var (name, musician) in Band) musician.Perform(NotesOf(name), BarSeconds, stereo, synthesiser);
        Reverb.Apply(stereo, Channels, HallAmount, HallSeconds, loops: true);
        Mastering.Apply(stereo, Channels, Loudness);
        return stereo;
    }

    private List<Note> NotesOf(string name)
    {
        var notes = new List<Note>();
        var bar = 0;
        foreach (var (chords, lines) in Passages)
        {
            if (lines.TryGetValue(name, out var line)) notes.AddRange(Band[name].Read(line, chords, bar, BarSeconds));
            bar += chords.Bars;
        }

        return notes;
    }

    /// <param name="Lines">What each musician plays, by name. A line that is shorter than the chords is repeated.</param>
    public sealed record Passage(Harmony Chords, Dictionary<string, Phrase> Lines);
}
