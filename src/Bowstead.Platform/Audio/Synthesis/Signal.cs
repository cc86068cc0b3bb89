namespace Bowstead.Platform.Audio.Synthesis;

/// <summary>Small sums on runs of samples.</summary>
public static class Signal
{
    /// <summary>Sweeps are followed once in this many samples, which is too often to hear.</summary>
    internal const int Block = 32;

    internal const float Rate = SoundClip.SampleRate;

    private const float LoudnessSeconds = 0.2f;
    private const float QuietestHeardHertz = 150;

    public static float Decibels(float level) => 20 * MathF.Log10(level);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples) peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The mean level of the loudest moment. Deep bass counts for less, as it does to the ear.</summary>
    public static float Loudness(ReadOnlySpan<float> samples, int channels = 1)
    {
        var (bass, power, most) = (0f, 0f, 0f);
        for (var i = 0; i < samples.Length; i += channels)
        {
            var middle = (samples[i] + samples[i + channels - 1]) / 2;
            bass += (middle - bass) * (MathF.Tau * QuietestHeardHertz / Rate);
            power += ((middle - bass) * (middle - bass) - power) * (1 / (LoudnessSeconds * Rate));
            if (power > most) most = power;
        }

        return MathF.Sqrt(most);
    }

    internal static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    internal static float Level(float decibels) => MathF.Pow(10, decibels / 20);

    internal static float Interval(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>Where a sweep stands at a point from 0 to 1. It moves by equal musical steps.</summary>
    internal static float Along(this float[] sweep, float progress)
    {
        var place = progress * (sweep.Length - 1);
        var from = (int)place;
        return from + 1 < sweep.Length ? sweep[from] * MathF.Pow(sweep[from + 1] / sweep[from], place - from) : sweep[^1];
    }

    internal static Span<float> BlockAt(this Span<float> samples, int start) =>
        samples.Slice(start, Math.Min(Block, samples.Length - start));

    internal static void Amplify(this Span<float> samples, float gain)
    {
        foreach (ref var sample in samples) sample *= gain;
    }

    /// <summary>Adds a sound to one channel. What overhangs an end comes round at the other, so a loop has no seam.</summary>
    internal static void Add(
        this Span<float> mix, ReadOnlySpan<float> sound, int frame, float gain, int channels = 1, int channel = 0)
    {
        var at = (frame * channels + channel + mix.Length) % mix.Length;
        foreach (var sample in sound)
        {
            mix[at] += sample * gain;
            at += channels;
            if (at >= mix.Length) at -= mix.Length;
        }
    }
}
