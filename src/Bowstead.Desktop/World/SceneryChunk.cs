/*
 * Splits scenery into chunks that can be culled and drawn as a whole, and bakes each into one
 * vertex buffer. Divide cuts wide pieces into cells and groups the resulting spans by ground
 * square, while each plot becomes a chunk of its own. The first read of Spans sorts them and gives
 * each its FirstVertex. Bake writes by those offsets, and SceneryPainter draws by them.
 */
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

    private readonly Func<IEnumerable<ScenerySpan>> makeSpans;

    private SceneryChunk(Extent extent, Func<IEnumerable<ScenerySpan>> makeSpans) =>
        (Extent, this.makeSpans) = (extent, makeSpans);

    public Extent Extent { get; }

    /// <summary>
    /// Made once and then kept, so the offsets and each span's fading outlast a vertex buffer that
    /// is dropped and baked again.
    /// </summary>
    public ScenerySpan[] Spans => field ??= LineUp(makeSpans());

    /// <summary>
    /// A span goes by its centre and may overhang its square, so a chunk's extent is the union of
    /// its spans. A plot is culled by its Bounds before its pieces exist; whatever it makes outside
    /// them can vanish while still in view.
    /// </summary>
    public static SceneryChunk[] Divide(Scenery scenery) =>
    [
        .. scenery.Pieces.SelectMany(Cut)
            .GroupBy(span => Square(span.Extent.Centre, ChunkSize))
            .OrderBy(square => square.Key.Y)
            .Select(square => new SceneryChunk(square.Select(span => span.Extent).Aggregate(Extents.Union), () => square)),
        .. scenery.Plots.Select(plot => new SceneryChunk(plot.Bounds, () => plot.Make().SelectMany(Cut))),
    ];

    public VertexBuffer Bake(GraphicsDevice device, Vector3 sunDirection)
    {
        var vertexCount = Spans.Sum(span => span.VertexCount);
        // A rented array can be longer than asked for and hold old vertices, so only the first
        // vertexCount are passed on.
        var vertices = ArrayPool<PackedVertex>.Shared.Rent(vertexCount);
        foreach (var span in Spans) span.Bake(vertices.AsSpan(span.FirstVertex), sunDirection);
        var buffer = new VertexBuffer(device, vertices.AsSpan(0, vertexCount));
        ArrayPool<PackedVertex>.Shared.Return(vertices);
        return buffer;
    }

    /// <summary>
    /// Neighbours in a row follow each other, to merge into one stretch; near rows come first and hide the rest.
    /// </summary>
    private static ScenerySpan[] LineUp(IEnumerable<ScenerySpan> spans)
    {
        // False sorts before true, so casters lead within each shading and lie together for the
        // shadow pass.
        var lined = spans.OrderBy(span => (span.Piece.Shading, !span.Piece.CastsShadow, Row(span), span.Extent.Centre.X))
            .ToArray();
        // A running sum: spans of 300, 120 and 60 vertices start at 0, 300 and 420.
        for (var i = 1; i < lined.Length; i++) lined[i].FirstVertex = lined[i - 1].FirstVertex + lined[i - 1].VertexCount;
        return lined;

        static float Row(ScenerySpan span) => MathF.Floor(span.Extent.Centre.Z / CellSize);
    }

    private static IEnumerable<ScenerySpan> Cut(SceneryPiece piece)
    {
        if (piece.Mesh.TriangleCount == 0) return [];
        var extent = piece.Mesh.Extent.Moved(piece.ToWorld);
        // The limit is 5 units: a piece 4.8 wide stays whole, one of 5.2 is cut. A fading piece is
        // never cut, since each span fades on its own and the cells could differ in opacity.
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
            // Each triangle goes whole to the cell of its box's centre, so none is split or drawn
            // twice, and the cell's extent grows to hold what overhangs.
            var square = Square(extent.Centre, CellSize);
            if (!cells.TryGetValue(square, out var cell)) cell = ([], extent);
            cell.Triangles.Add(triangle);
            // The tuple is a copy, so the grown extent has to be stored back.
            cells[square] = (cell.Triangles, cell.Extent.Union(extent));
        }

        return cells.Values.Select(cell => new ScenerySpan(piece, cell.Extent, [.. cell.Triangles]));
    }

    /// <summary>
    /// Floor rather than a bare cast keeps squares even across zero: -0.5 at size 2 falls in -1,
    /// not in 0 with +0.5.
    /// </summary>
    private static (int X, int Y) Square(Vector3 point, float size) =>
        ((int)MathF.Floor(point.X / size), (int)MathF.Floor(point.Z / size));
}
