using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Bowstead.Desktop.Gpu;

/// <summary>Vertices, and perhaps indices into them, on the graphics card.</summary>
internal sealed unsafe class VertexBuffer : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly uint layout;
    private readonly uint vertexStore;
    private readonly uint indexStore;
    private long vertexBytes;
    private long indexBytes;

    public VertexBuffer(GraphicsDevice device, params ReadOnlySpan<VertexField> fields)
    {
        this.device = device;
        var gl = device.Gl;
        (layout, vertexStore, indexStore) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexStore);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexStore);
        var stride = 0u;
        foreach (var field in fields) stride += (uint)field.Bytes;
        var offset = 0;
        for (var index = 0; index < fields.Length; index++)
        {
            var field = fields[index];
            gl.EnableVertexAttribArray((uint)index);
            gl.VertexAttribPointer((uint)index, field.Count, field.Type, field.Normalized, stride, (void*)offset);
            offset += field.Bytes;
        }
    }

    public void Bind() => device.Gl.BindVertexArray(layout);

    public void SetVertices<T>(ReadOnlySpan<T> vertices, bool everyFrame = false) where T : unmanaged =>
        Fill(BufferTargetARB.ArrayBuffer, vertexStore, MemoryMarshal.AsBytes(vertices), everyFrame, ref vertexBytes);

    public void SetIndices(ReadOnlySpan<uint> indices) =>
        Fill(BufferTargetARB.ElementArrayBuffer, indexStore, MemoryMarshal.AsBytes(indices), false, ref indexBytes);

    public void Dispose()
    {
        device.Gl.DeleteVertexArray(layout);
        device.Gl.DeleteBuffer(vertexStore);
        device.Gl.DeleteBuffer(indexStore);
        device.Bytes -= vertexBytes + indexBytes;
    }

    private void Fill(BufferTargetARB target, uint store, ReadOnlySpan<byte> data, bool everyFrame, ref long bytes)
    {
        Bind();
        device.Gl.BindBuffer(target, store);
        device.Gl.BufferData(target, data, everyFrame ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw);
        device.Bytes += data.Length - bytes;
        bytes = data.Length;
    }
}
