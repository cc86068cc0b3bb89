/*
 * Prepare rebuilds the quad list from the canvases' quads, fetching each picture or letter from
 * the picture store, and Draw then sends the list in screen pixels, not hidden by the world.
 * Corner gives pictures and letters the same colour and clip treatment.
 */
using Bowstead.Desktop.Gpu;

namespace Bowstead.Desktop.Pictures;

/// <summary>Turns what the canvases show into textured quads.</summary>
internal sealed class CanvasPainter(PictureStore pictures, QuadList list)
{
    /// <summary>Makes whatever pictures are missing, so it has to come before the frame's drawing starts.</summary>
    public void Prepare(ReadOnlySpan<UiQuad> quads)
    {
        list.Clear();
        foreach (ref readonly var quad in quads)
        {
            // A zero glyph marks a picture. Spaces, and letters without a font, add no quad.
            if (quad.Glyph == '\0') AddPicture(quad);
            else if (quad.Font is { } font && !char.IsWhiteSpace(quad.Glyph)) AddLetter(quad, font);
        }
    }

    public void Draw(PixelSize size) =>
        list.Draw(Matrix4x4.CreateOrthographicOffCenter(0, size.Width, 0, size.Height, -1, 1), hiddenByWorld: false);

    private static QuadCorner Corner(in UiQuad quad, Vector2 point, Vector2 uv)
    {
        // Packs the clip as the corner's offset from its centre, then half its size, with a
        // negative half-width marking a round one. A round clip of 100 by 40 gives (-50, 20) in
        // the last two places.
        var reach = quad.Clip.Size / 2;
        var clip = new Vector4(point - quad.Clip.Centre, quad.ClipIsRound ? -reach.X : reach.X, reach.Y);
        return new QuadCorner(new Vector3(point, 0), uv, Rgba.Premultiplied(quad.Color), clip);
    }

    private void AddPicture(in UiQuad quad)
    {
        var patch = pictures.Find(quad.Sprite, quad.SpritePixels);
        list.Add(
            patch.Texture,
            Corner(quad, quad.A, patch.At(quad.UvA)),
            Corner(quad, quad.B, patch.At(quad.UvB)),
            Corner(quad, quad.C, patch.At(quad.UvC)),
            Corner(quad, quad.D, patch.At(quad.UvD)));
    }

    private void AddLetter(in UiQuad quad, Font font)
    {
        // The quad's sides are one em along the baseline and one em up from the pen, and ems is
        // the letter's box in those units. With up at (0, 20), a top of 0.7 lies 14 pixels above
        // the baseline.
        var (pen, along, up) = (quad.A, quad.B - quad.A, quad.D - quad.A);
        if (along.Y == 0) pen.Y = MathF.Round(pen.Y); // a level baseline on the pixel grid is what makes text sharp
        var (patch, ems) = pictures.Find(GlyphKey.For(font, quad.Glyph, up.Length(), quad.Outline));
        list.Add(
            patch.Texture,
            Corner(quad, pen + along * ems.Low.X + up * ems.Low.Y, patch.At(Vector2.UnitY)),
            Corner(quad, pen + along * ems.High.X + up * ems.Low.Y, patch.At(Vector2.One)),
            Corner(quad, pen + along * ems.High.X + up * ems.High.Y, patch.At(Vector2.UnitX)),
            Corner(quad, pen + along * ems.Low.X + up * ems.High.Y, patch.At(Vector2.Zero)));
    }
}
