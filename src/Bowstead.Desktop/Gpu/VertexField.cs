using Silk.NET.OpenGL;

namespace Bowstead.Desktop.Gpu;

/// <summary>One input of a vertex shader, in the order in which the vertex stores them.</summary>
internal readonly record struct VertexField(int Count, VertexAttribPointerType Type, bool Normalized, int Bytes)
{
    /// <summary>Four bytes read as 0 to 1.</summary>
    public static readonly VertexField Fractions = new(4, VertexAttribPointerType.UnsignedByte, true, 4);

    /// <summary>Four signed bytes read as -1 to 1.</summary>
    public static readonly VertexField Direction = new(4, VertexAttribPointerType.Byte, true, 4);

    public static VertexField Floats(int count) => new(count, VertexAttribPointerType.Float, false, count * sizeof(float));
}
