/*
 * Prepare collects the quads that the batch makes for a camera and sorts them into two lists, one
 * for effects and one for letters that lie on top. The draw methods send what the last Prepare
 * left: effects can be hidden by the world, letters cannot. Both kinds end in the same Add,
 * letters after being fitted to their glyph's box.
 */
using Bowstead.Desktop.Gpu;
using Bowstead.Desktop.World;

namespace Bowstead.Desktop.Pictures;

/// <summary>Turns particles, trails, beams, billboards and world text into textured quads.</summary>
internal sealed class EffectPainter(PictureStore pictures, QuadList effects, QuadList letters)
{
    /// <summary>One size serves an effect at any distance. Both are fractions of the screen's height.</summary>
    private const float SpriteSize = 0.14f;

    /// <summary>
    /// Gives the pixels to an em: on a screen 1,000 pixels high, letters are looked up at 65 and
    /// effects at 140.
    /// </summary>
    private const float LetterSize = 0.065f;

    private readonly QuadBatch batch = new();

    /// <inheritdoc cref="CanvasPainter.Prepare"/>
    public void Prepare(Camera camera, PixelSize screen)
    {
        effects.Clear();
        letters.Clear();
        foreach (ref readonly var quad in batch.Collect(camera))
        {
            if (quad.OnTop) AddLetter(quad, LetterSize * screen.Height);
            else Add(effects, quad, pictures.Find(quad.Sprite, new Vector2(SpriteSize * screen.Height)));
        }
    }

    public void DrawEffects(in Viewpoint view) => effects.Draw(view.ToClip, hiddenByWorld: true);

    public void DrawLetters(in Viewpoint view) => letters.Draw(view.ToClip, hiddenByWorld: false);

    private static void Add(QuadList list, in WorldQuad quad, Patch patch)
    {
        // Glowing quads get an alpha of 0, so blending adds them to what lies behind. A colour of
        // (1, 0.5, 0) at alpha 0.5 becomes (0.5, 0.25, 0) with alpha 0, or 0.5 if it does not
        // glow. The left colour goes to A and D, the right to B and C, so the colour runs along
        // the quad.
        var (left, right) = (Rgba.Premultiplied(quad.Left, quad.Glows), Rgba.Premultiplied(quad.Right, quad.Glows));
        list.Add(
            patch.Texture,
            new QuadCorner(quad.A, patch.At(Vector2.UnitY), left, QuadCorner.Unclipped),
            new QuadCorner(quad.B, patch.At(Vector2.One), right, QuadCorner.Unclipped),
            new QuadCorner(quad.C, patch.At(Vector2.UnitX), right, QuadCorner.Unclipped),
            new QuadCorner(quad.D, patch.At(Vector2.Zero), left, QuadCorner.Unclipped));
    }

    private void AddLetter(WorldQuad quad, float pixelsToEm)
    {
        // These are taken before the corners are overwritten below, since the new corners are all
        // measured from the old ones. The quad comes by value, so the changes stay in this method.
        var (pen, along, up) = (quad.A, quad.B - quad.A, quad.D - quad.A);
        var (patch, ems) = pictures.Find(GlyphKey.For(Font.Bold, quad.Glyph, pixelsToEm, quad.Outline));
        quad.A = pen + along * ems.Low.X + up * ems.Low.Y;
        quad.B = pen + along * ems.High.X + up * ems.Low.Y;
        quad.C = pen + along * ems.High.X + up * ems.High.Y;
        quad.D = pen + along * ems.Low.X + up * ems.High.Y;
        Add(letters, quad, patch);
    }
}
