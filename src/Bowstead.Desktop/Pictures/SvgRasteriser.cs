using Svg.Skia;

namespace Bowstead.Desktop.Pictures;

public static class SvgRasteriser
{
    /// <summary>Stretches the drawing over the whole bitmap.</summary>
    public static Bitmap Draw(SvgSprite sprite, PixelSize size)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(sprite.ReadMarkup()) ?? throw new InvalidDataException("It is not an SVG drawing.");
        return Bitmap.Paint(size, canvas =>
        {
            canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
    }
}
