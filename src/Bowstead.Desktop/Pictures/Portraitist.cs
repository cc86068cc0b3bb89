/*
 * Renders a model sprite off the screen into a bitmap. It turns the sprite's mesh into a lone
 * scene for the world painter, with a viewpoint fitted to what should show and a light fixed to
 * the viewer, then resolves the multisampled result and reads it back.
 */
using Bowstead.Desktop.Gpu;
using Bowstead.Desktop.World;

namespace Bowstead.Desktop.Pictures;

/// <summary>Takes the picture of a <see cref="ModelSprite"/>.</summary>
internal sealed class Portraitist(GraphicsDevice device, WorldPainter world)
{
    private const float FieldOfView = 20;
    private const float Margin = 1.06f;

    /// <summary>Over the viewer's left shoulder.</summary>
    private static readonly Vector3 KeyLight = new Vector3(0.5f, -0.55f, 0.7f).Direction();

    private static readonly Atmosphere StudioAir = new()
    {
        Sky = Color.Hex("#bcc4e6"),
        Bounce = Color.Hex("#988a8c"),
        SunStrength = 0.85f,
        FogStart = float.MaxValue,
        Clouds = 0,
        Wind = 0,
    };

    public Bitmap Draw(ModelSprite sprite, PixelSize size)
    {
        var mesh = sprite.BuildMesh();
        var rotation = Turn.Degrees(sprite.ViewAngles);
        using var sampled = RenderTarget.Multisampled(device, size);
        using var resolved = RenderTarget.Colors(device, size);
        // The light turns with the view, so it falls from the same side of the picture whatever
        // the sprite's angles are.
        var air = StudioAir with { SunDirection = rotation.Rotate(KeyLight) };
        world.DrawAlone(mesh, Frame(mesh, sprite.Framed?.Invoke() ?? mesh.Extent, rotation, size.Aspect), air, sampled);
        sampled.ResolveTo(resolved);
        return resolved.Read();
    }

    private static Viewpoint Frame(Mesh mesh, Extent framed, Quaternion rotation, float aspect)
    {
        var seen = Extent.Empty;
        // Clamping pulls vertices outside the framed box onto its faces, so they cannot widen the
        // view.
        foreach (var vertex in mesh.Vertices)
            seen = seen.Including(rotation.Unrotate(Vector3.Clamp(vertex.Position, framed.Min, framed.Max)));

        // The tighter direction decides: 2 wide by 3 high at aspect 0.5 needs height 4, so half is
        // 2.12 with the margin.
        var halfHeight = MathF.Max(seen.Size.Y, seen.Size.X / aspect) / 2 * Margin;
        var distance = halfHeight / MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) + seen.Size.Z / 4;
        var eye = rotation.Rotate(seen.Centre - Vector3.UnitZ * distance);
        // The far plane allows for the whole mesh, as parts outside the framed box are still
        // drawn.
        return new Viewpoint(eye, rotation, FieldOfView, aspect, far: distance + mesh.Extent.Size.Length() + 1);
    }
}
