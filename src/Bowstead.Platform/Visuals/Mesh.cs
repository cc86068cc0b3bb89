namespace Bowstead.Platform.Visuals;

/// <summary>
/// Triangles, three vertices each; the front of a, b, c is the side that Cross(b - a, c - a) points to.
/// A mesh never changes, so scenes and engines share it.
/// </summary>
public sealed class Mesh
{
    private readonly PackedVertex[] vertices;

    public Mesh(ReadOnlySpan<Vertex> corners)
    {
        vertices = new PackedVertex[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            vertices[i] = new PackedVertex(corners[i]);
            Extent = Extent.Including(corners[i].Position);
        }
    }

    public ReadOnlySpan<PackedVertex> Vertices => vertices;

    public int TriangleCount => vertices.Length / 3;

    /// <summary>How many of the first triangles throw its shadow, if not all.</summary>
    public int? ShadowTriangles { get; init; }

    public Extent Extent { get; } = Extent.Empty;
}
