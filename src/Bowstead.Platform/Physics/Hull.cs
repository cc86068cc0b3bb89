namespace Bowstead.Platform.Physics;

/// <summary>A collider's shape: a box padded all round. A sphere is a padded point, and a capsule a padded line.</summary>
public readonly record struct Hull(Vector3 HalfCore, float Radius)
{
    public static Hull Sphere(float radius) => new(Vector3.Zero, radius);

    public static Hull Box(Vector3 size) => new(size / 2, 0);

    public static Hull Box(float width, float height, float depth) => Box(new Vector3(width, height, depth));

    /// <param name="height">From tip to tip, along the object's up axis.</param>
    public static Hull Capsule(float radius, float height) => new(new Vector3(0, MathF.Max(height / 2 - radius, 0), 0), radius);
}
