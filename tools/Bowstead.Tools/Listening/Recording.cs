/*
 * Reads a clip's samples once, scales them by full scale, and derives its length, peak and
 * loudness from them. Faults holds these against fixed limits; a loop is tested at its seam, and
 * any other clip at its two ends.
 */
using Bowstead.Platform.Audio.Synthesis;

namespace Bowstead.Tools.Listening;

/// <summary>A clip's samples, with what can be told about them without ears.</summary>
public sealed class Recording(string name, SoundClip clip, bool loops)
{
    private const float SilentDecibels = -45;
    private const float ClippingLevel = 0.99f;
    private const float LengthTolerance = 0.01f;
    private const float OpenEndLevel = 0.02f;
    private const float MostBendAtSeam = 1.5f;
    private const int FramesBesideSeam = 200;

    private readonly float[] samples =
        Array.ConvertAll(clip.Samples().GetAwaiter().GetResult(), sample => sample / SoundClip.FullScale);

    public string Name => name;

    public SoundClip Clip => clip;

    public float Seconds => (float)samples.Length / clip.Channels / SoundClip.SampleRate;

    public float PeakDecibels => Signal.Decibels(Signal.Peak(samples));

    public float LoudnessDecibels => Signal.Decibels(Signal.Loudness(samples, clip.Channels));

    public IEnumerable<string> Faults()
    {
        // Written as a negation so that NaN, which fails every comparison, also counts as silent.
        if (!(LoudnessDecibels > SilentDecibels)) yield return "is silent";
        if (Signal.Peak(samples) >= ClippingLevel) yield return "clips";
        if (MathF.Abs(Seconds - clip.Length) > LengthTolerance) yield return "is not as long as it says";
        if (loops && !Enumerable.Range(0, clip.Channels).All(Joins)) yield return "does not join up as a loop";
        if (!loops && Signal.Peak([samples[0], samples[^1]]) > OpenEndLevel) yield return "starts or ends with a click";
    }

    /// <summary>The wave may bend at the seam little more sharply than it does on either side.</summary>
    private bool Joins(int channel)
    {
        // Covers frames 1 to 200 and -2 to -201. Frames -1 and 0 are left out because their bends
        // reach across the seam, which is what is being judged.
        var beside = Enumerable.Range(1, FramesBesideSeam).Max(frame => MathF.Max(Bend(frame), Bend(-1 - frame)));
        return MathF.Max(Bend(-1), Bend(0)) <= MostBendAtSeam * beside;

        // The second difference: 0.1, 0.2, 0.3 gives 0, while 0.1, 0.2, 0.1 gives 0.2.
        float Bend(int frame) => MathF.Abs(At(frame - 1) - 2 * At(frame) + At(frame + 1));
        // Channels are interleaved, and negative frames count back from the end: with 2 channels
        // and 1000 samples, frame -1 of channel 1 is sample 999.
        float At(int frame) => samples[(frame * clip.Channels + channel + samples.Length) % samples.Length];
    }
}
