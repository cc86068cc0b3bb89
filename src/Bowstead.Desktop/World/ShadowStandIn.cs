using Bowstead.Desktop.Gpu;

namespace Bowstead.Desktop.World;

/// <summary>
/// What a model throws its shadow with at fast quality, where it is drawn into the shadows every frame: only its larger
/// faces. A software renderer spends as long on each small facet of a figure as on a wall, while in the fast shadow map,
/// read once per pixel, such a facet darkens a texel or two that the larger faces around it mostly cover anyway.
/// </summary>
internal sealed class ShadowStandIn : IDisposable
{
    /// <summary>Leaves out more than half of a figure's faces, yet keeps its outline and those of its limbs.</summary>
    private const float LeastArea = 0.0015f;

    private readonly VertexBuffer buffer;

    public ShadowStandIn(GraphicsDevice device, Mesh mesh)
    {
        var corners = LargerFaces(mesh);
        buffer = new VertexBuffer(device, corners);
        TriangleCount = corners.Length / 3;
    }

    public int TriangleCount { get; }

    public void Bind() => buffer.Bind();

    public void Dispose() => buffer.Dispose();

    /// <summary>The corners of the faces that throw the mesh's shadow and are not too small to matter.</summary>
    public static PackedVertex[] LargerFaces(Mesh mesh)
    {
        var vertices = mesh.Vertices[..(3 * (mesh.ShadowTriangles ?? mesh.TriangleCount))];
        var kept = new List<PackedVertex>(vertices.Length);
        for (var corner = 0; corner < vertices.Length; corner += 3)
        {
            var (a, b, c) = (vertices[corner].Position, vertices[corner + 1].Position, vertices[corner + 2].Position);
            if (Vector3.Cross(b - a, c - a).Length() / 2 >= LeastArea) kept.AddRange(vertices.Slice(corner, 3));
        }

        return [.. kept];
    }
}
