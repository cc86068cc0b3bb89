using Bowstead.Desktop.Gpu;

namespace Bowstead.Desktop.Pictures;

/// <summary>A vertex as <c>quad.glsl</c> reads it.</summary>
/// <param name="Clip">Its offset from the mask's middle, and the mask's half size (x negative for an ellipse).</param>
internal readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, Rgba Color, Vector4 Clip)
{
    public static readonly VertexField[] Fields =
        [VertexField.Floats(3), VertexField.Floats(2), VertexField.Fractions, VertexField.Floats(4)];

    public static readonly Vector4 Unclipped = new(0, 0, 1, 1);
}
