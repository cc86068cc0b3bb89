/*
 * Box arithmetic for culling and sight tests: joins boxes, carries one through a matrix, and tests
 * a segment against one.
 */
namespace Bowstead.Desktop.World;

internal static class Extents
{
    public static Extent Union(this Extent a, Extent b) => new(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max));

    /// <summary>The smallest box along the axes that holds this one once it is moved, turned and scaled.</summary>
    public static Extent Moved(this Extent extent, in Matrix4x4 matrix)
    {
        var centre = Vector3.Transform(extent.Centre, matrix);
        var half = extent.Size / 2;
        // Absolute values make the three turned half-axes add up, never cancel: half sizes 3 and 1
        // turned by 45 degrees reach 0.71 * 3 + 0.71 * 1 = 2.83.
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return new Extent(centre - reach.AsVector3(), centre + reach.AsVector3());
    }

    public static bool IsCrossedBy(this Extent extent, Vector3 from, Vector3 to)
    {
        // Fractions of the way at which each pair of faces is met: from 0 to 8, faces at 2 and 4
        // give 0.25 and 0.5. Without movement along an axis they are infinite, with opposite signs
        // if the start lies strictly between the faces.
        var (atMin, atMax) = ((extent.Min - from) / (to - from), (extent.Max - from) / (to - from));
        var (enter, leave) = (Vector3.Min(atMin, atMax), Vector3.Max(atMin, atMax));
        return MathF.Max(MathF.Max(enter.X, enter.Y), MathF.Max(enter.Z, 0))
            <= MathF.Min(MathF.Min(leave.X, leave.Y), MathF.Min(leave.Z, 1));
    }
}
