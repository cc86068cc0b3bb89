using System.Runtime.CompilerServices;

namespace Bowstead.Desktop.World;

/// <summary>A model about to be drawn, whose numbers lie in a stretch of its queue's rows.</summary>
/// <param name="Surface">The shader's switches that it needs.</param>
internal readonly record struct QueuedModel(
    Mesh Mesh, Shading Shading, Surface Surface, int FirstRow, int RowCount, float Distance)
{
    public static readonly Comparison<QueuedModel> AlikeTogether = (a, b) => a.Likeness.CompareTo(b.Likeness);

    /// <summary>The queue's order settles a tie, since the sort itself is not stable.</summary>
    public static readonly Comparison<QueuedModel> FarthestFirst =
        (a, b) => (b.Distance, a.FirstRow).CompareTo((a.Distance, b.FirstRow));

    private (int, int, int) Likeness => ((int)Surface, RuntimeHelpers.GetHashCode(Mesh), FirstRow);

    public bool SharesCallWith(in QueuedModel other) =>
        Mesh == other.Mesh && Shading == other.Shading && Surface == other.Surface && RowCount == other.RowCount;
}
