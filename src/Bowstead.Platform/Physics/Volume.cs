/*
 * Models a rotated box core rounded by a radius, which is a sphere when the core is zero. Bounds
 * come from the core's reach along the axes; overlaps and rays use the distance to the core or let
 * the narrow phase probe SupportMap. SupportMap applies the rotation itself and measures from the
 * centre, so those calls pass an identity rotation and relative positions.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Bowstead.Platform.Physics;

/// <summary>A <see cref="Hull"/> at its place in the world.</summary>
internal readonly record struct Volume(Vector3 Centre, Quaternion Rotation, Vector3 HalfCore, float Radius) : ISupportMappable
{
    /// <summary>Stretches it back along the way it came, so that a fast one skips nothing.</summary>
    public Vector3 Trail { get; init; }

    public float HalfThickness => MathF.Min(HalfCore.X, MathF.Min(HalfCore.Y, HalfCore.Z)) + Radius;

    public Extent Extent
    {
        get
        {
            var reach = CoreReach(Rotation) + new Vector3(Radius);
            // The trail widens only the side it points to: a trail of -3 on x lowers the minimum
            // by 3 and leaves the maximum alone.
            return new Extent(Centre - reach + Vector3.Min(Trail, default), Centre + reach + Vector3.Max(Trail, default));
        }
    }

    public Footprint Footprint
    {
        get
        {
            var right = Vector3.Transform(Vector3.UnitX, Rotation);
            var yaw = MathF.Atan2(-right.Z, right.X);
            // Undoing the yaw of its own x axis first measures the reach along that heading
            // instead of the world's axes.
            var reach = CoreReach(Quaternion.CreateFromAxisAngle(Vector3.UnitY, -yaw) * Rotation);
            var across = new Vector2(MathF.Cos(yaw), -MathF.Sin(yaw));
            return new Footprint(Centre.FromAbove(), reach.FromAbove(), across, Radius);
        }
    }

    public bool Overlaps(in Volume other)
    {
        var unswept = Trail == default && other.Trail == default;
        // A sphere overlaps when its centre is within both radii of the other's core. A trail
        // would draw it out, so swept volumes take the general test.
        if (unswept && HalfCore == default) return other.IsWithin(Radius, Centre);
        if (unswept && other.HalfCore == default) return IsWithin(other.Radius, other.Centre);
        return NarrowPhase.Overlap(this, other, JQuaternion.Identity, other.Centre - Centre);
    }

    /// <summary>How far along the ray its surface is; nothing for a ray that misses or starts inside.</summary>
    public float? DistanceAlong(Vector3 origin, Vector3 direction)
    {
        if (IsWithin(0, origin)) return null;
        var hits = NarrowPhase.RayCast(this with { Trail = default }, origin - Centre, direction, out var distance, out _);
        return hits ? distance : null;
    }

    /// <summary>The farthest point in a direction, measured from the centre.</summary>
    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        var local = Vector3.Transform(toward, Quaternion.Conjugate(Rotation));
        // The signs pick the corner: core (1, 2, 3) and local direction (-0.5, 0.2, 0.1) give (-1,
        // 2, 3).
        var point = Vector3.Transform(Vector3.CopySign(HalfCore, local), Rotation);
        var length = toward.Length();
        if (length > 0) point += toward * (Radius / length);
        result = Vector3.Dot(toward, Trail) > 0 ? point + Trail : point;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private bool IsWithin(float distance, Vector3 point)
    {
        var local = Vector3.Transform(point - Centre, Quaternion.Conjugate(Rotation));
        // Inside the core this is zero. Core (1, 1, 1) and local point (3, 0, 0) leave (2, 0, 0),
        // so a radius of 0.5 needs a distance of 1.5.
        var outside = Vector3.Max(Vector3.Abs(local) - HalfCore, Vector3.Zero);
        return outside.LengthSquared() <= (Radius + distance) * (Radius + distance);
    }

    private Vector3 CoreReach(Quaternion rotation) =>
        Vector3.Abs(Vector3.Transform(Vector3.UnitX, rotation)) * HalfCore.X +
        Vector3.Abs(Vector3.Transform(Vector3.UnitY, rotation)) * HalfCore.Y +
        Vector3.Abs(Vector3.Transform(Vector3.UnitZ, rotation)) * HalfCore.Z;
}
