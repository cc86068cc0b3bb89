namespace Bowstead.Platform.Canvas;

/// <summary>Rich text that wraps, and shrinks until it fits its rectangle. It is laid out only when someone looks.</summary>
public sealed class Label : UiVisual
{
    /// <summary>Text never shrinks below this many units, the least that reads well in a small window.</summary>
    public const float SmallestReadableSize = 26;

    private const float ShadowDrop = 0.06f;

    private readonly List<Letter> letters = [];
    private readonly TextLayout layout = new();
    private string text = "";
    private (string? Text, bool Bold, Vector2 Box, float Size, bool Wraps) laidOutFor;

    /// <summary>Setting it ends the binding to a <see cref="Term"/>.</summary>
    public string Text
    {
        get => Term is null ? text : Localization.Text(Term);
        set => (text, Term) = (value, null);
    }

    /// <summary>While set, the label shows this term in whichever language is current.</summary>
    public string? Term { get; set; }

    /// <summary>The size of an em in canvas units, before any shrinking.</summary>
    public float FontSize { get; set; } = 32;

    public bool Bold { get; set; }
    public bool Wraps { get; set; } = true;

    /// <summary>One of <see cref="Anchors"/>.</summary>
    public Vector2 Align { get; set; } = Anchors.Centre;

    /// <summary>The width, in ems, of a rim round each letter. It hangs a little low, as a shadow does.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>
    /// For typing text in: how many characters show, or -1 for all. Tags do not count, and the lines do not shift.
    /// </summary>
    public int VisibleCharacters { get; set; } = -1;

    public int CharacterCount => Letters.Count;

    public IReadOnlyList<Letter> Letters
    {
        get
        {
            LayOut();
            return letters;
        }
    }

    public TextLayout Layout
    {
        get
        {
            LayOut();
            return layout;
        }
    }

    /// <summary>The part of the rectangle that the text takes up.</summary>
    public Box TextBounds
    {
        get
        {
            var low = Rect.Bounds.Low + (Rect.Extent - Layout.Extent) * Align;
            return new Box(low, low + layout.Extent);
        }
    }

    internal override void Paint(Painter painter, Box bounds)
    {
        LayOut();
        if (Outline > 0) PaintLetters(painter, bounds, Outline);
        PaintLetters(painter, bounds, 0);
    }

    private void LayOut()
    {
        var wanted = (Text, Bold, Box: Rect.Extent, FontSize, Wraps);
        if (wanted == laidOutFor) return;
        laidOutFor = wanted;
        RichText.Parse(wanted.Text, Bold, letters);
        layout.Arrange(letters, wanted.Box, FontSize, MathF.Min(FontSize, SmallestReadableSize), Wraps);
        if (Align.X == Anchors.Centre.X) layout.Balance(letters);
    }

    private void PaintLetters(Painter painter, Box bounds, float outline)
    {
        var size = layout.FontSize;
        var shown = VisibleCharacters < 0 ? letters.Count : VisibleCharacters;
        var top = bounds.Low.Y + layout.Extent.Y + (bounds.Size.Y - layout.Extent.Y) * Align.Y;
        var baseline = top - size * (1 + Font.CapitalHeight) / 2 - (outline > 0 ? size * ShadowDrop / 2 : 0);
        for (var row = 0; row < layout.Lines.Count; row++)
        {
            var line = layout.Lines[row];
            var pen = new Vector2(bounds.Low.X + (bounds.Size.X - line.Width) * Align.X, baseline - row * size * Font.LineHeight);
            for (var index = line.Start; index < line.End && index < shown; index++)
            {
                var letter = letters[index];
                var color = outline > 0 ? OutlineColor : letter.Color ?? Color.WithAlpha(1);
                if (!char.IsWhiteSpace(letter.Character))
                    painter.Glyph(letter, pen, size, color.WithAlpha(color.A * Alpha), outline);
                pen.X += layout.AdvanceAt(index);
            }
        }
    }
}
