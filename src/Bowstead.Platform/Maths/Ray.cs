/*
 * Finds points along a line by distance, relying on Direction's length.
 */
namespace Bowstead.Platform.Maths;

/// <param name="Direction">Of unit length.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}
