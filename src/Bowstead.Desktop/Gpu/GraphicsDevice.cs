using Silk.NET.OpenGL;

namespace Bowstead.Desktop.Gpu;

/// <summary>The open window's OpenGL context. Every draw goes through here, so that it is counted.</summary>
internal sealed unsafe class GraphicsDevice
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "swiftshader", "basic render"];

    public GraphicsDevice()
    {
        Gl = GL.GetApi(OpenGlLibrary.Find);
        Name = Gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    public GL Gl { get; }
    public string Name { get; }
    public bool IsSoftware { get; }
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>What the living buffers, textures and targets take up.</summary>
    public long Bytes { get; set; }

    public void ResetCounters() => (DrawCalls, Triangles) = (0, 0);

    public void DrawVertices(int first, int count)
    {
        Gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        Count(count);
    }

    public void DrawIndices(int first, int count)
    {
        Gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(uint)));
        Count(count);
    }

    /// <summary>Draws several stretches of the bound index buffer in one call.</summary>
    public void DrawIndices(ReadOnlySpan<nint> byteOffsets, ReadOnlySpan<uint> counts)
    {
        if (counts.IsEmpty) return;
        fixed (nint* offsets = byteOffsets)
        fixed (uint* lengths = counts)
            Gl.MultiDrawElements(PrimitiveType.Triangles, lengths, DrawElementsType.UnsignedInt, (void**)offsets, (uint)counts.Length);
        var total = 0u;
        foreach (var count in counts) total += count;
        Count((int)total);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on) Gl.Enable(capability);
        else Gl.Disable(capability);
    }

    /// <summary>Every shader writes colours premultiplied by their alpha, so one equation both covers and adds.</summary>
    public void Blend(bool on)
    {
        Switch(EnableCap.Blend, on);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public void Depth(bool test, bool write)
    {
        Switch(EnableCap.DepthTest, test);
        Gl.DepthMask(write);
    }

    private void Count(int corners)
    {
        DrawCalls++;
        Triangles += corners / 3;
    }
}
