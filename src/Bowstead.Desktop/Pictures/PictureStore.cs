using Bowstead.Desktop.Gpu;

namespace Bowstead.Desktop.Pictures;

/// <summary>Sprites and letters on the graphics card, each made on first use at about the size that it shows.</summary>
internal sealed class PictureStore : IDisposable
{
    private const int FullPageSide = 4096;
    private const int FastPageSide = 2048;
    private const int LargestSide = 3072;
    private const int SoftSide = 512;
    private const int SmallestSide = 16;
    private const int FramesKept = 300;

    /// <summary>Sizes go in steps, so that a sprite that swells is made a few times and not once a frame.</summary>
    private const float StepsPerDoubling = 2;

    /// <summary>A small picture seldom lies exactly on the pixels, and stays sharp there with some texels to spare.</summary>
    private const float Spare = 1.15f;

    private static readonly Bitmap WhiteBitmap = new(new PixelSize(1, 1), [255, 255, 255, 255]);

    private readonly Atlas atlas;
    private readonly Portraitist portraitist;
    private readonly GlyphRasteriser glyphRasteriser = new();
    private readonly Dictionary<(Sprite?, PixelSize), Patch> small = [];
    private readonly Dictionary<GlyphKey, (Patch, Box)> glyphs = [];
    private readonly GpuCache<(Sprite Sprite, PixelSize Size), GpuTexture> large;
    private int pagesNeeded = 1;
    private bool hasJustRestarted;

    public PictureStore(GraphicsDevice device, Quality quality, Portraitist portraitist)
    {
        this.portraitist = portraitist;
        atlas = new Atlas(device, quality == Quality.Full ? FullPageSide : FastPageSide);
        large = new(wanted => new GpuTexture(device, Draw(wanted.Sprite, wanted.Size)), FramesKept);
    }

    /// <param name="sprite">Null for plain white.</param>
    public Patch Find(Sprite? sprite, Vector2 pixels)
    {
        if (sprite is { IsSoft: true }) pixels = Vector2.Min(pixels, new Vector2(SoftSide));
        var size = sprite is null ? WhiteBitmap.Size : new PixelSize(SideFor(pixels.X), SideFor(pixels.Y));
        if (sprite is ModelSprite) size = InProportion(size, pixels);
        if (sprite is not null && Math.Max(size.Width, size.Height) > Atlas.LargestSide)
        {
            var texture = large[(sprite, size)];
            return Patch.Of(texture, 0, 0, texture.Size);
        }

        if (!small.TryGetValue((sprite, size), out var patch)) small[(sprite, size)] = patch = atlas.Add(Draw(sprite, size));
        return patch;
    }

    public (Patch Patch, Box InEms) Find(GlyphKey key)
    {
        if (glyphs.TryGetValue(key, out var glyph)) return glyph;
        var bitmap = glyphRasteriser.Draw(key, out var inEms);
        return glyphs[key] = (atlas.Add(bitmap), inEms);
    }

    /// <summary>Patches found before this call must not be used after it.</summary>
    public void BeginFrame()
    {
        large.EndFrame();

        // Every change of page costs a call, so an atlas that spills over starts afresh with only what is still shown.
        // If even that spills, the screen really needs the pages.
        if (hasJustRestarted) pagesNeeded = Math.Max(atlas.PageCount, 1);
        hasJustRestarted = atlas.PageCount > pagesNeeded;
        if (!hasJustRestarted) return;
        atlas.Clear();
        small.Clear();
        glyphs.Clear();
    }

    /// <summary>Frees the large pictures of the last scene.</summary>
    public void Forget() => large.Clear();

    public void Dispose()
    {
        large.Dispose();
        atlas.Dispose();
        glyphRasteriser.Dispose();
    }

    private static int SideFor(float pixels)
    {
        var wanted = Math.Clamp(pixels < Atlas.LargestSide ? pixels * Spare : pixels, SmallestSide, LargestSide);
        var stepped = MathF.Pow(2, MathF.Ceiling(MathF.Log2(wanted) * StepsPerDoubling) / StepsPerDoubling);
        return Math.Min((int)MathF.Round(stepped), LargestSide);
    }

    /// <summary>A drawing may be stretched and squeezed back, but a portrait is framed for one shape.</summary>
    private static PixelSize InProportion(PixelSize size, Vector2 pixels) =>
        size with { Width = Math.Clamp((int)(size.Height * MathF.Round(pixels.X / MathF.Max(pixels.Y, 1), 1)), 1, LargestSide) };

    private Bitmap Draw(Sprite? sprite, PixelSize size)
    {
        try
        {
            return sprite switch
            {
                SvgSprite drawing => SvgRasteriser.Draw(drawing, size),
                ModelSprite model => portraitist.Draw(model, size),
                _ => WhiteBitmap,
            };
        }
        catch (Exception failure)
        {
            Log.Error($"The sprite '{sprite}' cannot be drawn: {failure.Message}");
            return new Bitmap(new PixelSize(1, 1), new byte[4]);
        }
    }
}
