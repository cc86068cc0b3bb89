namespace Bowstead.Platform.Text;

/// <summary>Breaks letters into lines, at the largest size at which they fit a box.</summary>
public sealed class TextLayout
{
    private const float ShrinkStep = 1f;
    private const float Tolerance = 0.5f;

    private readonly List<Line> lines = [];

    /// <summary>Letters from <paramref name="Start"/> up to but not including <paramref name="End"/>.</summary>
    public readonly record struct Line(int Start, int End, float Width);

    public IReadOnlyList<Line> Lines => lines;
    public float FontSize { get; private set; }
    public Vector2 Extent { get; private set; }

    /// <summary>False when the text stands out of the box even at the smallest size allowed.</summary>
    public bool Fits { get; private set; }

    public void Arrange(List<Letter> letters, Vector2 box, float largest, float smallest, bool wrap)
    {
        for (FontSize = largest; ; FontSize = MathF.Max(FontSize - ShrinkStep, smallest))
        {
            BreakLines(letters, wrap ? box.X + Tolerance : float.PositiveInfinity);
            Fits = letters.Count == 0 || (Extent.X <= box.X + Tolerance && Extent.Y <= box.Y + Tolerance);
            if (Fits || FontSize <= smallest) return;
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
            var letter = letters[end];
            if (letter.Character == ' ') upToLastSpace = new Line(start, end, width);
            width += letter.Font.Advance(letter.Character) * FontSize;
            if (width > room && upToLastSpace is { } line) return line;
        }
        return new Line(start, end, width);
    }
}
