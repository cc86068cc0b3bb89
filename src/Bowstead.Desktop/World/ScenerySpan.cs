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

    /// <summary>
    /// How many vertices, from the first, belong to faces that the sun sees: no others are needed for its shadow.
    /// </summary>
    public int SunwardVertices { get; private set; }

    /// <summary>Writes its vertices in world space.</summary>
    public void Bake(Span<PackedVertex> into, Vector3 sunDirection)
    {
        if (!Piece.CastsShadow && triangles is null && Piece.ToWorld.IsIdentity)
        {
            Piece.Mesh.Vertices.CopyTo(into);
            return;
        }

        SunwardVertices = Write(into, sunDirection, sunward: true);
        Write(into[SunwardVertices..], sunDirection, sunward: false);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // the very first frame waits for this loop
    private int Write(Span<PackedVertex> into, Vector3 sunDirection, bool sunward)
    {
        var toWorld = Piece.ToWorld;
        Matrix4x4.Invert(toWorld, out var inverse);
        var (forNormals, sunlight) = (Matrix4x4.Transpose(inverse), Vector3.TransformNormal(sunDirection, inverse));
        var mirrored = toWorld.GetDeterminant() < 0;
        var written = 0;
        for (var triangle = 0; triangle < VertexCount / 3; triangle++)
        {
            var face = Piece.Mesh.Vertices.Slice(3 * (triangles?[triangle] ?? triangle), 3);
            var front = Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
            if (Vector3.Dot(front, sunlight) < 0 != sunward) continue;
            for (var corner = 0; corner < 3; corner++)
            {
                ref readonly var vertex = ref face[mirrored ? 2 - corner : corner];
                into[written++] = vertex with
                {
                    Position = Vector3.Transform(vertex.Position, toWorld),
                    Normal = Vector3.TransformNormal(vertex.Normal, forNormals),
                };
            }
        }

        return written;
    }
}
