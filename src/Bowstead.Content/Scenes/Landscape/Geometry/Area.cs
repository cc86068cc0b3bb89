namespace Bowstead.Content.Scenes.Landscape.Geometry;

/// <summary>
/// A rectangle on the map, grown all round by <paramref name="Rounding"/>: so also a disc, or a strip with round ends.
/// </summary>
/// <param name="Half">Half its length along <paramref name="Heading"/>, and half its width across.</param>
public readonly record struct Area(Vector2 Centre, Vector2 Heading, Vector2 Half, float Rounding)
{
    /// <summary>How far its edge wanders in and out, as nature's edges do.</summary>
    public float Wobble { get; init; }

    public float Reach => Half.Length() + Rounding;

    public static Area Circle(Vector2 centre, float radius) => new(centre, Vector2.UnitX, Vector2.Zero, radius);

    public static Area Circle(float x, float z, float radius) => Circle(new Vector2(x, z), radius);

    public static Area Rectangle(float x, float z, float width, float depth) =>
        new(new Vector2(x, z), Vector2.UnitX, new Vector2(width, depth) / 2, 0);

    public static Area Strip(Vector2 from, Vector2 to, float width) =>
        new((from + to) / 2, (to - from).Direction(), new Vector2(Vector2.Distance(from, to) / 2, 0), width / 2);

    /// <summary>The strips that follow a line through the points.</summary>
    public static IEnumerable<Area> Along(IReadOnlyList<Vector2> line, float width, float wobble = 0) =>
        line.Zip(line.Skip(1), (from, to) => Strip(from, to, width) with { Wobble = wobble });

    /// <summary>To its edge; negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var offset = point - Centre;
        var beyond = Vector2.Abs(new Vector2(Vector2.Dot(offset, Heading), Vector2.Dot(offset, Heading.Left()))) - Half;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - Rounding;
    }

    /// <summary>The area of something that has been scaled, turned and then put at a point.</summary>
    public Area Placed(Vector2 at, float yaw, float scale) =>
        new(at + Centre.Turned(yaw) * scale, Heading.Turned(yaw), Half * scale, Rounding * scale);
}
