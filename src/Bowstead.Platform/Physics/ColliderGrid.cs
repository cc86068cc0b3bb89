/*
 * Keeps a 64 by 64 table of collider lists that repeats over the ground plane, so that a search
 * reads little more than the squares under its extent. Refile alone puts colliders in and takes
 * them out, and it stores the extent in Filed. Gather reads the squares back and tests that exact
 * extent. Both get their squares from Block, so entry, removal and search agree.
 */
namespace Bowstead.Platform.Physics;

/// <summary>
/// Finds the colliders near a place. The ground plan is cut into squares that wrap round, so it needs no bounds.
/// </summary>
internal sealed class ColliderGrid
{
    private const float SquareSize = 2f;
    private const int Side = 64;
    /// <summary>
    /// A collider over more squares than this goes into the huge list instead, which each search
    /// reads.
    /// </summary>
    private const int MostSquaresPerCollider = 100;
    private const int UsualCrowd = 4;

    private readonly List<Collider>[] squares = [.. Enumerable.Range(0, Side * Side).Select(_ => new List<Collider>(UsualCrowd))];
    private readonly List<Collider> huge = [];
    private int search;

    /// <summary>Files a collider under its extent, or takes it out when it has none.</summary>
    public void Refile(Collider collider, Extent? extent)
    {
        Block? before = collider.Filed is { } old ? Block.Around(old) : null;
        Block? after = extent is { } now ? Block.Around(now) : null;
        collider.Filed = extent;
        // A small move within the same squares ends here, with Filed already renewed for Pick's
        // exact test.
        if (before == after) return;
        if (before is { } left) Change(left, collider, add: false);
        if (after is { } entered) Change(entered, collider, add: true);
    }

    /// <summary>Fills the list with the colliders on the masked layers whose extents meet this one.</summary>
    public void Gather(in Extent extent, int layerMask, List<Collider> found)
    {
        found.Clear();
        // Stamping colliders with a fresh number keeps one that lies in several squares from being
        // found twice.
        search++;
        Pick(huge, extent, layerMask, found);
        var block = Block.Around(extent);
        for (var z = block.Z; z < block.Z + block.Depth; z++)
        {
            for (var x = block.X; x < block.X + block.Width; x++) Pick(Square(x, z), extent, layerMask, found);
        }
    }

    private void Pick(List<Collider> square, in Extent extent, int layerMask, List<Collider> found)
    {
        foreach (var collider in square)
        {
            if (collider.LastSearch == search) continue;
            collider.LastSearch = search;
            if (collider.Filed!.Value.Meets(extent) && (layerMask & (1 << collider.Owner.Layer)) != 0) found.Add(collider);
        }
    }

    private void Change(Block block, Collider collider, bool add)
    {
        if (block.Width * block.Depth > MostSquaresPerCollider)
        {
            Change(huge, collider, add);
            return;
        }
        for (var z = block.Z; z < block.Z + block.Depth; z++)
        {
            for (var x = block.X; x < block.X + block.Width; x++) Change(Square(x, z), collider, add);
        }
    }

    private static void Change(List<Collider> square, Collider collider, bool add)
    {
        if (add) square.Add(collider);
        else square.Remove(collider);
    }

    /// <summary>
    /// The mask wraps negative indices too: -1 and 63 both give column 63. Places 128 apart share a
    /// square, so Pick must compare extents.
    /// </summary>
    private List<Collider> Square(int x, int z) => squares[(z & (Side - 1)) * Side + (x & (Side - 1))];

    private readonly record struct Block(int X, int Z, int Width, int Depth)
    {
        public static Block Around(in Extent extent)
        {
            var (x, z) = (Index(extent.Min.X), Index(extent.Min.Z));
            // From x -1 to 3 the indices run from -1 to 1, a width of 3. The cap keeps a wide
            // block from visiting a square twice.
            return new Block(x, z, Math.Min(Index(extent.Max.X) - x + 1, Side), Math.Min(Index(extent.Max.Z) - z + 1, Side));
        }

        private static int Index(float coordinate) => (int)MathF.Floor(coordinate / SquareSize);
    }
}
