namespace Bowstead.Content.Scenes.Landscape.Geometry;

/// <summary>Points and directions on the map: (x, z), with north up and yaw clockwise from north.</summary>
public static class MapVectors
{
    public static Vector2 Left(this Vector2 heading) => new(-heading.Y, heading.X);

    public static float Yaw(this Vector2 heading) => float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Y));

    public static Vector2 Turned(this Vector2 vector, float yaw)
    {
        var (sin, cos) = float.SinCosPi(yaw / 180);
        return vector * cos - vector.Left() * sin;
    }

    /// <summary>Rises smoothly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float Ramp(this float value, float from, float to)
    {
        var t = ((value - from) / (to - from)).Clamp01();
        return t * t * (3 - 2 * t);
    }

    /// <summary>Rounds the corners of a line, keeping its ends.</summary>
    public static Vector2[] Smoothed(this IReadOnlyList<Vector2> line) =>
    [
        line[0],
        .. line.Zip(line.Skip(1)).SelectMany(leg => new[] { 0.25f, 0.75f }.Select(t => Vector2.Lerp(leg.First, leg.Second, t))),
        line[^1],
    ];
}
