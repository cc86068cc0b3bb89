namespace Bowstead.Platform.Audio.Synthesis;

/// <summary>The last step of every sound: brings it to its loudness, and ducks around any peak that would then clip.</summary>
internal static class Mastering
{
    private const float Ceiling = 0.85f;
    private const float DuckSeconds = 0.002f;
    private const float RecoverySeconds = 0.04f;

    public static void Apply(Span<float> samples, int channels, float decibels)
    {
        samples.Amplify(Signal.Level(decibels) / MathF.Max(Signal.Loudness(samples, channels), 1e-9f));
        if (Signal.Peak(samples) > Ceiling) Limit(samples, channels);
    }

    private static void Limit(Span<float> samples, int channels)
    {
        // Backwards first, so that the gain is already down when a peak arrives.
        var gains = new float[samples.Length];
        var gain = 1f;
        for (var i = samples.Length - 1; i >= 0; i--)
        {
            var allowed = Ceiling / MathF.Max(MathF.Abs(samples[i]), Ceiling);
            gains[i] = gain = MathF.Min(allowed, gain + 1 / (DuckSeconds * Signal.Rate * channels));
        }

        for (var i = 0; i < samples.Length; i++)
        {
            gain = MathF.Min(gains[i], gain + 1 / (RecoverySeconds * Signal.Rate * channels));
            samples[i] *= gain;
        }
    }
}
