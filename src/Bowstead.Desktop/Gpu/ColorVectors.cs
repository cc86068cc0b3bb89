namespace Bowstead.Desktop.Gpu;

internal static class ColorVectors
{
    public static Vector4 AsVector(this Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>As an amount of light, which may be added and multiplied; by the same curve as in <c>light.glsl</c>.</summary>
    public static Vector3 Linear(this Color color) => (color * color).AsVector().AsVector3();
}
