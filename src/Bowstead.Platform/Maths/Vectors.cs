namespace Bowstead.Platform.Maths;

public static class Vectors
{
    private const float TooShortForDirection = 1e-5f;

    public static Vector3 Up => Vector3.UnitY;

    /// <summary>The unit vector, or zero for a vector too short to point anywhere.</summary>
    public static Vector3 Direction(this Vector3 vector) =>
        vector.Length() is var length and > TooShortForDirection ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Direction(Vector3)"/>
    public static Vector2 Direction(this Vector2 vector) =>
        vector.Length() is var length and > TooShortForDirection ? vector / length : Vector2.Zero;

    /// <summary>The vector, shortened if need be to <paramref name="longest"/>.</summary>
    public static Vector3 Limited(this Vector3 vector, float longest) =>
        vector.Length() is var length && length > longest ? vector * (longest / length) : vector;

    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 Raised(this Vector3 point, float height) => point with { Y = point.Y + height };

    /// <summary>The point as a map shows it: (x, z).</summary>
    public static Vector2 FromAbove(this Vector3 point) => new(point.X, point.Z);

    /// <summary>The world point of a map point.</summary>
    public static Vector3 AtHeight(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static float DistanceTo(this Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    public static float Clamp01(this float value) => Math.Clamp(value, 0f, 1f);
}
