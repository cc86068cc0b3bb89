namespace Bowstead.Desktop.Gpu;

/// <summary>A colour in the four bytes that a vertex stores.</summary>
internal readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    private static Rgba Of(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    /// <summary>Ready to blend. What covers nothing can only add its light.</summary>
    public static Rgba Premultiplied(Color color, bool additive = false) =>
        Of(new Color(color.R * color.A, color.G * color.A, color.B * color.A, additive ? 0 : color.A));
}
