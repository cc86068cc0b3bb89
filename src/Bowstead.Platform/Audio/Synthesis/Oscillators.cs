/*
 * Fills a buffer with a layer's unfiltered sound: noise, a sawtooth, or a sum of decaying sines.
 * Pitch is worked out once per Signal.Block of samples, with vibrato, random drift and the layer's
 * sweep already in it, and the generators look it up by block. Phase carries over from block to
 * block, so a change of pitch makes no jump.
 */
namespace Bowstead.Platform.Audio.Synthesis;

/// <summary>Makes the raw sound of a layer.</summary>
internal static class Oscillators
{
    private const float HighestHertz = 16000;
    private const float Inaudible = 1e-4f;
    private const float VibratoOnsetSeconds = 0.35f;
    private const int StringHarmonics = 18;
    private const float PluckedAt = 0.17f;
    private const float StringStiffness = 0.00004f;

    /// <summary>
    /// X is the multiple of the played pitch and Y the strength. Stiffness stretches the upper
    /// partials a little: the second lies at 2.00032 times the pitch, with a strength of about
    /// 0.31.
    /// </summary>
    private static readonly Vector2[] StringPartials =
    [
        .. from n in Enumerable.Range(1, StringHarmonics)
           select new Vector2(n * (1 + StringStiffness * n * n), MathF.Sin(n * MathF.PI * PluckedAt) / MathF.Pow(n, 1.5f)),
    ];

    public static void Fill(Span<float> samples, SoundLayer layer, float hertz, Dice dice)
    {
        if (layer.Timbre == Timbre.Noise)
        {
            foreach (ref var sample in samples) sample = dice.Between(-1, 1);
            return;
        }

        samples.Clear();
        var pitches = PitchOfEachBlock(samples.Length, layer, hertz, dice);
        if (layer.Timbre == Timbre.Buzz) AddBuzz(samples, pitches, dice.Fraction());
        else
        {
            // Damping grows with the multiple, so upper partials die first and one at multiple 1
            // does not die here at all.
            foreach (var partial in layer.Timbre == Timbre.String ? StringPartials : layer.Partials)
                AddPartial(samples, pitches, partial.X, partial.Y, layer.Damping * MathF.Max(partial.X - 1, 0));
        }
    }

    private static float[] PitchOfEachBlock(int frames, SoundLayer layer, float hertz, Dice dice)
    {
        // The extra entry covers a last, partial block: 100 frames need 100 / 32 + 1 = 4.
        var pitches = new float[frames / Signal.Block + 1];
        var shake = 0f;
        for (var i = 0; i < pitches.Length; i++)
        {
            var seconds = i * Signal.Block / Signal.Rate;
            var waver = MathF.Sin(MathF.Tau * layer.Vibrato.X * seconds) * MathF.Min(seconds / VibratoOnsetSeconds, 1);
            // Each block moves 15% of the way to a new random target, so the pitch wanders instead
            // of jumping. Rough scales this into semitones.
            shake = float.Lerp(shake, dice.Between(-4, 4), 0.15f);
            var bend = Signal.Interval(waver * layer.Vibrato.Y + shake * layer.Rough);
            pitches[i] = hertz * bend * layer.Pitch.Along((float)i / pitches.Length);
        }

        return pitches;
    }

    /// <summary>A point that spirals in on the origin traces a dying sine, without a sine for each sample.</summary>
    private static void AddPartial(Span<float> samples, float[] pitches, float multiple, float strength, float dying)
    {
        var (x, y) = (strength, 0f);
        var shrink = MathF.Exp(-dying / Signal.Rate);
        // Both coordinates are tested because y alone passes through zero twice in each cycle.
        for (var start = 0; start < samples.Length && MathF.Abs(x) + MathF.Abs(y) > Inaudible; start += Signal.Block)
        {
            var hertz = pitches[start / Signal.Block] * multiple;
            // Skips only this block, as a sweep may bring the partial back into range; x and y
            // wait unchanged.
            if (hertz > HighestHertz) continue;
            var (sin, cos) = MathF.SinCos(MathF.Tau * hertz / Signal.Rate);
            (sin, cos) = (sin * shrink, cos * shrink);
            foreach (ref var sample in samples.BlockAt(start))
            {
                (x, y) = (x * cos - y * sin, x * sin + y * cos);
                sample += y;
            }
        }
    }

    /// <summary>A sawtooth whose drop is rounded over two samples; a sheer one would fold back as stray pitches.</summary>
    private static void AddBuzz(Span<float> samples, float[] pitches, float phase)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var step = pitches[i / Signal.Block] / Signal.Rate;
            // These are nonzero only within one step of the drop, and bring both sides of it to 0.
            // At 441 Hz the step is 0.01, so at phase 0.005 justAfter is 0.5 and -0.99 becomes
            // -0.74.
            var justAfter = MathF.Max(1 - phase / step, 0);
            var justBefore = MathF.Max(1 - (1 - phase) / step, 0);
            samples[i] += 2 * phase - 1 + justAfter * justAfter - justBefore * justBefore;
            phase += step;
            if (phase >= 1) phase -= 1;
        }
    }
}
