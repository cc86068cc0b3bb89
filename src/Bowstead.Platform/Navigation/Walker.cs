namespace Bowstead.Platform.Navigation;

/// <summary>Walks its object round obstacles, keeps it apart from other walkers and never leaves the walkable ground.</summary>
public sealed class Walker : Listed<Walker>
{
    private const int SearchBudget = 2500;
    private const float SecondsBetweenPlans = 0.3f;
    private const float CornerReach = 0.15f;
    private const float GoalDrift = 0.3f;
    private const float SeparationSpeed = 2.5f;
    private const float Stiffness = 4f;
    private const float Swerve = 0.4f;
    private const float RescueReach = 4f;
    private const int FramesBetweenIdleLooks = 8;

    private readonly List<Vector2> corners = [];
    private Vector2 spot;
    private Vector2 velocity;
    private Vector2 goal;
    private Vector2 plannedGoal;
    private int nextCorner;
    private float planAge;
    private int framesUntilLook;

    public float Speed { get; set; } = 1;
    public float Acceleration { get; set; } = 8;

    /// <summary>It halts this far from its goal, once nothing lies between them.</summary>
    public float StoppingDistance { get; set; }

    public float Radius { get; init; } = 0.25f;

    /// <summary>Someone whom it never walks, or is jostled, into.</summary>
    public (SceneObject Who, float Radius)? GivesWayTo { get; set; }

    public Vector3 Velocity => velocity.AtHeight();

    public bool IsUnderWay => nextCorner < corners.Count;

    /// <summary>May be called every frame with a moving goal. False when there is no way there.</summary>
    public bool GoTo(Vector3 destination)
    {
        goal = destination.FromAbove();
        var planServes = planAge < SecondsBetweenPlans || Vector2.Distance(goal, plannedGoal) < GoalDrift;
        return (IsUnderWay && planServes) || Plan();
    }

    /// <summary>Forgets the goal and slows to a halt.</summary>
    public void Stop() => corners.Clear();

    public void StopDead()
    {
        Stop();
        velocity = Vector2.Zero;
    }

    /// <summary>Moves it at once, as far as the ground allows.</summary>
    public void Shove(Vector3 offset)
    {
        MoveBy(offset.FromAbove());
        if (IsUnderWay) Plan();
    }

    protected internal override void OnStart() => MoveBy(Vector2.Zero);

    protected internal override void OnFrame()
    {
        var seconds = Time.Delta;
        if (seconds == 0) return;
        spot = Position.FromAbove();
        planAge += seconds;
        var change = WantedVelocity() - velocity;
        velocity += change.Length() <= Acceleration * seconds ? change : change.Direction() * Acceleration * seconds;
        if (velocity == Vector2.Zero && --framesUntilLook > 0) return;

        var crowding = Crowding();
        framesUntilLook = crowding == Vector2.Zero ? FramesBetweenIdleLooks : 0;

        // Swerving to one side, always the same, lets two who block each other pass.
        if (IsUnderWay) crowding += new Vector2(crowding.Y, -crowding.X) * Swerve;
        var step = (velocity + crowding * SeparationSpeed) * seconds;
        if (step != Vector2.Zero) MoveBy(GivingWay(step));
    }

    private bool Plan()
    {
        plannedGoal = goal;
        planAge = 0;
        nextCorner = 0;
        if (WalkableArea.Current is { } area) return area.FindWay(Position, goal.AtHeight(), corners, budget: SearchBudget);
        corners.Clear();
        corners.Add(goal);
        return true;
    }

    private Vector2 WantedVelocity()
    {
        if (!IsUnderWay) return Vector2.Zero;

        // Jostled off its line, it may have a wall between itself and the corner.
        if (planAge > SecondsBetweenPlans && WalkableArea.Current?.Grid.IsClear(spot, corners[nextCorner]) == false) Plan();
        while (IsUnderWay && HasReachedCorner()) nextCorner++;
        return IsUnderWay ? (corners[nextCorner] - spot).Direction() * Speed : Vector2.Zero;
    }

    private bool HasReachedCorner()
    {
        if (Vector2.Distance(spot, corners[nextCorner]) <= CornerReach) return true;

        // Seeing round a corner is as good as touching it, or a crowd would fight over the very spot.
        if (nextCorner < corners.Count - 1) return WalkableArea.Current!.Grid.IsClear(spot, corners[nextCorner + 1]);
        var braking = velocity.LengthSquared() / (2 * Acceleration);
        return Vector2.Distance(spot, goal) <= StoppingDistance + braking;
    }

    /// <summary>The way out of the walkers that it overlaps, and of the one that it gives way to, at most 1 long.</summary>
    private Vector2 Crowding()
    {
        var push = Vector2.Zero;
        foreach (var other in All)
        {
            if (other != this) push += Apart(spot - other.spot, Radius + other.Radius) * (other.Radius / Radius);
        }

        // One who may not be walked into may still walk into it and shoulder it aside, or a crowd could pen him in.
        if (GivesWayTo is var (who, radius)) push += Apart(spot - who.Position.FromAbove(), Radius + radius);
        return push.Length() > 1 ? push.Direction() : push;
    }

    /// <summary>How hard two that stand so near are pushed apart, along the way from the other.</summary>
    private static Vector2 Apart(Vector2 away, float room)
    {
        if (away.LengthSquared() >= room * room) return Vector2.Zero;
        var direction = away == Vector2.Zero ? Chance.InCircle() : away;
        return direction.Direction() * (1 - away.Length() / room) * Stiffness;
    }

    private Vector2 GivingWay(Vector2 step)
    {
        if (GivesWayTo is not var (who, radius)) return step;
        var toward = who.Position.FromAbove() - spot;
        if (Vector2.Distance(toward, step) > radius + Radius) return step;
        return step - toward.Direction() * MathF.Max(Vector2.Dot(step, toward.Direction()), 0);
    }

    private void MoveBy(Vector2 step)
    {
        var from = Position.FromAbove();
        spot = from + step;
        if (WalkableArea.Current?.Grid is { } grid) spot = grid.Slide(grid.Nearest(from, RescueReach) ?? from, step);
        Owner.Position = spot.AtHeight();
    }
}
