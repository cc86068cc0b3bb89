/*
 * Turns a sampled field into simplified outlines, such as the walkable edge that Location traces
 * at level 0. Link goes through the cells and records each crossing with the side that the line
 * crosses next. Trace follows those links into loops, and Simplify thins each loop.
 */
namespace Bowstead.Content.Scenes.Landscape.Geometry;

/// <summary>Finds the lines along which a field has a given value.</summary>
public static class Contours
{
    /// <summary>
    /// Closed loops, each with the lower values on its left, that stray by at most <paramref name="tolerance"/>.
    /// </summary>
    public static List<Vector2[]> Trace(DistanceField field, float level, float tolerance)
    {
        var links = Link(field, level);
        var loops = new List<Vector2[]>();
        // Sorted keys give the loops a fixed order. Sides already walked are still in this array,
        // but yield an empty loop that the count check drops.
        foreach (var start in links.Keys.Order().ToArray())
        {
            var loop = new List<Vector2>();
            // Removing each link as it is used ends the walk on its return to the start.
            for (var edge = start; links.Remove(edge, out var link); edge = link.Next) loop.Add(link.Point);
            if (loop.Count < 4) continue;

            var kept = new List<Vector2>();
            // The closed loop is simplified in two halves, as a chord from its first point to its
            // equal last one would have no direction.
            loop.Add(loop[0]);
            Simplify(loop, 0, loop.Count / 2, tolerance, kept);
            Simplify(loop, loop.Count / 2, loop.Count - 1, tolerance, kept);
            if (kept.Count >= 3) loops.Add([.. kept]);
        }
        return loops;
    }

    public static IEnumerable<(Vector2 From, Vector2 To)> Legs(this Vector2[] loop) =>
        loop.Select((point, index) => (point, loop[(index + 1) % loop.Length]));

    /// <summary>For each cell side that the line crosses: where, and which side it crosses next.</summary>
    private static Dictionary<int, (Vector2 Point, int Next)> Link(DistanceField field, float level)
    {
        var links = new Dictionary<int, (Vector2, int)>();
        for (var row = 0; row < field.Rows - 1; row++)
        {
            for (var column = 0; column < field.Columns - 1; column++)
            {
                ReadOnlySpan<float> round = [At(column, row), At(column + 1, row), At(column + 1, row + 1), At(column, row + 1)];
                for (var side = 0; side < 4; side++)
                {
                    var (here, there) = (round[side], round[(side + 1) % 4]);
                    if (here >= 0 || there < 0) continue;
                    // Skips the corners at or above the level until a side leads back below it.
                    // Where low corners meet only diagonally, each high corner is cut off by
                    // itself, so the two lines stay apart.
                    var exit = side + 1;
                    while (round[(exit + 1) % 4] >= 0) exit++;
                    // With -0.3 here and 0.1 there, the crossing lies 0.75 of the way along.
                    var point = Vector2.Lerp(Corner(column, row, side), Corner(column, row, side + 1), here / (here - there));
                    links[SideId(column, row, side)] = (point, SideId(column, row, exit % 4));
                }
            }
        }
        return links;

        // The border counts as outside, so that every line closes.
        float At(int column, int row) =>
            column == 0 || row == 0 || column == field.Columns - 1 || row == field.Rows - 1 ? 1 : field[column, row] - level;

        Vector2 Corner(int column, int row, int index) => field.PointAt(column + (index is 1 or 2 ? 1 : 0), row + index % 4 / 2);

        // Neighbouring cells must agree on the number of a shared side: side 2 of one is side 0 of
        // the next row, and side 1 is side 3 of the next column.
        int SideId(int column, int row, int side) =>
            ((row + (side == 2 ? 1 : 0)) * field.Columns + column + (side == 1 ? 1 : 0)) * 2 + side % 2;
    }

    /// <summary>
    /// Splits at the point furthest from the chord until none strays beyond the tolerance. The last
    /// point is left out, since the next stretch adds it as its first.
    /// </summary>
    private static void Simplify(List<Vector2> line, int first, int last, float tolerance, List<Vector2> kept)
    {
        var chord = Area.Strip(line[first], line[last], 0);
        var (furthest, distance) = (first, tolerance);
        for (var index = first + 1; index < last; index++)
        {
            if (chord.DistanceTo(line[index]) > distance) (furthest, distance) = (index, chord.DistanceTo(line[index]));
        }
        if (furthest == first)
        {
            kept.Add(line[first]);
            return;
        }
        Simplify(line, first, furthest, tolerance, kept);
        Simplify(line, furthest, last, tolerance, kept);
    }
}
