namespace Bowstead.Desktop.World;

/// <summary>The box of sunlight that the shadow map covers.</summary>
internal readonly struct ShadowFrame
{
    /// <summary>How far towards the sun something may stand and still throw its shadow into the view.</summary>
    private const float Headroom = 20;

    private readonly Matrix4x4 toSun;
    private readonly Extent covered;

    public ShadowFrame(in SunlitBox wanted, float roomToSpare, int resolution)
    {
        // Whole-unit sizes and whole-texel moves keep the edges of shadows from crawling as the camera glides.
        Size = Vector2.Round(wanted.Extent.Size.XY() + new Vector2(1 + roomToSpare));
        var texel = Size / resolution;
        var low = Vector2.Round((wanted.Extent.Centre.XY() - Size / 2) / texel) * texel;
        var (high, near, far) = (low + Size, wanted.Extent.Min.Z - Headroom, wanted.Extent.Max.Z + 1 + roomToSpare);
        toSun = wanted.ToSun;
        covered = new Extent(new Vector3(low, near), new Vector3(high, far));
        var box = Matrix4x4.CreateOrthographicOffCenterLeftHanded(low.X, high.X, low.Y, high.Y, near, far);
        ToClip = toSun * box * Viewpoint.ToOpenGlDepth;
        Frustum = new Frustum(ToClip);
    }

    public Matrix4x4 ToClip { get; }
    public Frustum Frustum { get; }

    /// <summary>Across and up, in world units.</summary>
    public Vector2 Size { get; }

    public bool Covers(in SunlitBox box) => box.ToSun == toSun && covered.Union(box.Extent) == covered;
}
