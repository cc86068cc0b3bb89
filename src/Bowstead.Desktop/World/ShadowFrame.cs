namespace Bowstead.Desktop.World;

/// <summary>The box of sunlight that the shadow map covers.</summary>
internal readonly struct ShadowFrame
{
    /// <summary>How far towards the sun something may stand and still throw its shadow into the view.</summary>
    private const float Headroom = 20;

    /// <summary>How far beyond the camera's height above the ground, as a multiple of it, shadows are still drawn.</summary>
    private const float ReachPerHeight = 3;

    private const float LeastReach = 14;

    /// <param name="inSunSpace">What must be covered, as <see cref="SunSpace"/> sees it.</param>
    private ShadowFrame(Matrix4x4 toSun, Extent inSunSpace, int resolution)
    {
        // Whole-unit sizes and whole-texel moves keep the edges of shadows from crawling as the camera glides.
        var size = Vector2.Round(inSunSpace.Size.XY() + Vector2.One);
        var texel = size / resolution;
        var low = Vector2.Round((inSunSpace.Centre.XY() - size / 2) / texel) * texel;
        var (near, far) = (inSunSpace.Min.Z - Headroom, inSunSpace.Max.Z + 1);
        var box = Matrix4x4.CreateOrthographicOffCenterLeftHanded(low.X, low.X + size.X, low.Y, low.Y + size.Y, near, far);
        ToClip = toSun * box * Viewpoint.ToOpenGlDepth;
        Frustum = new Frustum(ToClip);
        Size = size;
    }

    public Matrix4x4 ToClip { get; }
    public Frustum Frustum { get; }

    /// <summary>Across and up, in world units.</summary>
    public Vector2 Size { get; }

    /// <summary>Covers what the view sees down to the ground.</summary>
    public static ShadowFrame Around(in Viewpoint view, float groundHeight, Vector3 sunDirection, int resolution)
    {
        var toSun = SunSpace(sunDirection);
        var height = MathF.Max(view.Eye.Y - groundHeight, 0);
        var reach = MathF.Min(view.Far, MathF.Max(LeastReach, height * ReachPerHeight));
        var covered = Extent.Empty.Including(Vector3.Transform(view.Eye, toSun));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            var ray = view.Through(corner);
            var end = view.Eye + ray * (ray.Y < 0 ? MathF.Min(height / -ray.Y, reach) : reach);
            covered = covered.Including(Vector3.Transform(end, toSun));
            covered = covered.Including(Vector3.Transform(end with { Y = groundHeight }, toSun));
        }

        return new ShadowFrame(toSun, covered, resolution);
    }

    public static ShadowFrame Around(Extent model, Vector3 sunDirection, int resolution)
    {
        var toSun = SunSpace(sunDirection);
        return new ShadowFrame(toSun, model.Moved(toSun), resolution);
    }

    private static Matrix4x4 SunSpace(Vector3 sunDirection) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Turn.Facing(sunDirection)));
}
