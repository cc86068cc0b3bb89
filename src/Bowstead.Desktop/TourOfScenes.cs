using Bowstead.Content.Scenes;

namespace Bowstead.Desktop;

/// <summary>
/// A development run that travels round the played scenes and then ends, to show whether a long session's memory keeps
/// growing. Each scene is shown for a few frames, so that its first drawing is done before the next is loaded.
/// </summary>
internal sealed class TourOfScenes(int changes)
{
    private const int FramesPerScene = 8;
    private const double Megabyte = 1 << 20;

    private static readonly string[] Stops = [.. SceneList.Played];

    private int made;
    private int framesHere;
    private double lapPeak;

    public bool IsOver { get; private set; }

    /// <summary>Call after each frame shown; it loads the next scene once this one has been seen for long enough.</summary>
    public void Advance()
    {
        if (IsOver) return;
        lapPeak = Math.Max(lapPeak, Environment.WorkingSet / Megabyte);
        if (++framesHere < FramesPerScene) return;
        framesHere = 0;
        if (made > 0 && (made % Stops.Length == 0 || made == changes)) EndLap();
        IsOver = made == changes;
        if (!IsOver) Scene.Load(Stops[made++ % Stops.Length]);
    }

    private void EndLap()
    {
        Log.Info($"A lap of the scenes took at most {lapPeak:F0} MB.");
        lapPeak = 0;
    }
}
