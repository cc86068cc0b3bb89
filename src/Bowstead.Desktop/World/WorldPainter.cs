using Bowstead.Desktop.Gpu;

namespace Bowstead.Desktop.World;

/// <summary>Draws what stands in space: the shadow map, then solid surfaces, then all that is blended over them.</summary>
internal sealed class WorldPainter : IDisposable
{
    /// <summary>Shadows are fitted down to this far below the camera's subject, to take in hollows and shores.</summary>
    private const float GroundBelowSubject = 0.8f;

    private readonly GraphicsDevice device;
    private readonly SurfaceShaders shaders;
    private readonly ShadowMap shadowMap;
    private readonly Occlusion? occlusion;
    private readonly SceneryPainter scenery;
    private readonly ModelPainter models;
    private readonly SightLines sightLines = new();

    public WorldPainter(GraphicsDevice device, Quality quality)
    {
        this.device = device;
        shaders = new SurfaceShaders(device, quality);
        shadowMap = new ShadowMap(device, quality);
        occlusion = quality == Quality.Full ? new Occlusion(device) : null;
        scenery = new SceneryPainter(device, shaders);
        models = new ModelPainter(device, shaders, shadowMap.Still, quality);
    }

    private Lighting Lighting => shaders.Lighting;

    /// <summary>
    /// Works out what a picture of the scene holds, without drawing anything, so that it can be done while the graphics
    /// card is still busy with the last picture. <see cref="DrawScene"/> draws it.
    /// </summary>
    public void Gather(Camera camera, in Viewpoint view, PixelSize targetSize, bool markGlow)
    {
        var air = Scene.Current.Atmosphere;
        var focus = camera.Subject is { IsAlive: true } subject ? subject.Position : PointLookedAt(view);
        if (scenery.Choose(camera.LayerMask)) shadowMap.ForgetScenery();
        Begin(view, SunlitBox.Around(view, focus.Y - GroundBelowSubject, air.SunDirection), air, targetSize, markGlow);
        Lighting.Seconds = Time.Elapsed;
        Lighting.Lamps.Choose(view, focus, Time.Elapsed);
        sightLines.Aim(camera, Time.RealElapsed);
        models.Queue.Gather(Lighting, camera.LayerMask, sightLines);
        if (shadowMap.Still is { KeptHold: false }) shadowMap.ForgetScenery();
        scenery.Gather(sightLines, shadowMap.NeedsScenery);
    }

    /// <summary>Draws what <see cref="Gather"/> found.</summary>
    public void DrawScene(RenderTarget target)
    {
        DrawSolids(target, Lighting.Atmosphere.Fog);
        occlusion?.Shade(target, Lighting);
        device.Blend(true);
        device.Depth(test: true, write: false);
        scenery.DrawWater();
        scenery.DrawSeeThrough();
        models.DrawSeeThrough();
        shaders.EndWorld();
    }

    /// <summary>Comes last, so that sparks and arcs show through what has faded.</summary>
    public void DrawFadedScenery()
    {
        scenery.DrawFaded();
        shaders.EndWorld();
    }

    /// <summary>Draws one mesh on a clear background.</summary>
    public void DrawAlone(Mesh mesh, in Viewpoint view, Atmosphere air, RenderTarget target)
    {
        shadowMap.ForgetScenery();
        Begin(view, SunlitBox.Around(mesh.Extent, air.SunDirection), air, target.Size, markGlow: false);
        Lighting.Seconds = 0;
        Lighting.Lamps.Clear();
        scenery.Clear();
        models.Queue.Hold(mesh);
        DrawSolids(target, Color.Clear);
        shaders.EndWorld();
        shadowMap.ForgetScenery();
    }

    /// <summary>Frees all that belonged to the last scene.</summary>
    public void Forget()
    {
        scenery.Forget();
        models.Forget();
        sightLines.Forget();
        shadowMap.ForgetScenery();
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

    private void Begin(in Viewpoint view, in SunlitBox sunlit, Atmosphere air, PixelSize targetSize, bool markGlow)
    {
        shadowMap.Cover(sunlit);
        Lighting.View = view;
        Lighting.Shadow = shadowMap.Frame;
        Lighting.Atmosphere = air;
        Lighting.TargetSize = targetSize;
        Lighting.MarksGlow = markGlow;
        shaders.BeginPicture();
    }

    private void DrawSolids(RenderTarget target, Color background)
    {
        device.Blend(false);
        device.Depth(test: true, write: true);
        shadowMap.Draw(scenery, models);
        target.Clear(background);
        shadowMap.Bind();
        models.DrawSolid();
        scenery.DrawSolid();
    }
}
