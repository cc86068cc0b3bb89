namespace Bowstead.Platform.Navigation;

/// <summary>
/// The scene's walkable ground: a rectangle at height 0, less every solid collider without a body that stands on it.
/// It follows obstacles that come and go by itself.
/// </summary>
/// <param name="min">The south-west corner, as (x, z).</param>
public sealed class WalkableArea(Vector2 min, Vector2 max) : Component
{
    /// <summary>An obstacle is in the way when it reaches into this band of heights.</summary>
    private const float KneeHeight = 0.1f;
    private const float HeadHeight = 0.9f;

    /// <summary>How far from a blocked goal a way may end.</summary>
    private const float GoalTolerance = 1.5f;

    private readonly WalkGrid grid = new(min, max);
    private PathSearch? search;
    private Extent? outdated = new Extent(min.AtHeight(), max.AtHeight());

    public static WalkableArea? Current => Sole<WalkableArea>.Current;

    public WalkGrid Grid
    {
        get
        {
            Owner.Engine.Physics.SettleAll();
            if (outdated is { } area) Bake(area);
            return grid;
        }
    }

    /// <summary>The closest walkable point on the ground that is no farther than <paramref name="within"/>.</summary>
    public Vector3? Nearest(Vector3 point, float within) => Grid.Nearest(point.FromAbove(), within)?.AtHeight();

    /// <summary>Whether one can walk from one point to within some distance of another.</summary>
    public bool CanReach(Vector3 from, Vector3 to, float within = GoalTolerance) => Ends(from, to, within) is not null;

    /// <summary>
    /// Fills <paramref name="corners"/> with the (x, z) points at which the way turns, and its end. False when there is no way.
    /// </summary>
    /// <param name="budget">How many cells may be searched; when that is too few, the way only leads closer.</param>
    public bool FindWay(Vector3 from, Vector3 to, List<Vector2> corners, float within = GoalTolerance, int budget = int.MaxValue)
    {
        corners.Clear();
        if (Ends(from, to, within) is not var (start, goal)) return false;
        search ??= new PathSearch(grid);
        search.Find(start, goal, budget, corners);
        return true;
    }

    protected internal override void OnCreate()
    {
        Sole<WalkableArea>.Current = this;
        Owner.Engine.Physics.ObstacleChanged += Outdate;
    }

    protected internal override void OnDestroy() => Owner.Engine.Physics.ObstacleChanged -= Outdate;

    private (Vector2 Start, Vector2 Goal)? Ends(Vector3 from, Vector3 to, float within) =>
        Grid.Nearest(from.FromAbove(), GoalTolerance) is { } start && grid.Nearest(to.FromAbove(), within, start) is { } goal
            ? (start, goal)
            : null;

    private void Outdate(Extent changed) => outdated = (outdated ?? Extent.Empty).Including(changed.Min).Including(changed.Max);

    private void Bake(Extent area)
    {
        outdated = null;
        var margin = new Vector2(WalkGrid.Clearance + WalkGrid.CellSize);
        var (low, high) = (area.Min.FromAbove() - margin, area.Max.FromAbove() + margin);
        var band = new Extent((low - margin).AtHeight(KneeHeight), (high + margin).AtHeight(HeadHeight));
        var colliders = new List<Collider>();
        Owner.Engine.Physics.Gather(band, Probe.AllLayers, colliders);
        grid.Bake(low, high, colliders.Where(collider => collider.IsObstacle).Select(collider => collider.Volume.Footprint));
    }
}
