namespace Bowstead.Platform.Timing;

/// <summary>Counts frames, game time and real time, and cuts game time into physics steps.</summary>
public sealed class FrameClock
{
    /// <summary>A longer stall slows the game down instead of making it jump.</summary>
    private const float LongestFrame = 0.1f;

    private double unsimulated;

    public float Scale { get; set; } = 1f;
    public int TargetFrameRate { get; set; } = 60;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }
    public int Frame { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float StepFraction => ((float)unsimulated / Time.PhysicsStep).Clamp01();

    internal void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = MathF.Min(seconds, LongestFrame);
        Delta = RealDelta * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
        unsimulated += Delta;
    }

    /// <summary>
    /// False as well once a step has paused the game, so that nothing more happens behind the screen it opened.
    /// </summary>
    internal bool TakePhysicsStep()
    {
        if (Scale == 0 || unsimulated < Time.PhysicsStep) return false;
        unsimulated -= Time.PhysicsStep;
        return true;
    }
}
