namespace Bowstead.Content.Models.Kit;

/// <summary>The simple shapes that every model is put together from. Meant for <c>using static</c>.</summary>
public static partial class Shapes
{
    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static Shape Join(params IEnumerable<Shape> shapes)
    {
        var pieces = shapes.ToArray();
        var faces = new Face[pieces.Sum(piece => piece.Faces.Length)];
        var filled = 0;
        foreach (var piece in pieces)
        {
            piece.Faces.CopyTo(faces.AsSpan(filled));
            filled += piece.Faces.Length;
        }

        return new Shape(faces);
    }

    public static Shape Many(int count, Func<int, Shape> make) => Join(Enumerable.Range(0, count).Select(make));

    /// <summary>A flat convex polygon. Its front is the side from which the corners run clockwise.</summary>
    public static Shape Polygon(Color color, params Vector3[] corners) =>
        new([.. Enumerable.Range(2, corners.Length - 2).Select(i => new Face(color, corners[0], corners[i - 1], corners[i]))]);

    /// <summary>
    /// A two-sided sheet through <paramref name="point"/>(across, along), both from 0 to 1: capes, sails, banners.
    /// </summary>
    public static Shape Sheet(Color color, int columns, int rows, Func<float, float, Vector3> point) =>
        Grid(color, columns, rows, (column, row) => point((float)column / columns, (float)row / rows)).TwoSided();

    /// <summary>
    /// A creased leaf, feather or blade of grass that grows up from the origin and curls forward by <paramref
    /// name="curl"/>.
    /// </summary>
    public static Shape Leaf(Color color, float length, float width, float curl = 0, int segments = 2) =>
        Sheet(color, 2, segments, (across, along) =>
        {
            var side = (across - 0.5f) * width * MathF.Max(0, MathF.Sin(along * MathF.PI));
            var angle = float.DegreesToRadians(curl) * along;
            return V(side, MathF.Cos(angle) * along * length, MathF.Sin(angle) * along * length + MathF.Abs(side) * 0.4f);
        });

    /// <summary>A flat ring on the ground, seen from above; less than 360 degrees leaves an arc centred on forward.</summary>
    public static Shape Band(Color color, float inner, float outer, int sides = 16, float degrees = 360) =>
        Grid(color, sides, 1, (side, row) =>
            Spoke(float.DegreesToRadians(degrees) * ((float)side / sides - 0.5f)) * (row == 0 ? outer : inner));

    /// <summary>A flat circle on the ground, seen from above.</summary>
    public static Shape Disc(Color color, float radius, int sides = 12) => Band(color, 0, radius, sides);

    private static Vector3 Spoke(float radians) => V(MathF.Sin(radians), 0, MathF.Cos(radians));

    private static Shape Grid(Color color, int columns, int rows, Func<int, int, Vector3> point)
    {
        var faces = new List<Face>(columns * rows * 2);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (start, opposite) = (point(column, row), point(column + 1, row + 1));
                faces.Add(new Face(color, start, point(column + 1, row), opposite));
                faces.Add(new Face(color, start, opposite, point(column, row + 1)));
            }
        }
        return new Shape([.. faces.Where(face => face.HasArea)]);
    }
}
