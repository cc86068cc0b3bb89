using System.Buffers;
using Bowstead.Desktop.Gpu;

namespace Bowstead.Desktop.World;

/// <summary>A square of the ground's scenery, merged into one buffer when it first comes into view.</summary>
internal sealed class SceneryChunk
{
    private const float ChunkSize = 10;
    private const float CellSize = 2;

    /// <summary>A piece wider than this is cut into cells.</summary>
    private const float LargestWholePiece = 2.5f * CellSize;

    private readonly int vertexCount;

    private SceneryChunk(IEnumerable<ScenerySpan> spans)
    {
        // Neighbours in a row follow each other, so that they merge into one stretch; near rows come first and hide the rest.
        Spans = [.. spans.OrderBy(span => (span.Piece.Shading, !span.Piece.CastsShadow, Row(span), span.Extent.Centre.X))];
        foreach (var span in Spans)
        {
            span.FirstVertex = vertexCount;
            vertexCount += span.VertexCount;
            Extent = Extent.Union(span.Extent);
        }

        static float Row(ScenerySpan span) => MathF.Floor(span.Extent.Centre.Z / CellSize);
    }

    public ScenerySpan[] Spans { get; }
    public Extent Extent { get; } = Extent.Empty;

    public static SceneryChunk[] Divide(Scenery scenery) =>
    [
        .. scenery.Pieces.Where(piece => piece.Mesh.TriangleCount > 0)
            .SelectMany(Cut)
            .GroupBy(span => Square(span.Extent.Centre, ChunkSize))
            .OrderBy(square => square.Key.Y)
            .Select(square => new SceneryChunk(square)),
    ];

    public VertexBuffer Bake(GraphicsDevice device)
    {
        var vertices = ArrayPool<PackedVertex>.Shared.Rent(vertexCount);
        foreach (var span in Spans) span.Bake(vertices.AsSpan(span.FirstVertex));
        var buffer = new VertexBuffer(device, vertices.AsSpan(0, vertexCount));
        ArrayPool<PackedVertex>.Shared.Return(vertices);
        return buffer;
    }

    private static IEnumerable<ScenerySpan> Cut(SceneryPiece piece)
    {
        var extent = piece.Mesh.Extent.Moved(piece.ToWorld);
        var staysWhole = piece.Fades || MathF.Max(extent.Size.X, extent.Size.Z) <= LargestWholePiece;
        return staysWhole ? [new ScenerySpan(piece, extent, null)] : CutIntoCells(piece);
    }

    private static IEnumerable<ScenerySpan> CutIntoCells(SceneryPiece piece)
    {
        var cells = new Dictionary<(int, int), (List<int> Triangles, Extent Extent)>();
        for (var triangle = 0; triangle < piece.Mesh.TriangleCount; triangle++)
        {
            var extent = Extent.Empty;
            foreach (ref readonly var vertex in piece.Mesh.Vertices.Slice(3 * triangle, 3))
                extent = extent.Including(Vector3.Transform(vertex.Position, piece.ToWorld));
            var square = Square(extent.Centre, CellSize);
            if (!cells.TryGetValue(square, out var cell)) cell = ([], extent);
            cell.Triangles.Add(triangle);
            cells[square] = (cell.Triangles, cell.Extent.Union(extent));
        }

        return cells.Values.Select(cell => new ScenerySpan(piece, cell.Extent, [.. cell.Triangles]));
    }

    private static (int X, int Y) Square(Vector3 point, float size) =>
        ((int)MathF.Floor(point.X / size), (int)MathF.Floor(point.Z / size));
}
