namespace Bowstead.Platform.Navigation;

/// <summary>A* over a <see cref="WalkGrid"/>. It keeps its working memory, so a search allocates nothing.</summary>
internal sealed class PathSearch(WalkGrid grid)
{
    private const float Diagonal = 1.41421f;

    // Overrating the distance left makes the search several times narrower, for paths a few percent longer.
    private const float Haste = 1.3f;

    private readonly Visit[] visits = new Visit[grid.CellCount];
    private readonly PriorityQueue<int, float> frontier = new();
    private readonly List<Vector2> trail = [];
    private int search;
    private int goal;

    /// <summary>
    /// Fills <paramref name="corners"/> with the way between two connected points, without the start.
    /// When the budget of cells runs out, the way leads to the closest place that was found.
    /// </summary>
    public void Find(Vector2 from, Vector2 to, int budget, List<Vector2> corners)
    {
        corners.Clear();
        if (grid.IsClear(from, to))
        {
            corners.Add(to);
            return;
        }

        var start = grid.CellAt(from);
        goal = grid.CellAt(to);
        var end = Explore(start, budget);
        trail.Clear();
        if (end == goal) trail.Add(to);
        for (var cell = end; cell != start; cell = visits[cell].CameFrom) trail.Add(grid.Middle(cell));
        Straighten(from, corners);
    }

    private int Explore(int start, int budget)
    {
        search++;
        frontier.Clear();
        Reach(start, start, 0);
        var closest = start;
        while (budget > 0 && closest != goal && frontier.TryDequeue(out var cell, out _))
        {
            if (visits[cell].Settled) continue;
            visits[cell].Settled = true;
            budget--;
            if (DistanceLeft(cell) < DistanceLeft(closest)) closest = cell;
            ReachNeighbours(cell);
        }
        return closest;
    }

    private void ReachNeighbours(int cell)
    {
        var cost = visits[cell].Cost;
        for (var side = -1; side <= 1; side += 2)
        {
            var along = side * grid.Columns;
            if (grid.IsOpen(cell + side)) Reach(cell + side, cell, cost + 1);
            if (!grid.IsOpen(cell + along)) continue;
            Reach(cell + along, cell, cost + 1);
            for (var across = -1; across <= 1; across += 2)
            {
                var cutsNoCorner = grid.IsOpen(cell + across) && grid.IsOpen(cell + along + across);
                if (cutsNoCorner) Reach(cell + along + across, cell, cost + Diagonal);
            }
        }
    }

    private void Reach(int cell, int cameFrom, float cost)
    {
        ref var visit = ref visits[cell];
        if (visit.Search == search && (visit.Settled || visit.Cost <= cost)) return;
        visit = new Visit { Search = search, CameFrom = cameFrom, Cost = cost };
        frontier.Enqueue(cell, cost + Haste * DistanceLeft(cell));
    }

    private float DistanceLeft(int cell)
    {
        var columns = Math.Abs(cell % grid.Columns - goal % grid.Columns);
        var rows = Math.Abs(cell / grid.Columns - goal / grid.Columns);
        return Math.Max(columns, rows) + (Diagonal - 1) * Math.Min(columns, rows);
    }

    /// <summary>Keeps only the points of the trail (which runs backwards) at which the way has to turn.</summary>
    private void Straighten(Vector2 from, List<Vector2> corners)
    {
        for (var i = trail.Count - 1; i >= 0; i--)
        {
            if (i > 0 && grid.IsClear(from, trail[i - 1])) continue;
            from = trail[i];
            corners.Add(from);
        }
    }

    private struct Visit
    {
        public int Search;
        public int CameFrom;
        public float Cost;
        public bool Settled;
    }
}
