namespace Bowstead.Tests.Motion;

/// <summary>Builds the few things that the tests of physics and navigation stand on.</summary>
internal static class Yard
{
    public static Collider Put(Collider collider, float x, float y, float z, int layer = 0) =>
        new SceneObject("Thing") { Position = new Vector3(x, y, z), Layer = layer }.Add(collider);

    public static void Ground() => Put(Collider.Solid(Hull.Box(140, 1, 140)), 0, -0.5f, 0, layer: 9);

    public static Collider Wall(float x, float z, float width, float depth) =>
        Put(Collider.Solid(Hull.Box(width, 2, depth)), x, 1, z);
}
