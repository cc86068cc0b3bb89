/*
 * Ties a collider to where Probe.Along's ray meets it.
 */
namespace Bowstead.Platform.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
