namespace Bowstead.Platform.Visuals.Effects;

/// <summary>One outlined line of text, centred on its object and facing the camera.</summary>
public sealed class WorldText : WorldEffect
{
    private const float OutlineEms = 0.09f;

    private static readonly Color Ink = Color.Hex("#1a1422");

    public string Text { get; set; } = "";

    /// <summary>Of an em, in world units.</summary>
    public float Height { get; set; } = 0.3f;

    public Color Color { get; set; } = Color.White;

    internal override void Draw(QuadBatch batch)
    {
        Write(batch, Ink.WithAlpha(Color.A), OutlineEms);
        Write(batch, Color, outline: 0);
    }

    private void Write(QuadBatch batch, Color color, float outline)
    {
        var em = Height * Magnification;
        var width = 0f;
        foreach (var letter in Text) width += Font.Bold.Advance(letter);

        var pen = Position - (batch.Right * width + batch.Up * Font.CapitalHeight) * (em / 2);
        foreach (var letter in Text)
        {
            if (letter != ' ') batch.AddLetter(letter, pen, em, color, outline);
            pen += batch.Right * (Font.Bold.Advance(letter) * em);
        }
    }
}
