using Silk.NET.OpenGL;

namespace Bowstead.Desktop.Gpu;

/// <summary>Rows of numbers for a shader's one uniform block, which every program reads from binding point 0.</summary>
internal sealed class UniformBlock(GraphicsDevice device) : IDisposable
{
    /// <summary>The 16 KB that every driver allows.</summary>
    public const int MostRows = 1024;

    private readonly uint store = device.Gl.GenBuffer();

    public Vector4[] Rows { get; } = new Vector4[MostRows];

    public void Send()
    {
        device.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, store);
        device.Gl.BufferData<Vector4>(BufferTargetARB.UniformBuffer, Rows, BufferUsageARB.StreamDraw);
    }

    public void Dispose() => device.Gl.DeleteBuffer(store);
}
