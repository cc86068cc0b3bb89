using System.Runtime.InteropServices;
using Bowstead.Desktop.Gpu;

namespace Bowstead.Desktop.World;

/// <summary>A <see cref="Vertex"/> as <c>surface.glsl</c> reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct PackedVertex(in Vertex vertex, Vector3 position, Vector3 normal)
{
    public static readonly VertexField[] Fields =
        [VertexField.Floats(3), VertexField.Direction, VertexField.Fractions, VertexField.Fractions];

    /// <summary>The sway that a full byte stands for; the shader has the same number.</summary>
    private const float MostSway = 0.5f;

    private readonly Vector3 position = position;
    private readonly Rgba normal = new(Signed(normal.X), Signed(normal.Y), Signed(normal.Z), 0);
    private readonly Rgba color = Rgba.Of(vertex.Color);

    private readonly Rgba traits =
        new(Color.ToByte(vertex.Glow), Color.ToByte(vertex.Sway / MostSway), Color.ToByte(vertex.Along), (byte)vertex.Part);

    private static byte Signed(float value) => (byte)(sbyte)(value * sbyte.MaxValue);
}
