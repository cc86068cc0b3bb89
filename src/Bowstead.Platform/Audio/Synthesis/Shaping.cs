/*
 * Shapes a layer's samples in place, in blocks of Signal.Block. Filter runs the low, high and band
 * sweeps one after another and then the vowel filters, while Envelope applies attack, decay and
 * flutter. Positions are measured against the whole span, so it must hold the complete sound:
 * sweeps stretch to its length and the decay is timed back from its end.
 */
namespace Bowstead.Platform.Audio.Synthesis;

/// <summary>Carves a layer's raw sound with its filters and its envelope.</summary>
internal static class Shaping
{
    /// <summary>
    /// Resonator takes 1 / focus as its loss, and at this value a low or high pass has no hump at
    /// its cutoff.
    /// </summary>
    private const float Flat = 0.707f;
    private const float MouthFocus = 5;
    private const float UpperMouthGain = 0.7f;

    /// <summary>A decay falls by e to this power (43 dB), and is then pulled down to end on nothing.</summary>
    private const float DecayDepth = 5;

    private enum Keep { Low, Band, High }

    /// <param name="tuning">What the layer's pitches were multiplied by.</param>
    public static void Filter(Span<float> samples, SoundLayer layer, float tuning)
    {
        Sweep(samples, Keep.Low, layer.Below, 1, Flat);
        Sweep(samples, Keep.High, layer.Above, 1, Flat);
        // Only this sweep is scaled by tuning, so the band moves with the pitch while the two
        // cutoffs stay at their own hertz.
        Sweep(samples, Keep.Band, layer.Around, tuning, layer.Focus);
        if (layer.Mouth.Length > 0) Speak(samples, layer.Mouth);
    }

    public static void Envelope(Span<float> samples, SoundLayer layer)
    {
        var level = 0f;
        for (var start = 0; start < samples.Length; start += Signal.Block)
        {
            var block = samples.BlockAt(start);
            var end = start + block.Length;
            // Aims at the envelope's value at the end of the block and climbs there evenly from
            // the last level, so the gain has no steps between blocks.
            var step = (LevelAt(layer, end / Signal.Rate, (samples.Length - end) / Signal.Rate) - level) / block.Length;
            foreach (ref var sample in block) sample *= level += step;
        }
    }

    private static float LevelAt(SoundLayer layer, float seconds, float secondsLeft)
    {
        var rise = (1 - MathF.Cos(MathF.PI * MathF.Min(seconds / layer.Attack, 1))) / 2;
        // Stays at 1 until Decay seconds are left, then falls to exactly 0 at the end. Halfway
        // through the decay it is about 0.076.
        var fall = (MathF.Exp(DecayDepth * MathF.Min(secondsLeft / layer.Decay, 1)) - 1) / (MathF.Exp(DecayDepth) - 1);
        var dip = layer.Flutter.Y * (1 - MathF.Cos(MathF.Tau * layer.Flutter.X * seconds)) / 2;
        return rise * fall * (1 - dip);
    }

    private static void Sweep(Span<float> samples, Keep keep, float[] sweep, float tuning, float focus)
    {
        if (sweep.Length == 0) return;
        // One filter serves the whole sweep, since Tune changes its coefficients but keeps its
        // state. A new one for each block would click.
        var filter = new Resonator();
        for (var start = 0; start < samples.Length; start += Signal.Block)
        {
            // Along moves by ratios, so a sweep of 200 to 800 stands at 400 halfway.
            filter.Tune(tuning * sweep.Along((float)start / samples.Length), focus);
            foreach (ref var sample in samples.BlockAt(start))
            {
                var (low, band, high) = filter.Split(sample);
                sample = keep == Keep.Low ? low : keep == Keep.Band ? band : high;
            }
        }
    }

    private static void Speak(Span<float> samples, Vector2[] vowels)
    {
        // X and Y of each vowel become separate sweeps, because Along reads a plain array. The two
        // filters run side by side on the same input, not in series, so each adds its own peak.
        var (lowerSweep, upperSweep) = (Array.ConvertAll(vowels, vowel => vowel.X), Array.ConvertAll(vowels, vowel => vowel.Y));
        var (lower, upper) = (new Resonator(), new Resonator());
        for (var start = 0; start < samples.Length; start += Signal.Block)
        {
            lower.Tune(lowerSweep.Along((float)start / samples.Length), MouthFocus);
            upper.Tune(upperSweep.Along((float)start / samples.Length), MouthFocus);
            foreach (ref var sample in samples.BlockAt(start))
                sample = lower.Split(sample).Band + UpperMouthGain * upper.Split(sample).Band;
        }
    }
}
