using Bowstead.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Bowstead.Desktop.World;

/// <summary>At full quality the world is drawn multisampled, and then given its bloom and vignette on the way to the window.</summary>
internal sealed class Finisher : IDisposable
{
    public const int Samples = 4;

    /// <summary>The bloom is worked out at this height whatever the window's, so that it always spreads as far.</summary>
    private const int BloomHeight = 180;

    private static readonly Vector2[] BlurSteps = [new(1, 0), new(0, 1), new(2.2f, 0), new(0, 2.2f)];

    private readonly GraphicsDevice device;
    private readonly ShaderProgram gather;
    private readonly ShaderProgram blur;
    private readonly ShaderProgram compose;
    private readonly RenderTarget resolved;
    private RenderTarget bloom;
    private RenderTarget spare;

    public Finisher(GraphicsDevice device, PixelSize size)
    {
        this.device = device;
        gather = new ShaderProgram(device, "screen", "GATHER");
        blur = new ShaderProgram(device, "screen", "BLUR");
        compose = new ShaderProgram(device, "screen", "COMPOSE");
        World = RenderTarget.Multisampled(device, size, Samples);
        resolved = RenderTarget.Colors(device, size);
        var bloomSize = new PixelSize(Math.Max((int)(BloomHeight * size.Aspect), 1), BloomHeight);
        bloom = RenderTarget.Colors(device, bloomSize);
        spare = RenderTarget.Colors(device, bloomSize);
    }

    /// <summary>Where the world is to be drawn.</summary>
    public RenderTarget World { get; }

    public void Finish(RenderTarget target)
    {
        World.ResolveTo(resolved);
        device.Blend(false);
        device.Depth(test: false, write: false);
        device.Switch(EnableCap.CullFace, false);

        Pass(gather, resolved, bloom, Vector2.One / 4);
        foreach (var step in BlurSteps)
        {
            Pass(blur, bloom, spare, step);
            (bloom, spare) = (spare, bloom);
        }

        compose.Use();
        compose.Set("bloom", 1);
        bloom.Texture!.Bind(1);
        Pass(compose, resolved, target, Vector2.Zero);
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[gather, blur, compose, World, resolved, bloom, spare]) part.Dispose();
    }

    private void Pass(ShaderProgram program, RenderTarget from, RenderTarget to, Vector2 stepInPixels)
    {
        to.Bind();
        from.Texture!.Bind();
        program.Use();
        program.Set("reach", stepInPixels / to.Size.AsVector);
        device.FillTarget();
    }
}
