namespace Bowstead.Desktop.World;

/// <summary>A part of the world that needs shadows, as the sun sees it.</summary>
internal readonly record struct SunlitBox(Matrix4x4 ToSun, Extent Extent)
{
    /// <summary>How far shadows are drawn, as a multiple of the camera's height above the ground.</summary>
    private const float ReachPerHeight = 3;

    private const float LeastReach = 14;

    /// <summary>What the view sees, down to the ground.</summary>
    public static SunlitBox Around(in Viewpoint view, float groundHeight, Vector3 sunDirection)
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

        return new SunlitBox(toSun, covered);
    }

    public static SunlitBox Around(Extent model, Vector3 sunDirection) =>
        new(SunSpace(sunDirection), model.Moved(SunSpace(sunDirection)));

    private static Matrix4x4 SunSpace(Vector3 sunDirection) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Turn.Facing(sunDirection)));
}
