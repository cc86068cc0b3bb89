namespace Bowstead.Platform.Tweening;

/// <summary>A curve over time from 0 to 1: the pace of a tween, or a particle's size over its life.</summary>
public sealed class Ease(Func<float, float> curve)
{
    /// <summary>Makes the two "back" curves overshoot by a tenth.</summary>
    private const float Overshoot = 1.70158f;

    public static readonly Ease Linear = new(static t => t);
    public static readonly Ease SineIn = new(static t => 1 - MathF.Cos(t * MathF.PI / 2));
    public static readonly Ease SineOut = SineIn.Mirrored();
    public static readonly Ease SineInOut = new(static t => (1 - MathF.Cos(t * MathF.PI)) / 2);
    public static readonly Ease QuadIn = Power(2);
    public static readonly Ease QuadOut = QuadIn.Mirrored();
    public static readonly Ease QuadInOut = new(static t => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t));
    public static readonly Ease QuartOut = Power(4).Mirrored();
    public static readonly Ease QuintOut = Power(5).Mirrored();
    public static readonly Ease BackIn = new(static t => t * t * ((Overshoot + 1) * t - Overshoot));
    public static readonly Ease BackOut = BackIn.Mirrored();
    public static readonly Ease BounceOut = new(Bounce);

    /// <summary>A curve that eases from each key to the next. The keys are in order of time.</summary>
    public static Ease Through(params (float Time, float Value)[] keys) => new(t =>
    {
        for (var next = 1; next < keys.Length; next++)
        {
            var (from, to) = (keys[next - 1], keys[next]);
            if (t < to.Time) return float.Lerp(from.Value, to.Value, QuadInOut.At((t - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    });

    /// <summary>Out to 1 and back to 0 in ever smaller swings.</summary>
    /// <param name="swings">How many times it leaves 0, counting both sides.</param>
    /// <param name="rebound">How much of each swing to the far side is made: 0 none, 1 all.</param>
    public static Ease Jolt(int swings, float rebound) => new(t =>
    {
        var wave = MathF.Sin(t * swings * MathF.PI);
        var firstPeak = 0.5f / swings;
        var strength = ((1 - t) / (1 - firstPeak)).Clamp01();
        return wave * strength * (wave < 0 ? rebound : 1);
    });

    public float At(float time) => curve(time.Clamp01());

    private static Ease Power(int exponent) => new(t => MathF.Pow(t, exponent));

    private Ease Mirrored() => new(t => 1 - curve(1 - t));

    /// <summary>A fall and three hops, each half as long as the one before.</summary>
    private static float Bounce(float t)
    {
        const float FallsInAll = 2.75f;
        var time = t * FallsInAll;
        var (top, halfLength) = time switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfLength * halfLength + (time - top) * (time - top);
    }
}
