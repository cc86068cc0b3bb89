/*
 * Gathers quads as triangles in memory, then uploads them all at once and draws them run by run, a
 * run being neighbours that share a texture. Drawing leaves the list as it was, so call Clear
 * before gathering the next frame's quads. The shader program is the caller's to dispose.
 */
using System.Runtime.InteropServices;
using Bowstead.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Bowstead.Desktop.Pictures;

/// <summary>Textured quads in the order of drawing. It takes one call for each change of texture.</summary>
internal sealed class QuadList(GraphicsDevice device, ShaderProgram program) : IDisposable
{
    private readonly VertexBuffer buffer = new(device, QuadCorner.Fields);
    private readonly List<QuadCorner> corners = [];
    private readonly List<(GpuTexture Texture, int First)> runs = [];

    public void Clear()
    {
        corners.Clear();
        runs.Clear();
    }

    /// <summary>
    /// The corners must go round the quad, because it is split along the line from a to c.
    /// </summary>
    public void Add(GpuTexture texture, in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d)
    {
        // Only the last run is compared, since joining an earlier one would break the drawing
        // order: textures A, B, A make three runs.
        if (runs.Count == 0 || runs[^1].Texture != texture) runs.Add((texture, corners.Count));
        ReadOnlySpan<QuadCorner> twoTriangles = [a, b, c, a, c, d];
        corners.AddRange(twoTriangles);
    }

    public void Draw(in Matrix4x4 toClip, bool hiddenByWorld)
    {
        if (corners.Count == 0) return;
        device.Blend(true);
        device.Depth(test: hiddenByWorld, write: false);
        device.Switch(EnableCap.CullFace, false);
        program.Use();
        program.Set("toClip", toClip);
        buffer.Fill<QuadCorner>(CollectionsMarshal.AsSpan(corners), everyFrame: true);
        buffer.Bind();
        for (var i = 0; i < runs.Count; i++)
        {
            // A run ends where the next begins: starts of 0 and 12 among 18 corners draw 12, then
            // 6.
            var end = i + 1 < runs.Count ? runs[i + 1].First : corners.Count;
            runs[i].Texture.Bind();
            device.Draw(runs[i].First, end - runs[i].First);
        }
    }

    public void Dispose() => buffer.Dispose();
}
