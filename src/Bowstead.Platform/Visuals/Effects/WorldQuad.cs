namespace Bowstead.Platform.Visuals.Effects;

/// <summary>One unlit, two-sided picture or letter in the world.</summary>
public struct WorldQuad
{
    /// <summary>The sprite's lower left, lower right, upper right and upper left corners.</summary>
    public Vector3 A, B, C, D;

    /// <summary>The colour at <see cref="A"/> and <see cref="D"/>.</summary>
    public Color Left;

    /// <summary>The colour at <see cref="B"/> and <see cref="C"/>.</summary>
    public Color Right;

    /// <summary>Null for a letter.</summary>
    public Sprite? Sprite;

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool Glows;

    /// <summary>
    /// When this is set, the quad is a bold letter's em square, with <see cref="A"/> at the pen on the baseline.
    /// </summary>
    public char Glyph;

    /// <summary>By how many ems the letter is fattened on every side.</summary>
    public float Outline;

    /// <summary>Letters are never hidden by the world.</summary>
    public readonly bool OnTop => Glyph != '\0';
}
