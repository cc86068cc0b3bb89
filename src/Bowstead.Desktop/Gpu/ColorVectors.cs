namespace Bowstead.Desktop.Gpu;

internal static class ColorVectors
{
    private const float Gamma = 2.2f;

    public static Vector4 AsVector(this Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>As an amount of light, which may be added and multiplied.</summary>
    public static Vector3 Linear(this Color color) =>
        new(MathF.Pow(color.R, Gamma), MathF.Pow(color.G, Gamma), MathF.Pow(color.B, Gamma));
}
