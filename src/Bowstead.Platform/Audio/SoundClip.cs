namespace Bowstead.Platform.Audio;

/// <summary>A sound whose name and length are known at once, and whose samples are made only when somebody listens.</summary>
/// <param name="makeSamples">Gives samples from -1 to 1, left and right in turn if in stereo. It may run on any thread.</param>
public sealed class SoundClip(string name, float length, Func<float[]> makeSamples, bool isStereo = false)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(makeSamples));

    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => length;

    public int Channels => isStereo ? 2 : 1;

    /// <summary>Waits for the samples if they are not made yet.</summary>
    public float[] Samples => samples.Value.GetAwaiter().GetResult();

    /// <summary>Never waits: null until the samples are ready. The first call starts making them in the background.</summary>
    public float[]? SamplesIfReady() => samples.Value.IsCompletedSuccessfully ? samples.Value.Result : null;
}
