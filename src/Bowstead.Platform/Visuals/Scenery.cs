namespace Bowstead.Platform.Visuals;

/// <summary>All that never moves in a scene. It costs nothing to simulate, and the renderer merges it into chunks.</summary>
public sealed class Scenery(IReadOnlyList<SceneryPiece> pieces) : Listed<Scenery>
{
    public IReadOnlyList<SceneryPiece> Pieces => pieces;
}
