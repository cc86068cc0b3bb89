namespace Bowstead.Tools.Piloting;

/// <summary>A way over the ground to one goal, worked out again now and then.</summary>
public sealed class Route
{
    private const float SecondsBetweenSearches = 1.5f;
    private const float CornerReached = 0.22f;
    private const float GoalMoved = 1f;

    private readonly List<Vector2> corners = [];
    private Vector3 goal;
    private float searchedAt = float.MinValue;
    private int next;

    /// <summary>Which way to go now; straight at the goal once the corners are behind.</summary>
    public Vector2 Toward(Vector3 point)
    {
        var feet = Sight.Feet;
        if (MathF.Abs(Time.Elapsed - searchedAt) > SecondsBetweenSearches || goal.DistanceTo(point) > GoalMoved)
        {
            (goal, searchedAt, next) = (point, Time.Elapsed, 0);
            WalkableArea.Current!.FindWay(feet, point, corners);
        }

        while (next < corners.Count && Vector2.Distance(corners[next], feet.FromAbove()) < CornerReached) next++;
        return (next < corners.Count ? corners[next] : point.FromAbove()) - feet.FromAbove();
    }
}
