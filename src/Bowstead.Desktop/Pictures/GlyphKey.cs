namespace Bowstead.Desktop.Pictures;

/// <summary>A letter at one of the sizes that letters are made in.</summary>
internal readonly record struct GlyphKey(Font Font, char Letter, int PixelsToEm, float OutlineEms)
{
    /// <summary>Larger letters go in coarser steps: nobody sees it, and a swelling label would make every size.</summary>
    private const int LargestExactSize = 48;

    private const int CoarseStep = 16;
    private const int LargestSize = 144;

    public static GlyphKey For(Font font, char letter, float pixelsToEm, float outlineEms)
    {
        var step = pixelsToEm <= LargestExactSize ? 1 : CoarseStep;
        var size = Math.Clamp((int)MathF.Ceiling(pixelsToEm / step - 0.1f) * step, 1, LargestSize);
        return new GlyphKey(font, letter, size, MathF.Round(outlineEms, 2));
    }
}
