using Bowstead.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Bowstead.Desktop.World;

/// <summary>Draws what stands in space: the shadow map, then solid surfaces, then all that is blended over them.</summary>
internal sealed class WorldPainter : IDisposable
{
    private const int FullShadowSize = 2048;
    private const int FastShadowSize = 1024;

    /// <summary>Shadows are fitted down to this far below the camera's subject, to take in hollows and shores.</summary>
    private const float GroundBelowSubject = 0.8f;

    private readonly GraphicsDevice device;
    private readonly SurfaceShaders shaders;
    private readonly RenderTarget shadowMap;
    private readonly Occlusion? occlusion;
    private readonly SceneryPainter scenery;
    private readonly ModelPainter models;
    private readonly SightLines sightLines = new();

    public WorldPainter(GraphicsDevice device, Quality quality)
    {
        this.device = device;
        shaders = new SurfaceShaders(device, quality);
        var shadowSize = quality == Quality.Full ? FullShadowSize : FastShadowSize;
        shadowMap = RenderTarget.Depths(device, new PixelSize(shadowSize, shadowSize), TextureKind.ShadowMap);
        occlusion = quality == Quality.Full ? new Occlusion(device) : null;
        scenery = new SceneryPainter(device, shaders);
        models = new ModelPainter(device, shaders);
    }

    private Lighting Lighting => shaders.Lighting;

    public void DrawScene(Camera camera, in Viewpoint view, RenderTarget target, bool markGlow)
    {
        var air = Scene.Current.Atmosphere;
        var focus = camera.Subject is { IsAlive: true } subject ? subject.Position : PointLookedAt(view);
        var shadow = ShadowFrame.Around(view, focus.Y - GroundBelowSubject, air.SunDirection, shadowMap.Size.Width);
        Begin(view, shadow, air, target, markGlow);
        Lighting.Seconds = Time.Elapsed;
        Lighting.Lamps.Choose(view, focus, Time.Elapsed);
        models.Queue.Gather(Lighting, camera.LayerMask);
        sightLines.Aim(camera, models.Queue, Time.RealElapsed);
        scenery.Gather(camera.LayerMask, sightLines);

        DrawSolids(target, air.Fog);
        occlusion?.Shade(target, Lighting);
        device.Blend(true);
        device.Depth(test: true, write: false);
        scenery.DrawWater();
        scenery.DrawSeeThrough();
        models.DrawSeeThrough();
    }

    /// <summary>Comes last, so that sparks and arcs show through what has faded.</summary>
    public void DrawFadedScenery() => scenery.DrawFaded();

    /// <summary>Draws one mesh on a clear background.</summary>
    public void DrawAlone(Mesh mesh, in Viewpoint view, Atmosphere air, RenderTarget target)
    {
        Begin(view, ShadowFrame.Around(mesh.Extent, air.SunDirection, shadowMap.Size.Width), air, target, markGlow: false);
        Lighting.Seconds = 0;
        Lighting.Lamps.Clear();
        scenery.Clear();
        models.Queue.Hold(mesh);
        DrawSolids(target, Color.Clear);
    }

    /// <summary>Frees all that belonged to the last scene.</summary>
    public void Forget()
    {
        scenery.Forget();
        models.Forget();
    }

    public void Dispose()
    {
        scenery.Dispose();
        models.Dispose();
        occlusion?.Dispose();
        shadowMap.Dispose();
        shaders.Dispose();
    }

    private static Vector3 PointLookedAt(in Viewpoint view)
    {
        var ahead = view.Through(Vector2.Zero);
        return (view.Eye + ahead * (ahead.Y < 0 ? MathF.Min(view.Eye.Y / -ahead.Y, view.Far) : 0)).Flat();
    }

    private void Begin(in Viewpoint view, in ShadowFrame shadow, Atmosphere air, RenderTarget target, bool markGlow)
    {
        Lighting.View = view;
        Lighting.Shadow = shadow;
        Lighting.Atmosphere = air;
        Lighting.TargetSize = target.Size;
        Lighting.MarksGlow = markGlow;
        shaders.BeginPicture();
    }

    private void DrawSolids(RenderTarget target, Color background)
    {
        device.Blend(false);
        device.Depth(test: true, write: true);
        shadowMap.Clear(Color.Clear);

        // Steep faces are pushed from the sun, or they would shade themselves in stripes.
        device.Switch(EnableCap.PolygonOffsetFill, true);
        device.Gl.PolygonOffset(factor: 2, units: 4);
        scenery.DrawShadows();
        models.DrawShadows();
        device.Switch(EnableCap.PolygonOffsetFill, false);

        target.Clear(background);
        shadowMap.Texture!.Bind(Lighting.ShadowUnit);
        models.DrawSolid();
        scenery.DrawSolid();
    }
}
