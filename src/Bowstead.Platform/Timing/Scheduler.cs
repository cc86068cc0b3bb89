namespace Bowstead.Platform.Timing;

/// <summary>Runs delayed calls, by due time and then in the order asked for, and resumes routines.</summary>
internal sealed class Scheduler(FrameClock clock)
{
    /// <summary>Keeps a call that asks for itself again from running twice in a frame.</summary>
    private const float ShortestDelay = 1e-6f;

    private readonly PriorityQueue<DelayedCall, (double Due, long Order)> calls = new();
    private readonly List<Routine> routines = [];
    private long asked;

    public void After(float seconds, SceneObject owner, Component? caller, Action call) =>
        calls.Enqueue(new DelayedCall(owner, caller, caller?.Cancellations ?? 0, call),
            (clock.Elapsed + MathF.Max(seconds, ShortestDelay), asked++));

    public Routine Run(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Resume(clock);
        return routine;
    }

    public void Advance()
    {
        while (calls.TryPeek(out var call, out var time) && time.Due <= clock.Elapsed)
        {
            calls.Dequeue();
            if (call.IsWanted) Log.Guard(call.Action);
        }

        for (var i = 0; i < routines.Count; i++) routines[i].ResumeIfDue(clock);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>A call that waits for a dead object would keep that object's whole scene in memory until it is due.</summary>
    public void DropUnwanted()
    {
        var wanted = calls.UnorderedItems.Where(entry => entry.Element.IsWanted).ToList();
        calls.Clear();
        calls.EnqueueRange(wanted);
    }

    private readonly record struct DelayedCall(SceneObject Owner, Component? Caller, int Cancellations, Action Action)
    {
        public bool IsWanted => Owner.IsAlive && Cancellations == (Caller?.Cancellations ?? 0);
    }
}
