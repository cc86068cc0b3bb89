using Silk.NET.OpenGL;

namespace Bowstead.Desktop.World;

/// <summary>
/// A software renderer clips, on the thread that draws, each triangle that crosses the edge of the view, and sends the whole
/// stretch of vertices around it down a slow path. The world is clipped against a view some times wider than the target,
/// and shrunk to match, so that only the triangles far outside or behind the eye are clipped. The shrinking is by a power
/// of two, so every corner lands on the very same pixel; only where clipping once cut an edge can a pixel differ.
/// </summary>
internal sealed class GuardBand
{
    private const int Widening = 4;

    private readonly int largestView;

    /// <param name="largestView">The widest view that the device takes, in pixels; 0 where the band is off.</param>
    public GuardBand(int largestView) => this.largestView = largestView;

    public static int LargestView(GL gl)
    {
        Span<int> largest = stackalloc int[2];
        gl.GetInteger(GetPName.MaxViewportDims, largest);
        return Math.Min(largest[0], largest[1]);
    }

    /// <summary>
    /// Whether it applies to a target of this size: one that fits the widest view and centres it on a whole pixel.
    /// </summary>
    public bool Fits(PixelSize size) =>
        size.Width % 2 == 0 && size.Height % 2 == 0 && Math.Max(size.Width, size.Height) * Widening <= largestView;

    /// <summary>Takes the world to the clip space of the wider view.</summary>
    public Matrix4x4 Shrunk(in Matrix4x4 toClip, PixelSize size) =>
        Fits(size) ? toClip * Matrix4x4.CreateScale(1f / Widening, 1f / Widening, 1) : toClip;

    /// <summary>The view to clip the world against: its corner, left of and below the target's, and its size.</summary>
    public (int X, int Y, PixelSize Size) View(PixelSize size) => Fits(size)
        ? (-(Widening - 1) * size.Width / 2, -(Widening - 1) * size.Height / 2,
            new PixelSize(size.Width * Widening, size.Height * Widening))
        : (0, 0, size);

    /// <summary>Call with the target bound, before the world is drawn into it.</summary>
    public void Widen(GL gl, PixelSize size)
    {
        var (x, y, wide) = View(size);
        gl.Viewport(x, y, (uint)wide.Width, (uint)wide.Height);
    }

    /// <summary>Gives the target back its own view, for what is drawn over the world.</summary>
    public static void Narrow(GL gl, PixelSize size) => gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
}
