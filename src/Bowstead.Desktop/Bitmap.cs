/*
 * Keeps pixels in a managed array that SkiaSharp paints into, copies to an image or encodes as
 * PNG. Layout describes the same bytes to both painting and copying, so Pixels has to hold width ×
 * height × 4 of them.
 */
using SkiaSharp;

namespace Bowstead.Desktop;

/// <summary>A picture in memory: premultiplied RGBA, top row first.</summary>
public sealed record Bitmap(PixelSize Size, byte[] Pixels)
{
    private SKImageInfo Layout => new(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Paints on a clear background.</summary>
    public static unsafe Bitmap Paint(PixelSize size, Action<SKCanvas> paint)
    {
        var bitmap = new Bitmap(size, new byte[size.Area * 4]);
        // The surface draws straight into the array, which must not move meanwhile; the surface is
        // disposed before the pin ends.
        fixed (byte* pixels = bitmap.Pixels)
        {
            using var surface = SKSurface.Create(bitmap.Layout, (nint)pixels);
            paint(surface.Canvas);
        }

        return bitmap;
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Layout, Pixels);

    public void SavePng(string path)
    {
        using var image = ToImage();
        using var pixels = image.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }
}
