namespace Bowstead.Platform.Audio;

/// <summary>An output that mixes the voices into one stereo stream, for a sound device to pull from its own thread.</summary>
public sealed class SoundMixer : ISoundOutput
{
    private const float SoftLimit = 0.8f;

    private readonly Lock gate = new();
    private readonly List<MixerChannel> channels = [];

    public void Update(ReadOnlySpan<Voice> voices)
    {
        lock (gate)
        {
            foreach (var channel in channels) channel.HasEnded = true;
            foreach (var voice in voices) ChannelOf(voice).Follow(voice);
        }
    }

    /// <summary>Writes the next samples, left and right in turn, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Fill(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var channel in channels) channel.AddTo(stereo);
            channels.RemoveAll(static channel => channel.HasEnded);
        }

        foreach (ref var sample in stereo) sample = Limit(sample);
    }

    /// <summary>Bends the peaks of a loud moment so that they never clip.</summary>
    private static float Limit(float sample)
    {
        const float Headroom = 1 - SoftLimit;
        var excess = MathF.Abs(sample) - SoftLimit;
        return excess <= 0 ? sample : MathF.CopySign(SoftLimit + Headroom * MathF.Tanh(excess / Headroom), sample);
    }

    private MixerChannel ChannelOf(Voice voice)
    {
        foreach (var channel in channels)
            if (channel.PlayId == voice.PlayId) return channel;
        channels.Add(new MixerChannel(voice));
        return channels[^1];
    }
}
