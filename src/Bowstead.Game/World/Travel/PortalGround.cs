namespace Bowstead.Game.World.Travel;

/// <summary>
/// Where a called portal may stand: on open ground that the hero can walk to, clear of people, buildings, water and all
/// that is solid, as near as can be to the spot before the hero.
/// </summary>
public static class PortalGround
{
    /// <summary>The portal's rim and stones, with a little air about them.</summary>
    public const float Room = 0.6f;

    private const float ProbeHeight = 0.35f;
    private const float LeanBack = 0.4f;
    private const float ArrivalTolerance = 0.4f;
    private const int Headings = 16;
    private static readonly float[] Distances = [0.9f, 1.3f, 1.8f, 2.4f, 3.2f, 4.2f];

    /// <param name="wanted">Where it would stand by itself, at the height at which it stands.</param>
    /// <param name="self">The portal, which is not in its own way.</param>
    public static Vector3 Near(Vector3 wanted, Vector3 hero, SceneObject? self = null)
    {
        if (IsFree(wanted, hero, self)) return wanted;
        var ahead = (wanted - hero).Flat();
        ahead = ahead.LengthSquared() > 0 ? Vector3.Normalize(ahead) : Vector3.UnitZ;
        foreach (var distance in Distances)
        {
            for (var step = 0; step < Headings; step++)
            {
                // Straight ahead first, then ever farther round to either side.
                var degrees = (step + 1) / 2 * (360f / Headings) * (step % 2 == 0 ? 1 : -1);
                var candidate = hero.Flat() + Turn.Yaw(degrees).Rotate(ahead) * distance + Vectors.Up * wanted.Y;
                if (IsFree(candidate, hero, self)) return candidate;
            }
        }

        return wanted;
    }

    public static bool IsFree(Vector3 point, Vector3 hero, SceneObject? self = null)
    {
        if (WalkableArea.Current is { } ground && !ground.CanReach(hero, point, ArrivalTolerance)) return false;
        // The rim leans back, away from the camera, and would cover what stands just behind it.
        var found = Engine.Current.Shared<List<Collider>>();
        Probe.Around(point.Flat().Raised(ProbeHeight), Room, Probe.AllLayers, found);
        var isFree = !found.Exists(collider => IsInTheWay(collider, self));
        found.Clear();
        Probe.Around(point.Flat().Raised(ProbeHeight) + Vector3.UnitZ * LeanBack, Room, Probe.AllLayers, found);
        isFree &= !found.Exists(collider => IsInTheWay(collider, self));
        found.Clear();
        return isFree;
    }

    private static bool IsInTheWay(Collider collider, SceneObject? self)
    {
        for (var owner = collider.Owner; owner is not null; owner = owner.Parent)
            if (owner == self) return false;
        return collider.Owner.Tag is Tags.Enviroment or Tags.KeptClear or Tags.SwimSensor;
    }
}
