using Jitter2;

namespace Bowstead.Platform.Physics;

/// <summary>An engine's bodies and colliders. A collider that stands still costs nothing from step to step.</summary>
internal sealed class Simulation : IDisposable
{
    /// <summary>A longer stride could carry a body past the narrowest point of a gap that it does not fit.</summary>
    private const float LongestStride = 0.07f;

    private const int MostStrides = 10;

    private readonly World solver = new() { SolveMode = SolveMode.Deterministic };
    private readonly ColliderGrid grid = new();
    private readonly ContactBook contacts;
    private readonly List<Collider> unsettled = [];
    private readonly Roster<Collider> carried = new();

    public Simulation()
    {
        contacts = new ContactBook(grid);
        solver.DynamicTree.EnableAutomaticOptimization = false; // it would reshuffle the still obstacles at every step
    }

    /// <summary>An obstacle has come to, or gone from, this place.</summary>
    public event Action<Extent>? ObstacleChanged;

    public Roster<Body> Bodies { get; } = new();

    /// <summary>Notes that a collider is new or has changed. It is measured when it next matters.</summary>
    public void Unsettle(Collider collider)
    {
        if (collider.IsUnsettled) return;
        collider.IsUnsettled = true;
        unsettled.Add(collider);
    }

    public void Remove(Collider collider)
    {
        contacts.EndAllOf(collider);
        carried.Remove(collider);
        // This clears Filed, so a collider that is switched on again counts as new and looks for
        // its carrier afresh.
        Refile(collider, null);
        collider.StandIn?.Remove();
        collider.StandIn = null;
    }

    /// <inheritdoc cref="ColliderGrid.Gather"/>
    public void Gather(in Extent extent, int layerMask, List<Collider> found)
    {
        SettleAll();
        grid.Gather(extent, layerMask, found);
    }

    public void Step()
    {
        SettleAll();
        foreach (var body in Bodies) body.BeginStep();
        Solve();
        foreach (var body in Bodies) body.EndStep();
        // A free body's colliders do not report their own moves, so they are settled here with the
        // way the body went.
        foreach (var collider in carried) Settle(collider, collider.Carrier!.Travel);
        SettleAll();
        contacts.Step();
    }

    public void ShowBetweenSteps(FrameClock clock)
    {
        foreach (var body in Bodies) body.ShowBetweenSteps(clock);
    }

    public void SettleAll()
    {
        // Whatever Settle calls, ObstacleChanged listeners included, must not unsettle a collider
        // or gather, since that would change the list under this loop.
        foreach (var collider in unsettled)
        {
            collider.IsUnsettled = false;
            if (collider.IsOn) Settle(collider, Vector3.Zero);
        }
        unsettled.Clear();
    }

    public void Dispose() => solver.Dispose();

    private void Solve()
    {
        var fastest = 0f;
        foreach (var body in Bodies)
        {
            if (body.Solid?.StandIn is { IsObstacle: false }) fastest = MathF.Max(fastest, body.Speed);
        }

        // If the fastest goes 0.2 in a step, 0.2 / 0.07 rounds up to 3 strides. At 1.0 the 15 are
        // cut to 10, each 0.1 long.
        var strides = Math.Clamp((int)MathF.Ceiling(fastest * Time.PhysicsStep / LongestStride), 1, MostStrides);
        for (var i = 0; i < strides; i++) solver.Step(Time.PhysicsStep / strides, multiThread: false);
    }

    private void Settle(Collider collider, Vector3 travel)
    {
        var isNew = collider.Filed is null;
        if (isNew) Admit(collider);

        var volume = collider.Measure();
        // A trigger that went farther than its half thickness trails back to where it was, so that
        // it also meets what it passed.
        if (collider.IsTrigger && travel.Length() > volume.HalfThickness) volume = volume with { Trail = -travel };
        // A new collider goes on even with an unchanged volume, as after being switched off and
        // on, since it is not filed yet.
        if (!isNew && volume == collider.Volume) return;

        collider.Volume = volume;
        Refile(collider, volume.Extent);
        contacts.LookAgainAt(collider);
        if (!collider.IsTrigger) TellSolver(collider);
    }

    private void Admit(Collider collider)
    {
        // IsObstacle depends on the carrier, so this must come before Refile.
        collider.FindCarrier();
        if (collider.Carrier is not null) carried.Add(collider);
    }

    private void Refile(Collider collider, Extent? extent)
    {
        if (collider.IsObstacle && collider.Filed is { } left) ObstacleChanged?.Invoke(left);
        if (collider.IsObstacle && extent is { } entered) ObstacleChanged?.Invoke(entered);
        grid.Refile(collider, extent);
    }

    private void TellSolver(Collider collider)
    {
        var mover = collider.Carrier is { IsFree: true } body ? body : null;
        if (collider.StandIn is { } standIn && standIn.IsObstacle == (mover is null))
        {
            if (standIn.IsObstacle) standIn.Place(collider.Volume);
            return;
        }

        collider.StandIn?.Remove();
        collider.StandIn = new SolidStandIn(solver, collider.Volume, mover?.Mass);
        collider.StandIn.SetFriction(collider.Friction);
        mover?.Solid = collider;
    }
}
