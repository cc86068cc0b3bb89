namespace Bowstead.Content.Models.Buildings;

/// <summary>A piece of a building that turns about its own origin.</summary>
/// <param name="Spin">Degrees a second about each axis.</param>
public sealed record MovingPart(Shape Shape, Vector3 At, Vector3 Spin)
{
    public Mesh Mesh => field ??= Shape.ToMesh();
}
