/*
 * Shade works in a chain: the world's depths are resolved into a plain target, measured into a
 * half-size one, smoothed into another, and multiplied onto the world's colours. It has to run
 * once the depths it should see are drawn, and whatever is drawn afterwards is not darkened.
 */
using Bowstead.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Bowstead.Desktop.World;

/// <summary>The soft shade in creases and at the foot of things, which sets them on the ground.</summary>
internal sealed class Occlusion(GraphicsDevice device) : IDisposable
{
    private readonly ShaderProgram measure = new(device, "occlusion", "MEASURE");
    private readonly ShaderProgram smooth = new(device, "occlusion", "SMOOTH");
    private readonly ShaderProgram apply = new(device, "occlusion", "APPLY");

    /// <summary>
    /// Shade unpacks these by position, so the order here and the pattern there must change
    /// together. The depths keep the full size because a multisampled depth buffer can only be
    /// resolved to one of equal size.
    /// </summary>
    private readonly SizedTargets targets = new(size =>
    [
        RenderTarget.Depths(device, size, TextureKind.Depths),
        RenderTarget.Colors(device, size.Halved),
        RenderTarget.Colors(device, size.Halved),
    ]);

    /// <summary>Darkens a multisampled target by what its depths show.</summary>
    public void Shade(RenderTarget world, Lighting lighting)
    {
        if (targets.For(world.Size) is not [var depths, var grainy, var shade]) return;
        world.ResolveTo(depths, ClearBufferMask.DepthBufferBit);
        // The measured and smoothed values must replace what the targets held from the last
        // picture, not mix with it.
        device.Blend(false);

        measure.Use();
        measure.Set("halfImagePlane", lighting.View.HalfImagePlane);
        measure.Set("nearAndFar", new Vector2(Camera.Near, lighting.View.Far));
        measure.Set("fogRange", lighting.FogRange);
        grainy.FillFrom(depths.Texture!);
        smooth.Use();
        shade.FillFrom(grainy.Texture!);

        device.Blend(true);
        // The result is the world's colour times the shade: 1 leaves a pixel alone, 0.5 halves it.
        // Blending is still on with this rule when the method returns.
        device.Gl.BlendFunc(BlendingFactor.Zero, BlendingFactor.SrcColor);
        apply.Use();
        world.FillFrom(shade.Texture!);
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[measure, smooth, apply, targets]) part.Dispose();
    }
}
