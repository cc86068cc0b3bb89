namespace Bowstead.Content.Models.Kit;

/// <summary>Randomness that depends only on place and seed, so that faces which share a corner agree about it.</summary>
public static class Noise
{
    private const float StepsPerUnit = 997f;

    /// <summary>From -1 to 1, unrelated from one cell to the next.</summary>
    public static float Cell(int x, int y, int z, int seed)
    {
        var hash = (uint)(x * 374761393 + y * 668265263 + z * 1440662683 + seed * 1274126177);
        hash = (hash ^ (hash >> 15)) * 2246822519;
        hash = (hash ^ (hash >> 13)) * 3266489917;
        return (hash ^ (hash >> 16)) / (float)int.MaxValue - 1;
    }

    /// <summary>From -1 to 1, unrelated from one point to the next.</summary>
    public static float At(Vector3 point, int seed) => Cell(Step(point.X), Step(point.Y), Step(point.Z), seed);

    public static Vector3 Offset(Vector3 point, int seed) =>
        new(At(point, seed * 3), At(point, seed * 3 + 1), At(point, seed * 3 + 2));

    /// <summary>From -1 to 1, rolling smoothly with hills about <paramref name="size"/> apart.</summary>
    public static float Rolling(Vector2 point, float size, int seed)
    {
        point /= size;
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, along) = (Ease(point.X - x), Ease(point.Y - y));
        var near = float.Lerp(Cell(x, y, 0, seed), Cell(x + 1, y, 0, seed), across);
        var far = float.Lerp(Cell(x, y + 1, 0, seed), Cell(x + 1, y + 1, 0, seed), across);
        return float.Lerp(near, far, along);
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);

    private static int Step(float value) => (int)MathF.Round(value * StepsPerUnit);
}
