using System.Diagnostics;

namespace Bowstead.Tools.Benchmarking;

/// <summary>What a run of frames took in time, and what every thread allocated meanwhile.</summary>
internal sealed record FrameCosts(double MeanMs, double P99Ms, double BytesPerFrame)
{
    /// <summary>As many frames again go first, in which the runtime compiles their code for good.</summary>
    public static FrameCosts Of(int frames, Action frame)
    {
        for (var i = 0; i < frames; i++) frame();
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
}
