namespace Bowstead.Platform.Visuals;

/// <summary>Scenery whose meshes are made only once the box that they all lie in comes into view.</summary>
public sealed record SceneryPlot(Extent Bounds, Func<IEnumerable<SceneryPiece>> Make);
