namespace Bowstead.Platform.Physics;

/// <summary>Asks what is where. Triggers are seen like solids, and nothing is allocated.</summary>
public static class Probe
{
    public const int AllLayers = ~0;

    private const float LongestRay = 120;

    /// <summary>The first collider on the ray, leaving out any that the ray starts in.</summary>
    public static RayHit? Along(Ray ray, float length = LongestRay, int layerMask = AllLayers)
    {
        if (ray.Direction == Vector3.Zero) return null;
        length = MathF.Min(length, LongestRay);
        var candidates = Engine.Current.Shared<List<Collider>>();
        Engine.Current.Physics.Gather(Extent.Empty.Including(ray.Origin).Including(ray.At(length)), layerMask, candidates);

        RayHit? first = null;
        foreach (var collider in candidates)
        {
            if (collider.Volume.DistanceAlong(ray.Origin, ray.Direction) is not { } distance || distance > length) continue;
            length = distance;
            first = new RayHit(collider, ray.At(distance), distance);
        }
        candidates.Clear();
        return first;
    }

    /// <summary>Fills the list with every collider that reaches into the sphere.</summary>
    public static void Around(Vector3 centre, float radius, int layerMask, List<Collider> found)
    {
        var sphere = new Volume(centre, Quaternion.Identity, Vector3.Zero, radius);
        Engine.Current.Physics.Gather(sphere.Extent, layerMask, found);
        var kept = 0;
        for (var i = 0; i < found.Count; i++)
        {
            if (sphere.Overlaps(found[i].Volume with { Trail = default })) found[kept++] = found[i];
        }
        found.RemoveRange(kept, found.Count - kept);
    }
}
