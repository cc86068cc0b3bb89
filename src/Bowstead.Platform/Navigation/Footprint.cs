namespace Bowstead.Platform.Navigation;

/// <summary>An obstacle seen from above: a turned rectangle with rounded corners. With no size it is a circle.</summary>
/// <param name="Across">The unit direction of the rectangle's own x axis.</param>
public readonly record struct Footprint(Vector2 Centre, Vector2 HalfSize, Vector2 Across, float Rounding)
{
    /// <summary>Half the size of the upright rectangle around it.</summary>
    public Vector2 Reach =>
        Vector2.Abs(Across) * HalfSize.X + Vector2.Abs(new Vector2(Across.Y, Across.X)) * HalfSize.Y + new Vector2(Rounding);

    public bool IsWithin(float distance, Vector2 point)
    {
        var offset = point - Centre;
        var local = new Vector2(Vector2.Dot(offset, Across), offset.Y * Across.X - offset.X * Across.Y);
        var outside = Vector2.Max(Vector2.Abs(local) - HalfSize, Vector2.Zero);
        return outside.LengthSquared() < (Rounding + distance) * (Rounding + distance);
    }
}
