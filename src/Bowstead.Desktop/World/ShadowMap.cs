using Bowstead.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Bowstead.Desktop.World;

/// <summary>
/// The depths that the sun sees. At fast quality the scenery's, and those of models that stand still, are drawn with room
/// to spare and kept until the view leaves them or such a model moves, at the price that the shadows of trees do not sway.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    private const int FullSide = 2048;
    private const int FastSide = 1024;
    private const float RoomToSpare = 2;

    private readonly GraphicsDevice device;
    private readonly RenderTarget map;
    private readonly RenderTarget? kept;

    public ShadowMap(GraphicsDevice device, Quality quality)
    {
        Still = quality == Quality.Fast ? new StillCasters() : null;
        this.device = device;
        var side = quality == Quality.Full ? FullSide : FastSide;
        map = RenderTarget.Depths(device, new PixelSize(side, side), TextureKind.ShadowMap);
        kept = quality == Quality.Fast ? RenderTarget.Depths(device, map.Size, TextureKind.ShadowMap) : null;
    }

    public ShadowFrame Frame { get; private set; }

    /// <summary>The models whose shadows may be kept, where shadows are kept at all.</summary>
    public StillCasters? Still { get; }

    /// <summary>Whether the next <see cref="Draw"/> will draw the scenery, which must then have been gathered for it.</summary>
    public bool NeedsScenery { get; private set; } = true;

    public void Cover(in SunlitBox wanted)
    {
        NeedsScenery |= !Frame.Covers(wanted);
        if (NeedsScenery) Frame = new ShadowFrame(wanted, kept is null ? 0 : RoomToSpare, map.Size.Width);
    }

    /// <summary>Call when the scenery is no longer what was drawn.</summary>
    public void ForgetScenery() => NeedsScenery = true;

    public void Draw(SceneryPainter scenery, ModelPainter models)
    {
        // Steep faces are pushed from the sun, or they would shade themselves in stripes.
        device.Switch(EnableCap.PolygonOffsetFill, true);
        device.Gl.PolygonOffset(factor: 2, units: 4);
        if (NeedsScenery)
        {
            (kept ?? map).Clear(Color.Clear);
            scenery.DrawShadows();
            models.DrawKeptShadows();
        }

        NeedsScenery = kept is null;
        kept?.ResolveTo(map, ClearBufferMask.DepthBufferBit);
        map.Bind();
        models.DrawShadows();
        device.Switch(EnableCap.PolygonOffsetFill, false);
    }

    public void Bind() => map.Texture!.Bind(Lighting.ShadowUnit);

    public void Dispose()
    {
        map.Dispose();
        kept?.Dispose();
    }
}
