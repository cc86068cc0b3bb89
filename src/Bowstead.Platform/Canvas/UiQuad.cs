namespace Bowstead.Platform.Canvas;

/// <summary>
/// One thing to draw: a piece of a sprite, a plain colour or a letter. Corners are in pixels from the screen's lower left,
/// in the order lower left, lower right, upper right, upper left; a triangle repeats one.
/// </summary>
public struct UiQuad
{
    public Vector2 A, B, C, D;

    /// <summary>From 0 to 1 over the sprite, with v running down.</summary>
    public Vector2 UvA, UvB, UvC, UvD;

    public Color Color;

    /// <summary>Null for a plain colour or a letter.</summary>
    public Sprite? Sprite;

    /// <summary>How large the whole sprite shows, and so the size to rasterise it at.</summary>
    public Vector2 SpritePixels;

    /// <summary>When this is set, the quad is the letter's em square, with <see cref="A"/> at the pen on the baseline.</summary>
    public char Glyph;

    public Font? Font;

    /// <summary>By how many ems the letter is fattened on every side.</summary>
    public float Outline;

    /// <summary>Nothing shows outside this box, or outside the ellipse in it when <see cref="ClipIsRound"/>.</summary>
    public Box Clip;

    public bool ClipIsRound;
}
