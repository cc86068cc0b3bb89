/*
 * A width and height in whole pixels, with the sums, comparison and text form that windows, render
 * targets and the command line need.
 */
using System.Globalization;

namespace Bowstead.Desktop;

/// <summary>The size of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public int Area => Width * Height;
    public float Aspect => (float)Width / Height;
    /// <summary>
    /// Rounds up, so 5 becomes 3 and a side of 1 never shrinks to 0.
    /// </summary>
    public PixelSize Halved => new((Width + 1) / 2, (Height + 1) / 2);
    public Vector2 AsVector => new(Width, Height);

    /// <summary>Reads "1280x720"; null when the text is anything else.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Number(width) is { } across && Number(height) is { } down
            ? new PixelSize(across, down)
            : null;

    /// <summary>
    /// Both sides must fit, whatever the area: 100x300 does not fit in 200x200.
    /// </summary>
    public bool FitsIn(PixelSize other) => Width <= other.Width && Height <= other.Height;

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// Bare digits only: a sign, a space or a number too large for an int gives null, but 0 passes.
    /// </summary>
    private static int? Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : null;
}
