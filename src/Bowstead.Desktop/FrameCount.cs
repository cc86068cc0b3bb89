using System.Diagnostics;

namespace Bowstead.Desktop;

/// <summary>The frames shown since the current scene came up, and the most memory that the process has taken.</summary>
internal sealed class FrameCount
{
    private const double Megabyte = 1 << 20;

    private readonly Stopwatch clock = new();
    private int frames;

    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;

    public void Restart()
    {
        frames = 0;
        clock.Restart();
    }

    public void Shown() => frames++;

    /// <summary>What the log says as the game ends, so that the frame rate of a real window can be read back.</summary>
    public void Report(string scene)
    {
        var seconds = clock.Elapsed.TotalSeconds;
        Log.Info($"Showed {frames} frames of {scene} in {seconds:F2} s; the process took at most {PeakMegabytes:F0} MB.");
    }
}
