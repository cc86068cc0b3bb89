namespace Bowstead.Platform.Audio.Synthesis;

/// <summary>Major and minor chords, written in bars like a <see cref="Phrase"/>: "G | Em | C D".</summary>
public sealed class Harmony
{
    private const int Octave = 12;
    private const int Fifth = 7;

    private readonly (int Root, int Third)[][] bars;

    public Harmony(string text) => bars = Array.ConvertAll(Phrase.BarsOf(text), bar => Array.ConvertAll(bar, ChordNamed));

    public int Bars => bars.Length;

    /// <summary>The key of a tone of the chord that sounds at a time in bars.</summary>
    /// <param name="fromRoot">Counts from the first root at or above the lowest key, not from the first tone.</param>
    internal int KeyOf(int chordTone, float time, int lowest, bool fromRoot)
    {
        // The nudge keeps a note that starts on a change of chord from rounding to the chord before.
        time += 0.001f;
        var bar = bars[(int)time];
        var (root, third) = bar[(int)(time % 1 * bar.Length)];
        return Enumerable.Range(lowest, 5 * Octave)
            .SkipWhile(key => fromRoot && AboveRoot(key) != 0)
            .Where(key => AboveRoot(key) is 0 or Fifth || AboveRoot(key) == third)
            .ElementAt(chordTone - 1);

        int AboveRoot(int key) => (key - root) % Octave;
    }

    private static (int Root, int Third) ChordNamed(string name) =>
        name.EndsWith('m') ? (Note.StepOf(name[..^1]), 3) : (Note.StepOf(name), 4);
}
