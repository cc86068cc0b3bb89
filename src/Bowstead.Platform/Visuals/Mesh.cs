namespace Bowstead.Platform.Visuals;

/// <summary>
/// Triangles, three vertices each; the front of a, b, c is the side that Cross(b - a, c - a) points to.
/// A mesh never changes, so scenes and engines share it.
/// </summary>
public sealed class Mesh(Vertex[] vertices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public int TriangleCount => vertices.Length / 3;

    public Extent Extent { get; } = vertices.Aggregate(Extent.Empty, (extent, vertex) => extent.Including(vertex.Position));
}
