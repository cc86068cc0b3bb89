/*
 * Collects captioned views and lays them out row by row in one picture. Add renders at once, so
 * the game must be arranged before each call; Save paints all that was collected and hands the
 * result to the studio.
 */
using Bowstead.Desktop;
using SkiaSharp;

namespace Bowstead.Tools.Photography;

/// <summary>Many small views of the game in one picture, each with a caption.</summary>
public sealed class ContactSheet(Studio studio, PixelSize cell, int columns)
{
    private const int CaptionHeight = 22;
    private const float CaptionSize = 14;

    private readonly List<(string Caption, Bitmap Picture)> cells = [];

    /// <summary>Adds the present view.</summary>
    public void Add(string caption) => cells.Add((caption, studio.Render(cell)));

    public void Save(string suffix = "")
    {
        // Rounds up: 7 cells in 3 columns give (7 + 2) / 3 = 3 rows. With fewer cells than columns
        // the sheet is only as wide as its cells.
        var rows = (cells.Count + columns - 1) / columns;
        var size = new PixelSize(Math.Min(columns, cells.Count) * cell.Width, rows * (cell.Height + CaptionHeight));
        studio.Save(suffix, Bitmap.Paint(size, Paint));
    }

    private void Paint(SKCanvas canvas)
    {
        using var face = SKTypeface.FromStream(new MemoryStream(Font.Regular.Data));
        using var font = new SKFont(face, CaptionSize);
        using var ink = new SKPaint { Color = SKColor.Parse("#f4ead5"), IsAntialias = true };
        canvas.Clear(SKColor.Parse("#2e2439"));
        foreach (var (index, (caption, picture)) in cells.Index())
        {
            var (x, y) = (index % columns * cell.Width, index / columns * (cell.Height + CaptionHeight));
            using var image = picture.ToImage();
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            // The baseline lies 16 below the picture, which leaves 6 of the caption's 22 for
            // descenders.
            canvas.DrawText(caption, x + cell.Width / 2f, y + cell.Height + CaptionSize + 2, SKTextAlign.Center, font, ink);
        }
    }
}
