namespace Bowstead.Platform.Audio.Synthesis;

/// <summary>
/// Notes, written as bars between "|". The steps of a bar share it evenly, so a bar always adds up. A step is a note
/// ("F#4"), a tone of the chord ("1"), several of those joined by "+", a drum stroke ("x", or "o" for a soft one),
/// "-" to hold the step before, or "." for a rest.
/// </summary>
public sealed record Phrase(int Bars, IReadOnlyList<Note> Notes)
{
    private const float SoftStroke = 0.5f;

    public static Phrase Parse(string text)
    {
        var bars = BarsOf(text);
        var notes = new List<Note>();
        var firstSounding = 0;
        foreach (var (bar, steps) in bars.Index())
            foreach (var (index, step) in steps.Index())
            {
                var length = 1f / steps.Length;
                if (step == "-")
                {
                    for (var i = firstSounding; i < notes.Count; i++) notes[i] =
                        notes[i] with { Length = notes[i].Length + length };
                    continue;
                }

                firstSounding = notes.Count;
                if (step != ".") notes.AddRange(step.Split('+')
                    .Select(name => Named(name, new Note(bar + index * length, length))));
            }

        return new Phrase(bars.Length, notes);
    }

    internal static string[][] BarsOf(string text) => Array.ConvertAll(text.Split('|'), StepsOf);

    private static string[] StepsOf(string bar) =>
        bar.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries) is { Length: > 0 } steps
            ? steps
            : throw new FormatException("A bar is empty.");

    private static Note Named(string name, Note timed) => name switch
    {
        "x" => timed,
        "o" => timed with { Strength = SoftStroke },
        [>= '1' and <= '9'] => timed with { ChordTone = name[0] - '0' },
        _ => timed with { Key = Note.KeyOf(name) },
    };
}
