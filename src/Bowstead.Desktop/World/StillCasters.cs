using System.Runtime.CompilerServices;

namespace Bowstead.Desktop.World;

/// <summary>
/// Where the scenery's shadows are kept between frames, a model that has stood still for a while throws its shadow into
/// them as well, and is left out of the shadows drawn every frame for as long as it stays where and what it was. One that
/// moves, changes or goes has the kept shadows drawn anew. A jointed model or one that sways is never taken for still.
/// </summary>
internal sealed class StillCasters
{
    /// <summary>
    /// Enough that what pauses between moves is not taken for still, since each time it moved again every kept shadow
    /// would be drawn anew; few enough that Home's buildings are taken for still soon after the player arrives.
    /// </summary>
    private const int FramesToBeStill = 8;

    private static readonly ConditionalWeakTable<Mesh, object> SwayingMeshes = [];
    private static readonly ConditionalWeakTable<Mesh, object> SteadyMeshes = [];

    /// <summary>
    /// The kept shadows are drawn anew as soon as this many triangles have come to stand still outside them, as Home's
    /// buildings do; an arrow in the ground waits until the shadows are drawn anew for some other reason.
    /// </summary>
    private const int TrianglesWorthRedrawing = 1000;

    private readonly Dictionary<ModelView, Pose> kept = [];
    private Dictionary<ModelView, Pose> poses = [];
    private Dictionary<ModelView, Pose> posesBefore = [];
    private int keptAsTheyWere;
    private int trianglesOutside;

    /// <summary>What would go into the kept shadows if they were drawn this frame.</summary>
    public List<(ModelView Model, QueuedModel Queued)> Still { get; } = [];

    /// <summary>Whether every model in the kept shadows was found as it was, and few stand still outside them.</summary>
    public bool KeptHold => keptAsTheyWere == kept.Count && trianglesOutside < TrianglesWorthRedrawing;

    public void BeginFrame()
    {
        (poses, posesBefore) = (posesBefore, poses);
        poses.Clear();
        Still.Clear();
        keptAsTheyWere = trianglesOutside = 0;
    }

    /// <summary>Returns whether this caster's shadow is already kept, so that it needs no drawing this frame.</summary>
    public bool IsKept(ModelView model, in QueuedModel queued)
    {
        if (model.Parts.Count > 0 || Sways(model.Mesh)) return false;
        var pose = new Pose(model.Mesh, model.Owner.ToWorld);
        var frames = posesBefore.TryGetValue(model, out var before) && before.Equals(pose) ? before.Frames + 1 : 0;
        poses[model] = pose with { Frames = frames };
        var isKept = kept.TryGetValue(model, out var inKept) && inKept.Equals(pose);
        if (isKept) keptAsTheyWere++;
        else if (frames >= FramesToBeStill) trianglesOutside += model.Mesh.TriangleCount;
        if (isKept || frames >= FramesToBeStill) Still.Add((model, queued));
        return isKept;
    }

    /// <summary>Call when the kept shadows have been drawn with <see cref="Still"/>.</summary>
    public void Keep()
    {
        kept.Clear();
        foreach (var (model, _) in Still) kept[model] = poses[model] with { Frames = 0 };
        (keptAsTheyWere, trianglesOutside) = (kept.Count, 0);
    }

    public void Forget()
    {
        kept.Clear();
        poses.Clear();
        posesBefore.Clear();
        Still.Clear();
        keptAsTheyWere = trianglesOutside = 0;
    }

    private static bool Sways(Mesh mesh)
    {
        if (SwayingMeshes.TryGetValue(mesh, out _)) return true;
        if (SteadyMeshes.TryGetValue(mesh, out _)) return false;
        var sways = false;
        foreach (ref readonly var vertex in mesh.Vertices) sways |= vertex.Sways;
        (sways ? SwayingMeshes : SteadyMeshes).Add(mesh, mesh);
        return sways;
    }

    /// <summary>All that the shadow of an unjointed model depends on; the frames are not compared.</summary>
    private readonly record struct Pose(Mesh Mesh, Matrix4x4 ToWorld, int Frames = 0)
    {
        public bool Equals(Pose other) => Mesh == other.Mesh && ToWorld == other.ToWorld;

        public override int GetHashCode() => HashCode.Combine(Mesh, ToWorld);
    }
}
