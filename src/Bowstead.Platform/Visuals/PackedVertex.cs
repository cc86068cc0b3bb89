using System.Runtime.InteropServices;

namespace Bowstead.Platform.Visuals;

/// <summary>A <see cref="Vertex"/> in the 24 bytes that a mesh keeps it in and the graphics card reads.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct PackedVertex(Vertex vertex)
{
    /// <summary>The sway that a full byte stands for; the shader has the same number.</summary>
    private const float MostSway = 0.5f;

    private readonly Vector3 position = vertex.Position;
    private readonly Bytes normal = Pack(vertex.Normal);
    private readonly Bytes color = Pack(vertex.Color.R, vertex.Color.G, vertex.Color.B, Color.ToByte(vertex.Color.A));
    private readonly Bytes traits = Pack(vertex.Glow, vertex.Sway / MostSway, vertex.Along, (byte)vertex.Part);

    public Vector3 Position
    {
        get => position;
        init => position = value;
    }

    /// <summary>Whether the wind moves it.</summary>
    public bool Sways => traits.Y != 0;

    public Vector3 Normal
    {
        get => new Vector3((sbyte)normal.X, (sbyte)normal.Y, (sbyte)normal.Z) / sbyte.MaxValue;
        init => normal = Pack(value);
    }

    private static Bytes Pack(float x, float y, float z, byte w) => new(Color.ToByte(x), Color.ToByte(y), Color.ToByte(z), w);

    private static Bytes Pack(Vector3 direction)
    {
        var steps = Vector3.Round(direction.Direction() * sbyte.MaxValue);
        return new Bytes((byte)(sbyte)steps.X, (byte)(sbyte)steps.Y, (byte)(sbyte)steps.Z, 0);
    }

    private readonly record struct Bytes(byte X, byte Y, byte Z, byte W);
}
