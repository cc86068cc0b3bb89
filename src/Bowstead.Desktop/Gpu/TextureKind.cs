namespace Bowstead.Desktop.Gpu;

internal enum TextureKind
{
    /// <summary>Premultiplied RGBA.</summary>
    Colors,

    Depths,

    /// <summary>Depths that a shader compares against rather than reads.</summary>
    ShadowMap,
}
