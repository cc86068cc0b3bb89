/*
 * Steps an iterator, each yielded wait setting when it goes on. Scheduler runs the first step at
 * once through Resume, then offers a turn through ResumeIfDue on each advance, and drops the
 * routine once IsRunning is false.
 */
namespace Bowstead.Platform.Timing;

/// <summary>A method that runs over several frames. It goes on while its owner is inactive, and dies with it.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private int lastFrame;
    private double due;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
    }

    public bool IsRunning => !ended && owner.IsAlive;

    public void Stop() => ended = true;

    internal void ResumeIfDue(FrameClock clock)
    {
        // The frame check stops a routine started or resumed this frame from moving twice, even
        // after a wait of zero.
        if (IsRunning && clock.Frame != lastFrame && Reading(clock) >= due) Resume(clock);
    }

    internal void Resume(FrameClock clock)
    {
        lastFrame = clock.Frame;
        try
        {
            // MoveNext comes first, so that the due time is read from the clock the new wait
            // names.
            if (steps.MoveNext()) due = Reading(clock) + steps.Current.Length;
            else Stop();
        }
        catch (Exception failure)
        {
            Stop();
            Log.Exception(failure);
        }
    }

    private double Reading(FrameClock clock) => steps.Current.InRealTime ? clock.RealElapsed : clock.Elapsed;
}
