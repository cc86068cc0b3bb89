namespace Bowstead.Platform.Visuals.Effects;

/// <summary>One outlined line of text, centred on its object and facing the camera.</summary>
public sealed class WorldText : WorldEffect
{
    private static readonly Color Ink = Color.Hex("#1a1422");

    public string Text { get; set; } = "";

    /// <summary>Of an em, in world units.</summary>
    public float Height { get; set; } = 0.3f;

    public Color Color { get; set; } = Color.White;

    /// <summary>The dark rim round each letter, in ems. A wider one keeps pale words readable on sand and snow.</summary>
    public float Outline { get; set; } = 0.09f;

    internal override void Draw(QuadBatch batch)
    {
        Write(batch, Ink.WithAlpha(Color.A), Outline);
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
