using Bowstead.Desktop.Gpu;

namespace Bowstead.Desktop.World;

/// <summary>Draws the queued models. Those that share a mesh share a call, however they are posed and tinted.</summary>
internal sealed class ModelPainter(GraphicsDevice device, SurfaceShaders shaders) : IDisposable
{
    private const int FramesKept = 1800;

    private readonly GpuCache<Mesh, VertexBuffer> buffers = new(mesh => new VertexBuffer(device, mesh.Vertices), FramesKept);
    private readonly UniformBlock block = new(device);

    public ModelQueue Queue { get; } = new();

    public void DrawShadows()
    {
        buffers.EndFrame();
        for (var next = 0; next < Queue.Casters.Count;)
            next += DrawRun(shaders.Use(Surface.Model | Surface.Shadow), Queue.Casters, next);
    }

    public void DrawSolid()
    {
        for (var next = 0; next < Queue.Solid.Count;) next += DrawRun(shaders.Use(Queue.Solid[next].Surface), Queue.Solid, next);
    }

    public void DrawSeeThrough()
    {
        for (var next = 0; next < Queue.SeeThrough.Count;)
        {
            var model = Queue.SeeThrough[next];
            var program = shaders.UseBlended(model.Shading, model.Surface);
            if (model.Shading == Shading.Lit) DrawDepths(program, next);
            next += DrawRun(program, Queue.SeeThrough, next);
        }
    }

    /// <summary>Frees all that belonged to the last scene.</summary>
    public void Forget()
    {
        Queue.Clear();
        buffers.Clear();
    }

    public void Dispose()
    {
        Forget();
        block.Dispose();
    }

    /// <summary>So that a ghost shows only its nearest skin.</summary>
    private void DrawDepths(ShaderProgram program, int first)
    {
        device.Depth(test: true, write: true);
        device.WriteColors(false);
        DrawRun(program, Queue.SeeThrough, first);
        device.WriteColors(true);
        device.Depth(test: true, write: false);
    }

    /// <summary>Draws a model and the like ones that follow it, and returns how many they were.</summary>
    private int DrawRun(ShaderProgram program, List<QueuedModel> models, int first)
    {
        var leader = models[first];
        var most = Math.Min(UniformBlock.MostRows / leader.RowCount, models.Count - first);
        var copies = 0;
        for (; copies < most && models[first + copies].SharesCallWith(leader); copies++)
            Queue.Rows.CopyTo(models[first + copies].FirstRow, block.Rows, copies * leader.RowCount, leader.RowCount);

        block.Send();
        program.Set("rowsPerModel", leader.RowCount);
        buffers[leader.Mesh].Bind();
        var triangles = (models == Queue.Casters ? leader.Mesh.ShadowTriangles : null) ?? leader.Mesh.TriangleCount;
        device.Draw(0, triangles * 3, copies);
        return copies;
    }
}
