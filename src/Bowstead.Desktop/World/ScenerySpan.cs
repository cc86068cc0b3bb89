using System.Runtime.CompilerServices;

namespace Bowstead.Desktop.World;

/// <summary>The smallest thing that is culled: a small piece of scenery, or the triangles of a large one in one cell.</summary>
/// <param name="triangles">Indices into the piece's mesh; null for all.</param>
internal sealed class ScenerySpan(SceneryPiece piece, Extent extent, int[]? triangles)
{
    public Fading Fading = new();

    public SceneryPiece Piece { get; } = piece;
    public Extent Extent { get; } = extent;
    public int VertexCount { get; } = 3 * (triangles?.Length ?? piece.Mesh.TriangleCount);

    /// <summary>Its place in its chunk's buffer.</summary>
    public int FirstVertex { get; set; }

    /// <summary>Writes its vertices in world space.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // the very first frame waits for this loop
    public void Bake(Span<PackedVertex> into)
    {
        var toWorld = Piece.ToWorld;
        if (triangles is null && toWorld.IsIdentity)
        {
            Piece.Mesh.Vertices.CopyTo(into);
            return;
        }

        Matrix4x4.Invert(toWorld, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var mirrored = toWorld.GetDeterminant() < 0;
        var vertices = Piece.Mesh.Vertices;
        for (var index = 0; index < VertexCount; index++)
        {
            var (triangle, corner) = Math.DivRem(index, 3);
            ref readonly var vertex = ref vertices[3 * (triangles?[triangle] ?? triangle) + (mirrored ? 2 - corner : corner)];
            into[index] = vertex with
            {
                Position = Vector3.Transform(vertex.Position, toWorld),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals),
            };
        }
    }
}
