namespace Bowstead.Platform.Audio.Synthesis;

/// <summary>One player of a score.</summary>
/// <param name="Level">The loudness of a note, in decibels beside the other players'.</param>
/// <param name="Pan">From -1, left, to 1.</param>
/// <param name="Lowest">The note from which chord tones are counted.</param>
/// <param name="Inverts">Takes the nearest tones of each chord, and does not leap to its root.</param>
/// <param name="Octave">Octaves above what is written.</param>
/// <param name="Strum">Seconds from each note of a chord to the next.</param>
public sealed record Musician(
    Instrument Plays, float Level, float Pan = 0, string Lowest = "C3", bool Inverts = false, int Octave = 0, float Strum = 0)
{
    private const float LooseSeconds = 0.009f;
    private const float LooseDecibels = 1.5f;
    private const float DownbeatDecibels = 1.5f;

    /// <summary>The line, repeated to fill the chords, with every key worked out and timed from the start of the piece.</summary>
    internal IEnumerable<Note> Read(Phrase line, Harmony chords, int firstBar, float barSeconds)
    {
        for (var bar = 0; bar < chords.Bars; bar += line.Bars)
            foreach (var together in line.Notes.GroupBy(note => note.Start + bar).Where(notes => notes.Key < chords.Bars))
                foreach (var (index, note) in together.Index())
                {
                    var key = note.ChordTone is { } tone ? chords.KeyOf(tone, together.Key, Note.KeyOf(Lowest), !Inverts)
                        : note.Key;
                    yield return note with
                    {
                        Start = firstBar + together.Key + index * Strum / barSeconds,
                        Key = key + 12 * Octave,
                        Strength = note.Strength * (together.Key % 1 == 0 ? Signal.Level(DownbeatDecibels) : 1),
                    };
                }
    }

    /// <summary>Each different note is made once, then played a little early or late, and harder or softer.</summary>
    internal void Perform(IEnumerable<Note> notes, float barSeconds, Span<float> stereo, Synthesiser synthesiser)
    {
        var (right, left) = MathF.SinCos((Pan + 1) * MathF.PI / 4);
        var sustains = Plays.Layers.Any(layer => layer.Sustains);
        var dice = synthesiser.Dice;
        float Held(Note note) => sustains ? MathF.Round(note.Length * barSeconds, 2) : 0;
        foreach (var alike in notes.GroupBy(note => (note.Hertz, Seconds: Held(note))))
        {
            var sound = synthesiser.Play(Plays, alike.Key.Hertz, alike.Key.Seconds);
            sound.Amplify(Signal.Level(Level) / Signal.Loudness(sound));
            foreach (var note in alike)
            {
                var frame = Signal.Frames(note.Start * barSeconds + dice.Between(-LooseSeconds, LooseSeconds));
                var gain = note.Strength * Signal.Level(dice.Between(-LooseDecibels, LooseDecibels));
                stereo.Add(sound, frame, gain * left, channels: 2, channel: 0);
                stereo.Add(sound, frame, gain * right, channels: 2, channel: 1);
            }
        }
    }
}
