namespace Bowstead.Platform.Visuals;

/// <summary>All that never moves in a scene. It costs nothing to simulate, and the renderer merges it into chunks.</summary>
/// <param name="make">Called only when the scenery is first looked at, so a game without a window never pays for it.</param>
public sealed class Scenery(Func<IReadOnlyList<SceneryPiece>> make) : Listed<Scenery>
{
    public Scenery(IReadOnlyList<SceneryPiece> pieces) : this(() => pieces)
    {
    }

    public IReadOnlyList<SceneryPiece> Pieces => field ??= make();

    /// <summary>More of it, for what is too costly to make all at once.</summary>
    public IEnumerable<SceneryPlot> Plots { get; init; } = [];
}
