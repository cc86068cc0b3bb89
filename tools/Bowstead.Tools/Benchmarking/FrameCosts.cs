using System.Diagnostics;

namespace Bowstead.Tools.Benchmarking;

/// <summary>What a run of frames took in time, and what every thread allocated meanwhile.</summary>
internal sealed record FrameCosts(double MeanMs, double P99Ms, double BytesPerFrame)
{
    public static FrameCosts Of(int frames, Action frame)
    {
        var times = new double[frames];
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        for (var i = 0; i < frames; i++) times[i] = MillisecondsOf(frame);
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        Array.Sort(times);
        return new FrameCosts(times.Average(), times[frames * 99 / 100], (double)allocated / frames);
    }

    public static double MillisecondsOf(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    /// <summary>Plays until the runtime has compiled the frame's code for good, which a player's first seconds see to.</summary>
    public static void WarmUp(double seconds, Action frame)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds;) frame();
    }
}
