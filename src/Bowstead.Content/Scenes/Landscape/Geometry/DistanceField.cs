namespace Bowstead.Content.Scenes.Landscape.Geometry;

/// <summary>A number for every point of the map, usually the distance to the edge of something (negative inside it).</summary>
public sealed class DistanceField
{
    public const float Cell = 0.5f;

    /// <summary>Distances are not told apart beyond this, which is further than the camera sees.</summary>
    public const float Far = 13;

    private readonly float[] values;

    public DistanceField(Vector2 min, Vector2 max)
    {
        Min = min;
        Columns = (int)MathF.Ceiling((max.X - min.X) / Cell) + 1;
        Rows = (int)MathF.Ceiling((max.Y - min.Y) / Cell) + 1;
        values = new float[Columns * Rows];
        Array.Fill(values, Far);
    }

    public Vector2 Min { get; }

    public Vector2 Max => PointAt(Columns - 1, Rows - 1);

    public int Columns { get; }

    public int Rows { get; }

    public ref float this[int column, int row] => ref values[row * Columns + column];

    public float this[Vector2 point]
    {
        get
        {
            var cell = Vector2.Clamp((point - Min) / Cell, Vector2.Zero, new Vector2(Columns - 1.001f, Rows - 1.001f));
            var (column, row) = ((int)cell.X, (int)cell.Y);
            var index = row * Columns + column;
            var near = float.Lerp(values[index], values[index + 1], cell.X - column);
            var far = float.Lerp(values[index + Columns], values[index + Columns + 1], cell.X - column);
            return float.Lerp(near, far, cell.Y - row);
        }
    }

    public Vector2 PointAt(int column, int row) => Min + new Vector2(column, row) * Cell;

    /// <summary>A field over the same ground with nothing in it yet.</summary>
    public DistanceField Blank() => new(Min, Max);

    /// <summary>A field over the same ground, worked out for each column and row.</summary>
    public DistanceField Derive(Func<int, int, float> value)
    {
        var derived = Blank();
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++) derived[column, row] = value(column, row);
        }
        return derived;
    }

    /// <summary>Joins an area to what the field already holds, out to <paramref name="reach"/> from its edge.</summary>
    /// <param name="wander">From -1 to 1: which way the area's edge wobbles at each point.</param>
    public void Add(Area area, float reach, DistanceField? wander = null)
    {
        var spread = new Vector2(area.Reach + reach);
        var first = Vector2.Max((area.Centre - spread - Min) / Cell, Vector2.Zero);
        var last = Vector2.Min((area.Centre + spread - Min) / Cell, new Vector2(Columns - 1, Rows - 1));
        for (var row = (int)first.Y; row <= last.Y; row++)
        {
            for (var column = (int)first.X; column <= last.X; column++)
            {
                var distance = area.DistanceTo(PointAt(column, row)) + (wander is null ? 0 : wander[column, row] * area.Wobble);
                if (distance < this[column, row]) this[column, row] = distance;
            }
        }
    }
}
