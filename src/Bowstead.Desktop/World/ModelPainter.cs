using Bowstead.Desktop.Gpu;

namespace Bowstead.Desktop.World;

/// <summary>Draws the queued models. Those that share a mesh share a call, however they are posed and tinted.</summary>
/// <param name="still">Where shadows are kept between frames: which models may throw theirs there.</param>
/// <param name="quality">
/// At fast quality, what is drawn into the world's shadows every frame throws them from a stand-in; a picture of one mesh,
/// drawn once and kept, has them whole.
/// </param>
internal sealed class ModelPainter(GraphicsDevice device, SurfaceShaders shaders, StillCasters? still, Quality quality)
    : IDisposable
{
    private const int FramesKept = 1800;

    private readonly GpuCache<Mesh, VertexBuffer> buffers = new(mesh => new VertexBuffer(device, mesh.Vertices), FramesKept);
    private readonly UniformBlock block = new(device);

    private readonly GpuCache<Mesh, ShadowStandIn>? standIns =
        quality == Quality.Fast ? new(mesh => new ShadowStandIn(device, mesh), FramesKept) : null;

    private readonly List<QueuedModel> keptCasters = [];

    public ModelQueue Queue { get; } = new() { Still = still };

    public void DrawShadows()
    {
        buffers.EndFrame();
        standIns?.EndFrame();
        DrawCasters(Queue.Casters);
    }

    /// <summary>Into the kept shadows, with the scenery's; any that only just came to stand still is drawn again later.</summary>
    public void DrawKeptShadows()
    {
        if (Queue.Still is not { } still) return;
        keptCasters.Clear();
        foreach (var (_, queued) in still.Still) keptCasters.Add(queued);
        DrawCasters(keptCasters);
        still.Keep();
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
        still?.Forget();
        buffers.Clear();
        standIns?.Clear();
    }

    public void Dispose()
    {
        Forget();
        block.Dispose();
    }

    private void DrawCasters(List<QueuedModel> casters)
    {
        for (var next = 0; next < casters.Count;) next += DrawRun(shaders.Use(Surface.Model | Surface.Shadow), casters, next);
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
        device.Draw(0, BindMesh(leader.Mesh, models) * 3, copies);
        return copies;
    }

    /// <summary>Binds what the models are drawn with in this pass, and returns how many triangles to draw.</summary>
    private int BindMesh(Mesh mesh, List<QueuedModel> models)
    {
        if (models == Queue.Casters && !Queue.HoldsOne && standIns?[mesh] is { } standIn)
        {
            standIn.Bind();
            return standIn.TriangleCount;
        }

        buffers[mesh].Bind();
        var isShadow = models == Queue.Casters || models == keptCasters;
        return (isShadow ? mesh.ShadowTriangles : null) ?? mesh.TriangleCount;
    }
}
