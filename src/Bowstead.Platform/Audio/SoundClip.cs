namespace Bowstead.Platform.Audio;

/// <summary>A sound whose name and length are known at once, and whose samples are made only when somebody listens.</summary>
/// <param name="makeSamples">Gives samples from -1 to 1, left and right in turn if in stereo. It may run on any thread.</param>
public sealed class SoundClip(string name, float length, Func<float[]> makeSamples, bool isStereo = false)
{
    public const int SampleRate = 44100;

    /// <summary>What a sample of 1 is kept as. Sixteen bits are all that is heard, in half the memory.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<Task<short[]>> samples = new(() => Task.Run(() => Array.ConvertAll(makeSamples(), Pack)));

    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => length;

    public int Channels => isStereo ? 2 : 1;

    /// <summary>The first call starts making them in the background.</summary>
    public Task<short[]> Samples() => samples.Value;

    /// <summary>Never waits: null until the samples are ready.</summary>
    public short[]? SamplesIfReady() => Samples() is { IsCompletedSuccessfully: true } made ? made.Result : null;

    private static short Pack(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);
}
