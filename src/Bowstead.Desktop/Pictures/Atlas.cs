/*
 * Add puts a picture at the end of the shelf for its height class, opening a new shelf or page
 * when there is no room, and returns its Patch. Shelves are filled on the newest page alone.
 */
using Bowstead.Desktop.Gpu;

namespace Bowstead.Desktop.Pictures;

/// <summary>Packs small pictures onto shelves in a few large textures, so that many can be drawn in one call.</summary>
internal sealed class Atlas(GraphicsDevice device, int pageSide) : IDisposable
{
    public const int LargestSide = 400;

    private const int ShelfStep = 16;

    private readonly List<GpuTexture> pages = [];
    private readonly Dictionary<int, (int X, int Y)> shelfEnds = [];
    private int nextShelf;

    public int PageCount => pages.Count;

    public Patch Add(Bitmap bitmap)
    {
        var (width, height) = bitmap.Size;
        // Rounds up to a step strictly above the height, which leaves at least one spare row: 15
        // gives 16, but 16 gives 32.
        var shelfHeight = (height / ShelfStep + 1) * ShelfStep;
        if (!shelfEnds.TryGetValue(shelfHeight, out var end) || end.X + width > pageSide) end = (0, OpenShelf(shelfHeight));
        // The extra 1 keeps an empty column between neighbours.
        shelfEnds[shelfHeight] = (end.X + width + 1, end.Y);
        pages[^1].Write(end.X, end.Y, bitmap);
        return Patch.Of(pages[^1], end.X, end.Y, bitmap.Size);
    }

    /// <summary>
    /// Patches handed out before point at disposed textures afterwards. The next shelf's position
    /// needs no reset, since OpenShelf starts from zero when there are no pages.
    /// </summary>
    public void Clear()
    {
        foreach (var page in pages) page.Dispose();
        pages.Clear();
        shelfEnds.Clear();
    }

    public void Dispose() => Clear();

    private int OpenShelf(int height)
    {
        if (pages.Count == 0 || nextShelf + height > pageSide)
        {
            pages.Add(new GpuTexture(device, new PixelSize(pageSide, pageSide)));
            // Add writes to the last page, so shelf ends from the page before would be wrong
            // places on this one.
            shelfEnds.Clear();
            nextShelf = 0;
        }

        nextShelf += height;
        return nextShelf - height;
    }
}
