using Bowstead.Desktop.Gpu;

namespace Bowstead.Desktop.Pictures;

/// <summary>Where a picture lies in a texture.</summary>
internal readonly record struct Patch(GpuTexture Texture, Vector2 TopLeft, Vector2 Span)
{
    /// <summary>From the middle of its first texel to the middle of its last, so that no neighbour ever bleeds in.</summary>
    public static Patch Of(GpuTexture texture, int x, int y, PixelSize size) => new(
        texture, new Vector2(x + 0.5f, y + 0.5f) / texture.Size.AsVector, (size.AsVector - Vector2.One) / texture.Size.AsVector);

    public Vector2 At(Vector2 fraction) => TopLeft + Span * fraction;
}
