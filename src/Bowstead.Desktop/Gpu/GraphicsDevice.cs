using Silk.NET.OpenGL;

namespace Bowstead.Desktop.Gpu;

/// <summary>The open window's OpenGL context. Every draw goes through here, so that it is counted.</summary>
internal sealed class GraphicsDevice
{
    private const int TrianglesPerHandOver = 4000;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "swiftshader", "basic render"];

    private readonly uint noVertices;
    private int trianglesHandedOver;

    public GraphicsDevice()
    {
        Gl = GL.GetApi(OpenGlLibrary.Find);
        Name = Gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));
        noVertices = Gl.GenVertexArray();
        Gl.FrontFace(FrontFaceDirection.CW); // the world is left-handed
        Gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }
    public string Name { get; }
    public bool IsSoftware { get; }
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>What the living buffers, textures and targets take up.</summary>
    public long Bytes { get; set; }

    public void ResetCounters() => (DrawCalls, Triangles, trianglesHandedOver) = (0, 0, 0);

    public void Draw(int firstVertex, int vertices, int copies = 1)
    {
        Gl.DrawArraysInstanced(PrimitiveType.Triangles, firstVertex, (uint)vertices, (uint)copies);
        Count(vertices * copies);
    }

    /// <summary>Draws several stretches of the bound buffer in one call.</summary>
    public void Draw(ReadOnlySpan<int> firstVertices, ReadOnlySpan<uint> lengths)
    {
        Gl.MultiDrawArrays(PrimitiveType.Triangles, firstVertices, lengths, (uint)lengths.Length);
        var total = 0u;
        foreach (var length in lengths) total += length;
        Count((int)total);
    }

    /// <summary>Draws the one triangle over the whole target that <c>whole-target.glsl</c> makes up.</summary>
    public void FillTarget()
    {
        Depth(test: false, write: false);
        Switch(EnableCap.CullFace, false);
        Gl.BindVertexArray(noVertices);
        Draw(0, 3);
    }

    public void WriteColors(bool on) => Gl.ColorMask(on, on, on, on);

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

        if (Triangles - trianglesHandedOver >= TrianglesPerHandOver) HandOver();
    }

    /// <summary>
    /// A software renderer does its vertices on this thread, and its other threads fill nothing in until they are handed
    /// what has been drawn so far.
    /// </summary>
    public void HandOver()
    {
        if (!IsSoftware) return;
        trianglesHandedOver = Triangles;
        Gl.Flush();
    }
}
