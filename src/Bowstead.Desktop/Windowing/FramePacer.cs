using System.Diagnostics;
using Raylib_cs;

namespace Bowstead.Desktop.Windowing;

/// <summary>Keeps frames from coming faster than a given rate.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrame;
    private double due;

    /// <returns>The seconds since the last frame began.</returns>
    public float WaitForFrame(int framesPerSecond)
    {
        // Frames are due on a fixed beat, so that a sleep that overshoots is made up for; a slow frame starts a new beat.
        var now = clock.Elapsed.TotalSeconds;
        due = Math.Max(due + 1.0 / Math.Max(framesPerSecond, 1), now);
        if (due > now) Raylib.WaitTime(due - now);

        var previous = lastFrame;
        lastFrame = clock.Elapsed.TotalSeconds;
        return (float)(lastFrame - previous);
    }
}
