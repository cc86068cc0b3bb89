namespace Bowstead.Platform.Text;

/// <summary>Breaks letters into lines, at the largest size at which they fit a box.</summary>
public sealed class TextLayout
{
    private const float ShrinkStep = 1f;
    private const float Tolerance = 0.5f;

    private readonly List<Line> lines = [];
    private readonly List<float> advances = [];

    /// <summary>Letters from <paramref name="Start"/> up to but not including <paramref name="End"/>.</summary>
    public readonly record struct Line(int Start, int End, float Width);

    public IReadOnlyList<Line> Lines => lines;
    public float FontSize { get; private set; }
    public Vector2 Extent { get; private set; }

    /// <summary>False when the text stands out of the box even at the smallest size allowed.</summary>
    public bool Fits { get; private set; }

    /// <summary>How far the pen moves after a letter.</summary>
    public float AdvanceAt(int letter) => advances[letter] * FontSize;

    public void Arrange(List<Letter> letters, Vector2 box, float largest, float smallest, bool wrap)
    {
        Measure(letters);
        for (FontSize = largest; ; FontSize = MathF.Max(FontSize - ShrinkStep, smallest))
        {
            BreakLines(letters, wrap ? box.X + Tolerance : float.PositiveInfinity);
            Fits = letters.Count == 0 || (Extent.X <= box.X + Tolerance && Extent.Y <= box.Y + Tolerance);
            if (Fits || FontSize <= smallest) return;
        }
    }

    /// <summary>Narrows the text for as long as that adds no line, so that no word is left alone on the last.</summary>
    public void Balance(List<Letter> letters)
    {
        var count = lines.Count;
        if (count < 2) return;
        float width;
        do
        {
            width = Extent.X;
            BreakLines(letters, width - Tolerance);
        }
        while (lines.Count == count && Extent.X < width);

        BreakLines(letters, width);
    }

    private void Measure(List<Letter> letters)
    {
        advances.Clear();
        for (var index = 0; index < letters.Count; index++)
        {
            var (font, character) = (letters[index].Font, letters[index].Character);
            var kern = index + 1 < letters.Count ? font.Kern(character, letters[index + 1].Character) : 0;
            advances.Add(font.Advance(character) + kern);
        }
    }

    private void BreakLines(List<Letter> letters, float room)
    {
        lines.Clear();
        var widest = 0f;
        for (var start = 0; start < letters.Count; start = lines[^1].End + 1)
        {
            lines.Add(LineFrom(start, letters, room));
            widest = MathF.Max(widest, lines[^1].Width);
        }
        Extent = new Vector2(widest, lines.Count == 0 ? 0 : FontSize * (1 + (lines.Count - 1) * Font.LineHeight));
    }

    /// <summary>A word is never split: one too long for the room stands out, which makes the text shrink.</summary>
    private Line LineFrom(int start, List<Letter> letters, float room)
    {
        Line? upToLastSpace = null;
        var width = 0f;
        var end = start;
        for (; end < letters.Count && letters[end].Character != '\n'; end++)
        {
            if (letters[end].Character == ' ') upToLastSpace = new Line(start, end, width);
            width += AdvanceAt(end);
            if (width > room && upToLastSpace is { } line) return line;
        }
        return new Line(start, end, width);
    }
}
