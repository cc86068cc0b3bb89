using Bowstead.Desktop.Gpu;
using Bowstead.Desktop.Pictures;
using Bowstead.Desktop.World;

namespace Bowstead.Desktop;

/// <summary>Draws the current engine: the main camera's view, and the canvases over it. It needs an open window.</summary>
public sealed partial class Renderer : IDisposable
{
    private static readonly Color NoWorld = Color.Hex("#1a1422");

    private readonly GraphicsDevice device = new();
    private readonly WorldPainter world;
    private readonly Finisher? finisher;
    private readonly PictureStore pictures;
    private readonly ShaderProgram quadProgram;
    private readonly QuadList[] quadLists;
    private readonly CanvasPainter canvas;
    private readonly EffectPainter effects;
    private ShaderProgram? yardstick;
    private RenderTarget? window;
    private Scene? drawnScene;

    /// <summary>Where the prepared frame sees the world from; none if no camera is on.</summary>
    private Viewpoint? view;

    /// <param name="quality">Unless it is given, the best that the machine draws quickly.</param>
    public Renderer(Quality? quality = null)
    {
        Quality = quality ?? (device.IsSoftware ? Quality.Fast : Quality.Full);
        world = new WorldPainter(device, Quality);
        finisher = Quality == Quality.Full ? new Finisher(device) : null;
        pictures = new PictureStore(device, Quality, new Portraitist(device, world));
        quadProgram = new ShaderProgram(device, "quad");
        quadLists = [new(device, quadProgram), new(device, quadProgram), new(device, quadProgram)];
        canvas = new CanvasPainter(pictures, quadLists[0]);
        effects = new EffectPainter(pictures, quadLists[1], quadLists[2]);
    }

    public Quality Quality { get; }
    public string DeviceName => device.Name;

    /// <summary>Of the last frame, over all its passes.</summary>
    public int DrawCalls => device.DrawCalls;

    /// <inheritdoc cref="DrawCalls"/>
    public int Triangles => device.Triangles;

    /// <summary>What is held on the graphics card.</summary>
    public long GpuBytes => device.Bytes;

    private static PixelSize ScreenSize => new((int)Engine.Current.ScreenSize.X, (int)Engine.Current.ScreenSize.Y);

    /// <summary>
    /// Whether other threads go on filling in a frame's pixels once <see cref="Submit()"/> has returned, as a software
    /// renderer's do: the next frame can then be prepared before this one is shown.
    /// </summary>
    public bool FillsInBehind => device.IsSoftware;

    /// <summary>Draws into the window, which has the engine's screen size.</summary>
    public void Draw()
    {
        Prepare();
        Submit();
    }

    /// <summary>
    /// Works out what the next frame shows, at the engine's screen size, without drawing into the window, so that it can be
    /// done while the last frame is still being filled in there.
    /// </summary>
    public void Prepare()
    {
        PrepareInterface();
        view = null;
        if (Camera.Main is not { IsOn: true } camera) return;
        view = Viewpoint.Of(camera, ScreenSize);
        effects.Prepare(camera, ScreenSize);
        world.Gather(camera, view.Value, ScreenSize, markGlow: finisher is not null);
    }

    /// <summary>Draws the prepared frame into the window, and hands the last of it over to be filled in.</summary>
    public void Submit()
    {
        Submit(WindowTarget());
        device.HandOver();
    }

    /// <summary>Draws off the screen, at the engine's screen size.</summary>
    public Bitmap Capture()
    {
        using var target = RenderTarget.Colors(device, ScreenSize, withDepth: true);
        Prepare();
        Submit(target);
        return target.Read();
    }

    /// <summary>Blends one plain quad over the whole window: the yardstick for a frame's drawing time.</summary>
    public void DrawYardstick()
    {
        yardstick ??= new ShaderProgram(device, "screen");
        device.Blend(true);
        yardstick.Use();
        WindowTarget().FillFrom(pictures.Find(sprite: null, Vector2.One).Texture);
    }

    /// <summary>Returns once the graphics card has done all that it was asked to.</summary>
    public void WaitUntilDrawn() => device.Gl.Finish();

    public void Dispose()
    {
        foreach (var part in (IDisposable?[])[.. quadLists, quadProgram, yardstick, pictures, finisher, world]) part?.Dispose();
    }

    private void PrepareInterface()
    {
        device.ResetCounters();
        if (drawnScene != Scene.Current)
        {
            drawnScene = Scene.Current;
            world.Forget();
            pictures.Forget();
        }

        pictures.BeginFrame();
        canvas.Prepare(Engine.Current.Ui.Draw());
    }

    private RenderTarget WindowTarget() => window?.Size == ScreenSize ? window : window = RenderTarget.Window(device, ScreenSize);

    private void Submit(RenderTarget target)
    {
        if (view is { } seen) DrawWorld(seen, target);
        else target.Clear(NoWorld);
        canvas.Draw(target.Size);
    }

    private void DrawWorld(in Viewpoint seen, RenderTarget target)
    {
        world.DrawScene(finisher?.Begin(target.Size) ?? target);
        effects.DrawEffects(seen);
        world.DrawFadedScenery();
        finisher?.Finish(target);
        effects.DrawLetters(seen);
    }
}
