namespace Bowstead.Platform.Navigation;

/// <summary>Where on flat ground one can stand, in square cells. Points are (x, z); all outside the bounds is blocked.</summary>
public sealed class WalkGrid
{
    public const float CellSize = 0.25f;

    /// <summary>How far the middle of a walkable cell stays from every obstacle.</summary>
    public const float Clearance = 0.28f;

    internal const int Blocked = 0;
    private const int Unlabelled = -1;

    private readonly Vector2 origin;
    private readonly int rows;

    // Cells that can be walked between share an island number. The outermost ring is always blocked,
    // so the neighbours of an open cell need no bounds check.
    private readonly int[] islands;

    public WalkGrid(Vector2 min, Vector2 max)
    {
        origin = min - new Vector2(CellSize);
        Columns = (int)MathF.Ceiling((max.X - min.X) / CellSize) + 2;
        rows = (int)MathF.Ceiling((max.Y - min.Y) / CellSize) + 2;
        islands = new int[Columns * rows];
    }

    internal int Columns { get; }

    internal int CellCount => islands.Length;

    /// <summary>Works a rectangle out afresh from the obstacles in and around it.</summary>
    public void Bake(Vector2 min, Vector2 max, IEnumerable<Footprint> obstacles)
    {
        var (firstColumn, firstRow) = InnerCell(min);
        var (lastColumn, lastRow) = InnerCell(max);
        for (var row = firstRow; row <= lastRow; row++)
            islands.AsSpan(row * Columns + firstColumn, lastColumn - firstColumn + 1).Fill(Unlabelled);
        foreach (var obstacle in obstacles) Block(obstacle);
        LabelIslands();
    }

    public bool IsWalkable(Vector2 point) => IslandAt(point) != Blocked;

    public bool AreConnected(Vector2 a, Vector2 b) => IsWalkable(a) && IslandAt(a) == IslandAt(b);

    /// <summary>The point itself when it is walkable, else the middle of the closest walkable cell within reach.</summary>
    /// <param name="joinedTo">When given, only ground that can be walked to from there counts.</param>
    public Vector2? Nearest(Vector2 point, float within, Vector2? joinedTo = null)
    {
        int? wanted = joinedTo is { } start ? IslandAt(start) : null;
        if (Suits(IslandAt(point), wanted)) return point;

        Vector2? best = null;
        var bestDistance = within * within;
        var (firstColumn, firstRow) = InnerCell(point - new Vector2(within));
        var (lastColumn, lastRow) = InnerCell(point + new Vector2(within));
        for (var row = firstRow; row <= lastRow; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
            {
                if (!Suits(islands[row * Columns + column], wanted)) continue;
                var distance = Vector2.DistanceSquared(Middle(column, row), point);
                if (distance > bestDistance) continue;
                bestDistance = distance;
                best = Middle(column, row);
            }
        }
        return best;
    }

    /// <summary>Whether every cell that the straight line crosses is walkable.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        if (!AreConnected(from, to)) return false;
        var start = (from - origin) / CellSize;
        var end = (to - origin) / CellSize;
        var (columnsLeft, rowsLeft) = (Math.Abs((int)end.X - (int)start.X), Math.Abs((int)end.Y - (int)start.Y));
        var (columnStep, rowStep) = (end.X > start.X ? 1 : -1, end.Y > start.Y ? Columns : -Columns);

        // The fractions of the line at which it next crosses into another column and another row.
        var perCell = Vector2.One / Vector2.Abs(end - start);
        var nextColumn = (columnStep > 0 ? 1 - start.X % 1 : start.X % 1) * perCell.X;
        var nextRow = (rowStep > 0 ? 1 - start.Y % 1 : start.Y % 1) * perCell.Y;
        for (var cell = CellAt(from); columnsLeft + rowsLeft > 0;)
        {
            if (rowsLeft == 0 || (columnsLeft > 0 && nextColumn < nextRow))
            {
                cell += columnStep;
                nextColumn += perCell.X;
                columnsLeft--;
            }
            else
            {
                cell += rowStep;
                nextRow += perCell.Y;
                rowsLeft--;
            }
            if (islands[cell] == Blocked) return false;
        }
        return true;
    }

    /// <summary>Where a walker ends up who tries to move by an offset and slides along whatever is in the way.</summary>
    public Vector2 Slide(Vector2 from, Vector2 offset)
    {
        var steps = (int)(offset.Length() / (CellSize / 2)) + 1;
        var step = offset / steps;
        for (var i = 0; i < steps; i++)
        {
            if (IsClear(from, from + step)) from += step;
            else if (IsWalkable(from + step with { Y = 0 })) from.X += step.X;
            else if (IsWalkable(from + step with { X = 0 })) from.Y += step.Y;
            else break;
        }
        return from;
    }

    internal bool IsOpen(int cell) => islands[cell] != Blocked;

    internal int CellAt(Vector2 point)
    {
        var cell = (point - origin) / CellSize;
        var inside = cell.X >= 0 && cell.Y >= 0 && cell.X < Columns && cell.Y < rows;
        return inside ? (int)cell.Y * Columns + (int)cell.X : 0;
    }

    internal Vector2 Middle(int cell) => Middle(cell % Columns, cell / Columns);

    private static bool Suits(int island, int? wanted) => island != Blocked && (wanted is null || island == wanted);

    private int IslandAt(Vector2 point) => islands[CellAt(point)];

    private Vector2 Middle(int column, int row) => origin + new Vector2(column + 0.5f, row + 0.5f) * CellSize;

    private (int Column, int Row) InnerCell(Vector2 point)
    {
        var cell = Vector2.Clamp((point - origin) / CellSize, Vector2.One, new Vector2(Columns - 2, rows - 2));
        return ((int)cell.X, (int)cell.Y);
    }

    private void Block(Footprint obstacle)
    {
        var reach = obstacle.Reach + new Vector2(Clearance);
        var (firstColumn, firstRow) = InnerCell(obstacle.Centre - reach);
        var (lastColumn, lastRow) = InnerCell(obstacle.Centre + reach);
        for (var row = firstRow; row <= lastRow; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
            {
                if (obstacle.IsWithin(Clearance, Middle(column, row))) islands[row * Columns + column] = Blocked;
            }
        }
    }

    private void LabelIslands()
    {
        for (var cell = 0; cell < islands.Length; cell++)
        {
            if (islands[cell] != Blocked) islands[cell] = Unlabelled;
        }

        var frontier = new Queue<int>();
        var label = 0;
        for (var seed = 0; seed < islands.Length; seed++)
        {
            if (islands[seed] != Unlabelled) continue;
            islands[seed] = ++label;
            frontier.Enqueue(seed);
            while (frontier.TryDequeue(out var cell))
            {
                Claim(cell - 1);
                Claim(cell + 1);
                Claim(cell - Columns);
                Claim(cell + Columns);
            }
        }

        void Claim(int cell)
        {
            if (islands[cell] != Unlabelled) return;
            islands[cell] = label;
            frontier.Enqueue(cell);
        }
    }
}
