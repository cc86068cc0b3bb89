/*
 * Keeps vertices in a buffer, together with the vertex array that remembers how to read them. The
 * constructor records the layout once from the fields, after which Fill can replace the contents
 * with any number of vertices. Bind has to come before the device's Draw, which reads from the
 * bound vertex array.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Bowstead.Desktop.Gpu;

/// <summary>Triangles on the graphics card, three vertices each.</summary>
internal sealed unsafe class VertexBuffer : IDisposable
{
    private static readonly VertexField[] MeshFields =
        [VertexField.Floats(3), VertexField.Direction, VertexField.Fractions, VertexField.Fractions];

    private readonly GraphicsDevice device;
    private readonly uint layout;
    private readonly uint store;
    private int bytes;

    public VertexBuffer(GraphicsDevice device, VertexField[] fields)
    {
        this.device = device;
        var gl = device.Gl;
        (layout, store) = (gl.GenVertexArray(), gl.GenBuffer());
        Bind();
        // The attribute pointers below remember the buffer bound at this moment, so later draws
        // need just the vertex array.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, store);
        // Fields lie without gaps, so the vertex struct must too. A mesh vertex has 12 + 4 + 4 + 4
        // = 24 bytes, with offsets 0, 12, 16 and 20.
        var stride = (uint)fields.Sum(field => field.Bytes);
        var offset = 0;
        foreach (var (index, field) in fields.Index())
        {
            gl.EnableVertexAttribArray((uint)index);
            gl.VertexAttribPointer((uint)index, field.Count, field.Type, field.Normalized, stride, (void*)offset);
            offset += field.Bytes;
        }
    }

    public VertexBuffer(GraphicsDevice device, ReadOnlySpan<PackedVertex> mesh) : this(device, MeshFields) => Fill(mesh);

    public void Bind() => device.Gl.BindVertexArray(layout);

    public void Fill<T>(ReadOnlySpan<T> vertices, bool everyFrame = false) where T : unmanaged
    {
        var data = MemoryMarshal.AsBytes(vertices);
        var usage = everyFrame ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        device.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, store);
        device.Gl.BufferData(BufferTargetARB.ArrayBuffer, data, usage);
        // Counts the difference from the last fill: going from 2,400 bytes to 1,000 takes 1,400
        // off the device's total.
        device.Bytes += data.Length - bytes;
        bytes = data.Length;
    }

    public void Dispose()
    {
        device.Gl.DeleteVertexArray(layout);
        device.Gl.DeleteBuffer(store);
        device.Bytes -= bytes;
    }
}
