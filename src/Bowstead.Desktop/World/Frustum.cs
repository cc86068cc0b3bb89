/*
 * Takes five planes from a world-to-clip matrix and tests boxes against them one at a time. A box
 * is refused only when wholly outside a single plane, so one near a corner may pass without being
 * in view.
 */
namespace Bowstead.Desktop.World;

/// <summary>The four sides and the far end of what a projection sees.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 left, right, bottom, top, far;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        (left, right) = (columns.W + columns.X, columns.W - columns.X);
        (bottom, top) = (columns.W + columns.Y, columns.W - columns.Y);
        far = columns.W - columns.Z;
    }

    public bool Sees(in Extent extent)
    {
        var centre = new Vector4(extent.Centre, 1);
        var reach = new Vector4(extent.Size / 2, 0);
        return Inside(left) && Inside(right) && Inside(bottom) && Inside(top) && Inside(far);

        // Tests the corner farthest along the plane's normal. Only the sign matters, so the planes
        // need no normalising; the zero in the reach's W keeps the plane's offset from counting
        // twice.
        bool Inside(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }
}
