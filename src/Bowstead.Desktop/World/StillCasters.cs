using System.Runtime.CompilerServices;

namespace Bowstead.Desktop.World;

/// <summary>
/// Where the scenery's shadows are kept between frames, a model that has stood still for a while throws its shadow into
/// them as well, and is left out of the shadows drawn every frame for as long as it stays where and what it was. One that
/// moves, changes or goes has the kept shadows drawn anew. A jointed model or one that sways is never taken for still.
/// </summary>
internal sealed class StillCasters
{
    /// <summary>A second at the usual rate, so that whatever is carried, pushed or built is not taken for still.</summary>
    private const int FramesToBeStill = 60;

    private static readonly ConditionalWeakTable<Mesh, object> SwayingMeshes = [];
    private static readonly ConditionalWeakTable<Mesh, object> SteadyMeshes = [];

    private readonly Dictionary<ModelView, Pose> kept = [];
    private Dictionary<ModelView, Pose> poses = [];
    private Dictionary<ModelView, Pose> posesBefore = [];
    private int keptAsTheyWere;

    /// <summary>What would go into the kept shadows if they were drawn this frame.</summary>
    public List<(ModelView Model, QueuedModel Queued)> Still { get; } = [];

    /// <summary>Whether every model in the kept shadows was found as it was.</summary>
    public bool KeptHold => keptAsTheyWere == kept.Count;

    public void BeginFrame()
    {
        (poses, posesBefore) = (posesBefore, poses);
        poses.Clear();
        Still.Clear();
        keptAsTheyWere = 0;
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
        if (isKept || frames >= FramesToBeStill) Still.Add((model, queued));
        return isKept;
    }

    /// <summary>Call when the kept shadows have been drawn with <see cref="Still"/>.</summary>
    public void Keep()
    {
        kept.Clear();
        foreach (var (model, _) in Still) kept[model] = poses[model] with { Frames = 0 };
        keptAsTheyWere = kept.Count;
    }

    public void Forget()
    {
        kept.Clear();
        poses.Clear();
        posesBefore.Clear();
        Still.Clear();
        keptAsTheyWere = 0;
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
