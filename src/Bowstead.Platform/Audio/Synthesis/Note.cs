namespace Bowstead.Platform.Audio.Synthesis;

/// <summary>One note of a phrase, timed in bars. One with neither a key nor a chord tone is a drum stroke.</summary>
/// <param name="Key">Semitones, with middle C at 60.</param>
/// <param name="ChordTone">Counted upwards from 1, through whichever chord is sounding.</param>
public readonly record struct Note(float Start, float Length, int? Key = null, int? ChordTone = null, float Strength = 1)
{
    private const int KeyOfA = 69;
    private const float HertzOfA = 440;

    internal float Hertz => Key is { } key ? HertzOfA * Signal.Interval(key - KeyOfA) : Synthesiser.Unpitched;

    /// <summary>The key of a name such as "F#4".</summary>
    internal static int KeyOf(string name) => StepOf(name[..^1]) + 12 * (int.Parse(name[^1..]) + 1);

    /// <summary>Semitones above C of a name without an octave, such as "Bb".</summary>
    internal static int StepOf(string name)
    {
        var natural = "C D EF G A B".IndexOf(name[0]);
        return (natural, name[1..]) switch
        {
            ( >= 0, "") => natural,
            ( >= 0, "#") => natural + 1,
            ( >= 0, "b") => natural - 1,
            _ => throw new FormatException($"'{name}' is not a note."),
        };
    }
}
