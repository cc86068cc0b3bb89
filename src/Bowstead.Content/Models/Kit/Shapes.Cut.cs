namespace Bowstead.Content.Models.Kit;

// Shapes with flat cut sides.
public static partial class Shapes
{
    /// <summary>
    /// Centred on the origin, with its edges cut back by <paramref name="bevel"/> (by default a sixth of its least side).
    /// </summary>
    public static Shape Box(Color color, float width, float height, float depth, float? bevel = null)
    {
        var half = V(width, height, depth) / 2;
        var cut = bevel ?? MathF.Min(width, MathF.Min(height, depth)) / 6;
        (float Inset, float Y)[] rows = [(cut, -half.Y), (0, cut - half.Y), (0, half.Y - cut), (cut, half.Y)];
        var sides = Grid(color, 8, rows.Length - 1, (side, row) => Rim(side, rows[row].Inset, rows[row].Y));
        var top = Polygon(color, Rim(0, cut, half.Y), Rim(2, cut, half.Y), Rim(4, cut, half.Y), Rim(6, cut, half.Y));
        return Join(sides, top, top.Scale(1, -1, 1));

        // Eight points round the box, two at each upright edge.
        Vector3 Rim(int side, float inset, float y)
        {
            side %= 8;
            var onFrontOrBack = side is 0 or 3 or 4 or 7;
            var x = half.X - (onFrontOrBack ? cut : inset);
            var z = half.Z - (onFrontOrBack ? inset : cut);
            return V(side < 4 ? x : -x, y, side is < 2 or > 5 ? z : -z);
        }
    }

    /// <summary>A box that stands on the origin.</summary>
    public static Shape Block(Color color, float width, float height, float depth, float? bevel = null) =>
        Box(color, width, height, depth, bevel).Lift(height / 2);

    /// <summary>An outline in x and y (either way round, concave or not), given a thickness centred on z = 0.</summary>
    public static Shape Extrude(Color color, float depth, params (float X, float Y)[] outline)
    {
        var points = outline.Select(point => V(point.X, point.Y, depth / 2)).ToList();
        var area = points.Select((point, i) => Vector3.Cross(point, points[(i + 1) % points.Count]).Z).Sum();
        if (area < 0) points.Reverse();
        var walls = Grid(color, points.Count, 1, (i, row) => points[i % points.Count] with { Z = depth * (row - 0.5f) });
        var front = Fill(color, points);
        return Join(walls, front, front.Scale(1, 1, -1));
    }

    /// <summary>
    /// An uneven ball of triangles (20 of them, times four for each step of detail): rocks, leafy crowns, clouds.
    /// </summary>
    public static Shape Lump(Color color, float radius, int detail = 0, int seed = 0, float roughness = 0.14f)
    {
        const float RimRadius = 0.894f, RimHeight = 0.447f;
        var lump = Grid(color, 5, 3, (side, row) => row switch
        {
            0 => -Vector3.UnitY,
            3 => Vector3.UnitY,
            _ => Spoke(MathF.Tau * (side % 5 - row / 2f) / 5) * RimRadius + V(0, row == 1 ? -RimHeight : RimHeight, 0),
        });
        for (var step = 0; step < detail; step++) lump = new Shape([.. lump.Faces.ToArray().SelectMany(Quartered)]);
        return lump.Jitter(roughness / (1 + detail * 0.5f), seed).TurnY(seed * 47).Scale(radius);

        IEnumerable<Face> Quartered(Face face)
        {
            var (a, b, c) = (face.A.Position, face.B.Position, face.C.Position);
            var (ab, bc, ca) = (Vector3.Normalize(a + b), Vector3.Normalize(b + c), Vector3.Normalize(c + a));
            return [new(color, a, ab, ca), new(color, ab, b, bc), new(color, ca, bc, c), new(color, ab, bc, ca)];
        }
    }

    /// <summary>A pointed crystal that stands on the origin.</summary>
    public static Shape Shard(Color color, float radius, float height, int sides = 5) =>
        Lathe(color, sides, (radius * 0.6f, 0), (radius, height * 0.7f), (0, height));

    /// <summary>Cuts corners off the outline, one at a time, wherever no other point lies inside the cut.</summary>
    private static Shape Fill(Color color, List<Vector3> outline)
    {
        var points = new List<Vector3>(outline);
        var faces = new List<Face>();
        while (points.Count >= 3)
        {
            var tip = Enumerable.Range(0, points.Count).FirstOrDefault(CanCut);
            faces.Add(new Face(color, At(tip - 1), At(tip), At(tip + 1)));
            points.RemoveAt(tip);
        }
        return new Shape([.. faces]);

        Vector3 At(int index) => points[(index + points.Count) % points.Count];

        bool CanCut(int index)
        {
            var (a, b, c) = (At(index - 1), At(index), At(index + 1));
            return Side(a, b, c) > 0 && !points.Any(p =>
                p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0);
        }

        static float Side(Vector3 from, Vector3 to, Vector3 point) => Vector3.Cross(to - from, point - from).Z;
    }
}
