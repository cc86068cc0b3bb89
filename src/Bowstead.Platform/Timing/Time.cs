namespace Bowstead.Platform.Timing;

/// <summary>The current engine's clocks. Game time follows <see cref="Scale"/>; real time never stops.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>Seconds of game time in this frame.</summary>
    public static float Delta => Engine.Current.Clock.Delta;

    public static float RealDelta => Engine.Current.Clock.RealDelta;

    /// <summary>Seconds of game time since the engine started.</summary>
    public static float Elapsed => (float)Engine.Current.Clock.Elapsed;

    public static float RealElapsed => (float)Engine.Current.Clock.RealElapsed;

    public static int Frame => Engine.Current.Clock.Frame;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Engine.Current.Setup.WallClock.Now;

    public static float Scale
    {
        get => Engine.Current.Clock.Scale;
        set => Engine.Current.Clock.Scale = value;
    }

    public static int TargetFrameRate
    {
        get => Engine.Current.Clock.TargetFrameRate;
        set => Engine.Current.Clock.TargetFrameRate = value;
    }
}
