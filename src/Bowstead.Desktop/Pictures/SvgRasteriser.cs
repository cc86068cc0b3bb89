using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Bowstead.Desktop.Pictures;

public static class SvgRasteriser
{
    /// <summary>Reading a drawing takes far longer than painting it, so each is read once and kept as its bare strokes.</summary>
    private static readonly ConditionalWeakTable<SvgSprite, Lazy<SKPicture>> Strokes = [];

    /// <summary>Stretches the drawing over the whole bitmap.</summary>
    public static Bitmap Draw(SvgSprite sprite, PixelSize size)
    {
        var picture = Prepare(sprite);
        return Bitmap.Paint(size, canvas =>
        {
            canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
    }

    /// <summary>Does the slow part of drawing it, on any thread.</summary>
    internal static SKPicture Prepare(SvgSprite sprite) => Strokes.GetOrAdd(sprite, static unread => new(() => Read(unread)))
        .Value;

    private static SKPicture Read(SvgSprite sprite)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(sprite.ReadMarkup()) ?? throw new InvalidDataException("It is not an SVG drawing.");

        // The library's own picture goes with the library's document, which is many times as large.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }
}
