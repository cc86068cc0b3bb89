using Bowstead.Desktop.Gpu;

namespace Bowstead.Desktop.World;

/// <summary>At full quality the world is drawn multisampled, and gets its bloom and vignette on the way to the window.</summary>
internal sealed class Finisher(GraphicsDevice device) : IDisposable
{
    /// <summary>The bloom is worked out at this height whatever the window's, so that it always spreads as far.</summary>
    private const int BloomHeight = 180;

    private static readonly Vector2[] BlurSteps = [new(1, 0), new(0, 1), new(2.2f, 0), new(0, 2.2f)];

    private readonly ShaderProgram gather = new(device, "screen", "GATHER");
    private readonly ShaderProgram blur = new(device, "screen", "BLUR");
    private readonly ShaderProgram compose = new(device, "screen", "COMPOSE");

    private readonly SizedTargets targets = new(size =>
    [
        RenderTarget.Multisampled(device, size),
        RenderTarget.Colors(device, size),
        RenderTarget.Colors(device, BloomSize(size)),
        RenderTarget.Colors(device, BloomSize(size)),
    ]);

    /// <summary>Where to draw the world for a picture of this size.</summary>
    public RenderTarget Begin(PixelSize size) => targets.For(size)[0];

    public void Finish(RenderTarget target)
    {
        if (targets.For(target.Size) is not [var world, var resolved, var bloom, var spare]) return;
        world.ResolveTo(resolved);
        device.Blend(false);

        Pass(gather, resolved, bloom, Vector2.One / 4);
        foreach (var step in BlurSteps)
        {
            Pass(blur, bloom, spare, step);
            (bloom, spare) = (spare, bloom);
        }

        compose.Use();
        compose.Set("bloom", 1);
        bloom.Texture!.Bind(1);
        target.FillFrom(resolved.Texture!);
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[gather, blur, compose, targets]) part.Dispose();
    }

    private static PixelSize BloomSize(PixelSize size) => new(Math.Max((int)(BloomHeight * size.Aspect), 1), BloomHeight);

    private static void Pass(ShaderProgram program, RenderTarget from, RenderTarget to, Vector2 stepInPixels)
    {
        program.Use();
        program.Set("reach", stepInPixels / to.Size.AsVector);
        to.FillFrom(from.Texture!);
    }
}
