using Bowstead.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Bowstead.Desktop.World;

/// <summary>At full quality the world is drawn multisampled, and then given its bloom and vignette on the way to the window.</summary>
internal sealed class Finisher(GraphicsDevice device) : IDisposable
{
    /// <summary>The bloom is worked out at this height whatever the window's, so that it always spreads as far.</summary>
    private const int BloomHeight = 180;

    private static readonly Vector2[] BlurSteps = [new(1, 0), new(0, 1), new(2.2f, 0), new(0, 2.2f)];

    private readonly ShaderProgram gather = new(device, "screen", "GATHER");
    private readonly ShaderProgram blur = new(device, "screen", "BLUR");
    private readonly ShaderProgram compose = new(device, "screen", "COMPOSE");
    private RenderTarget[] targets = [];

    /// <summary>Where to draw the world for a picture of this size.</summary>
    public RenderTarget Begin(PixelSize size)
    {
        if (targets is [var world, ..] && world.Size == size) return world;
        foreach (var target in targets) target.Dispose();
        var bloomSize = new PixelSize(Math.Max((int)(BloomHeight * size.Aspect), 1), BloomHeight);
        targets =
        [
            RenderTarget.Multisampled(device, size),
            RenderTarget.Colors(device, size),
            RenderTarget.Colors(device, bloomSize),
            RenderTarget.Colors(device, bloomSize),
        ];
        return targets[0];
    }

    public void Finish(RenderTarget target)
    {
        var (world, resolved, bloom, spare) = (targets[0], targets[1], targets[2], targets[3]);
        world.ResolveTo(resolved);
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
        foreach (var part in (IDisposable[])[gather, blur, compose, .. targets]) part.Dispose();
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
