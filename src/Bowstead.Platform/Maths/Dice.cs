namespace Bowstead.Platform.Maths;

/// <summary>A random source that gives the same numbers from the same seed on every machine (SplitMix64).</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Fraction() => (Next() >> 40) / (float)(1 << 24);

    public float Between(float min, float max) => min + (max - min) * Fraction();

    /// <summary>
    /// A whole number from <paramref name="min"/> up to, but never, <paramref name="bound"/>; min when they are equal.
    /// </summary>
    public int Whole(int min, int bound) => bound <= min ? min : (int)(min + (long)(Next() % (ulong)((long)bound - min)));

    public bool Passes(float probability) => Fraction() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Whole(0, choices.Count)];

    /// <summary>Each axis from -1 to 1.</summary>
    public Vector3 InCube() => new(Between(-1, 1), Between(-1, 1), Between(-1, 1));

    public Vector3 InSphere()
    {
        while (true)
        {
            var point = InCube();
            if (point.LengthSquared() <= 1) return point;
        }
    }

    public Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Fraction());
    }

    private ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
