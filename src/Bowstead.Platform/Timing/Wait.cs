namespace Bowstead.Platform.Timing;

/// <summary>What a routine yields: how long until it goes on. That is never sooner than the next frame.</summary>
public readonly record struct Wait(float Length, bool InRealTime)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, InRealTime: false);

    public static Wait RealSeconds(float seconds) => new(seconds, InRealTime: true);
}
