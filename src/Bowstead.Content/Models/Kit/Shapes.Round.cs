namespace Bowstead.Content.Models.Kit;

// Shapes that are spun round an axis or swept along a line.
public static partial class Shapes
{
    /// <summary>Spins a profile, listed from the bottom up, round the y axis. Both ends are closed.</summary>
    public static Shape Lathe(Color color, int sides, params (float Radius, float Y)[] profile) =>
        Spin(color, sides, [(0, profile[0].Y), .. profile, (0, profile[^1].Y)]);

    /// <summary>Stands on the origin.</summary>
    public static Shape Cylinder(Color color, float radius, float height, int sides = 8) =>
        Lathe(color, sides, (radius, 0), (radius, height));

    /// <summary>Stands on the origin.</summary>
    public static Shape Cone(Color color, float radius, float height, int sides = 6) =>
        Lathe(color, sides, (radius, 0), (0, height));

    /// <summary>Centred on the origin.</summary>
    public static Shape Ball(Color color, float radius, int sides = 8) =>
        Lathe(color, sides, Arc(radius, -90, 90, Math.Max(2, sides * 2 / 3)));

    /// <summary>A ball with a radius for each axis.</summary>
    public static Shape Egg(Color color, float x, float y, float z, int sides = 8) => Ball(color, 1, sides).Scale(x, y, z);

    /// <summary>The upper half of a ball, standing on the origin.</summary>
    public static Shape Dome(Color color, float radius, int sides = 8) =>
        Lathe(color, sides, Arc(radius, 0, 90, Math.Max(2, sides / 3)));

    /// <summary>A hoop that lies flat round the origin.</summary>
    public static Shape Ring(Color color, float radius, float thickness, int sides = 10, int sections = 4) =>
        Spin(color, sides, [.. Arc(thickness, 0, 360, sections).Select(point => (radius + point.Radius, point.Y))]);

    public static Shape Rod(Color color, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6) =>
        Tube(color, sides, (from, radius), (to, endRadius ?? radius));

    public static Shape Spike(Color color, Vector3 from, Vector3 tip, float radius, int sides = 5) =>
        Rod(color, from, tip, radius, 0, sides);

    /// <summary>A rod that curves toward <paramref name="pull"/> on its way: horns, tails, bows, roots.</summary>
    public static Shape Horn(
        Color color, Vector3 from, Vector3 pull, Vector3 to, float radius, float endRadius = 0, int sides = 5,
            int segments = 4) =>
        Tube(color, sides, [.. Enumerable.Range(0, segments + 1).Select(step => (float)step / segments).Select(t =>
            (Vector3.Lerp(Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, to, t), t), float.Lerp(radius, endRadius, t)))]);

    /// <summary>A closed tube through the given points.</summary>
    public static Shape Tube(Color color, int sides, params (Vector3 Point, float Radius)[] spine)
    {
        var turns = new Quaternion[spine.Length];
        var (turn, heading) = (Quaternion.Identity, Vector3.UnitY);
        for (var i = 0; i < spine.Length; i++)
        {
            // Each ring is swung from the one before, so that the tube never twists.
            var next = spine[Math.Min(i + 1, spine.Length - 1)].Point - spine[Math.Max(i - 1, 0)].Point;
            turns[i] = turn = ShapePlacing.Swing(heading, next) * turn;
            heading = next;
        }
        return Grid(color, sides, spine.Length + 1, (side, row) =>
        {
            var ring = Math.Clamp(row - 1, 0, spine.Length - 1);
            var radius = ring == row - 1 ? spine[ring].Radius : 0;
            return spine[ring].Point + Vector3.Transform(SideOf(side, sides), turns[ring]) * radius;
        });
    }

    private static Shape Spin(Color color, int sides, (float Radius, float Y)[] profile) =>
        Grid(color, sides, profile.Length - 1, (side, row) =>
            SideOf(side, sides) * profile[row].Radius + V(0, profile[row].Y, 0));

    // Half a step round, so that a flat side faces forward and four sides make a square.
    private static Vector3 SideOf(int side, int sides) => Spoke(MathF.Tau * (side % sides + 0.5f) / sides);

    private static (float Radius, float Y)[] Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)step / steps) / 180))
            .Select(angle => (angle.CosPi * radius, angle.SinPi * radius)),
    ];
}
