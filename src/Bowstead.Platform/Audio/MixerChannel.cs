/*
 * Adds one playing clip to the mixer's buffer, resampled by pitch and faded towards its volume.
 * SoundMixer marks each channel ended and then calls Follow for the voices still reported, which
 * revives theirs. AddTo fades an ended or paused channel to zero within one buffer, after which
 * the mixer drops the ended ones. Both calls run under the mixer's lock, which guards these
 * fields.
 */
namespace Bowstead.Platform.Audio;

/// <summary>The mixer's place in one playing clip.</summary>
internal sealed class MixerChannel(Voice first)
{
    private Voice voice = first;
    private float gain = first.Volume / SoundClip.FullScale;
    private double position;

    public long PlayId => voice.PlayId;

    public bool HasEnded { get; set; }

    public void Follow(Voice latest)
    {
        voice = latest;
        HasEnded = false;
    }

    public void AddTo(Span<float> stereo)
    {
        var isStopping = HasEnded || voice.IsPaused;
        // Returning here leaves position alone, so a paused clip resumes where it fell silent and
        // a late one starts from its first frame.
        if ((isStopping && gain == 0) || voice.Clip.SamplesIfReady() is not { Length: > 0 } samples) return;

        // The gain glides across the buffer, since a step in it would click.
        var targetGain = isStopping ? 0 : voice.Volume / SoundClip.FullScale;
        var gainStep = (targetGain - gain) / (stereo.Length / 2);
        var width = voice.Clip.Channels;
        var frames = samples.Length / width;
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (position >= frames && !voice.Loop) break;
            if (position >= frames) position %= frames;
            var frame = (int)position;
            var next = frame + 1 < frames ? frame + 1 : voice.Loop ? 0 : frame;
            var between = (float)(position - frame);
            gain += gainStep;
            stereo[i] += gain * float.Lerp(samples[frame * width], samples[next * width], between);
            stereo[i + 1] += gain * float.Lerp(samples[frame * width + width - 1], samples[next * width + width - 1], between);
            position += MathF.Max(voice.Pitch, 0);
        }

        gain = targetGain;
    }
}
