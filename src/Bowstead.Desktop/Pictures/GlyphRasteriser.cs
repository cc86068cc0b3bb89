using SkiaSharp;

namespace Bowstead.Desktop.Pictures;

/// <summary>Draws letters in white, fattened where they are to be an outline.</summary>
internal sealed class GlyphRasteriser : IDisposable
{
    /// <summary>A letter may start anywhere between two pixels of its line, and twice the texels keep it sharp there.</summary>
    private const float TexelsAcrossPixel = 2;

    private readonly Dictionary<Font, SKTypeface> faces = [];

    /// <param name="inEms">What the bitmap covers between the middles of its outer texels, from the pen, with y up.</param>
    public Bitmap Draw(GlyphKey key, out Box inEms)
    {
        using var font = new SKFont(FaceOf(key.Font), key.PixelsToEm) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(font.GetGlyph(key.Letter)) ?? new SKPath();
        var fattening = key.OutlineEms * key.PixelsToEm;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, fattening + 1, fattening + 1), outwards: true);
        var halfTexel = new Vector2(0.5f / TexelsAcrossPixel, 0.5f);
        inEms = new Box(
            (new Vector2(bounds.Left, -bounds.Bottom) + halfTexel) / key.PixelsToEm,
            (new Vector2(bounds.Right, -bounds.Top) - halfTexel) / key.PixelsToEm);

        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = fattening > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * fattening,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return Bitmap.Paint(new PixelSize((int)(bounds.Width * TexelsAcrossPixel), bounds.Height), canvas =>
        {
            canvas.Scale(TexelsAcrossPixel, 1);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPath(path, paint);
        });
    }

    public void Dispose()
    {
        foreach (var face in faces.Values) face.Dispose();
    }

    private SKTypeface FaceOf(Font font)
    {
        if (faces.TryGetValue(font, out var face)) return face;
        using var data = SKData.CreateCopy(font.Data);
        return faces[font] = SKTypeface.FromData(data);
    }
}
