/*
 * Adds a room's echo to a mono or stereo buffer in place. Each frame is summed to one input,
 * stripped of bass, spread out by the smears in series, and fed to eight delay lines that exchange
 * their outputs. Apply builds a new room for each call, so no echo leaks from one sound into
 * another.
 */
namespace Bowstead.Platform.Audio.Synthesis;

/// <summary>A room: eight echoes of unrelated lengths that feed one another, and grow duller as they die.</summary>
internal sealed class Reverb
{
    private const float Brightness = 0.5f;
    private const float DriestHertz = 220;
    private const float Smear = 0.6f;

    private static readonly int[] EchoFrames = [1123, 1409, 1693, 1979, 2311, 2647, 2999, 3407];
    private static readonly int[] SmearFrames = [139, 353, 587];

    private readonly Echo[] echoes = Array.ConvertAll(EchoFrames, frames => new Echo(frames));
    private readonly Echo[] smears = Array.ConvertAll(SmearFrames, frames => new Echo(frames));
    private readonly float[] dulled = new float[EchoFrames.Length];
    private readonly float[] kept;
    private float bass;

    /// <summary>
    /// Longer lines lose more on each trip, so that all fade at the same rate. At 2.2 seconds, 1123
    /// frames cost about 0.69 dB, a factor of 0.923.
    /// </summary>
    private Reverb(float seconds) =>
        kept = Array.ConvertAll(EchoFrames, frames => Signal.Level(-60 * frames / Signal.Rate / seconds));

    /// <param name="seconds">How long the room takes to fall by 60 dB.</param>
    /// <param name="loops">Lets the end ring on into the beginning.</param>
    public static void Apply(Span<float> samples, int channels, float amount, float seconds, bool loops)
    {
        if (amount == 0) return;
        var room = new Reverb(seconds);
        var ringing = loops ? Signal.Frames(2 * seconds) * channels : 0;
        // Plays the end of the piece into the room and discards the answers, so the echoes are
        // already sounding at the first frame. It must come before the loop below, which
        // overwrites the dry samples.
        for (var i = Math.Max(samples.Length - ringing, 0); i < samples.Length; i += channels)
            room.Answer(samples[i] + samples[i + channels - 1]);

        for (var i = 0; i < samples.Length; i += channels)
        {
            var (left, right) = room.Answer(samples[i] + samples[i + channels - 1]);
            samples[i] += amount * left;
            if (channels == 2) samples[i + 1] += amount * right;
        }
    }

    private (float Left, float Right) Answer(float bothSides)
    {
        // Bass stays out of the room, where it would only be mud.
        bass += (bothSides - bass) * (MathF.Tau * DriestHertz / Signal.Rate);
        var input = (bothSides - bass) / 4;
        foreach (var smear in smears)
        {
            // Oldest must be read both times before Push, which overwrites it and moves on.
            // Feeding back and subtracting by the same factor spreads a sound in time without
            // colouring it.
            var fed = input + Smear * smear.Oldest;
            input = smear.Oldest - Smear * fed;
            smear.Push(fed);
        }

        var sum = 0f;
        for (var i = 0; i < echoes.Length; i++) sum += dulled[i] += (echoes[i].Oldest * kept[i] - dulled[i]) * Brightness;
        var shared = sum * 2 / echoes.Length;
        // Taking a quarter of the sum from each line mixes them without changing their total
        // energy: a lone 1 becomes 0.75 and seven of -0.25, whose squares still add up to 1. Only
        // kept and the dulling make the room die away.
        for (var i = 0; i < echoes.Length; i++) echoes[i].Push(input + dulled[i] - shared);
        return (dulled[0] - dulled[2] + dulled[5] - dulled[7], dulled[1] - dulled[3] + dulled[4] - dulled[6]);
    }

    private sealed class Echo(int frames)
    {
        private readonly float[] line = new float[frames];
        private int at;

        public float Oldest => line[at];

        public void Push(float sample)
        {
            line[at] = sample;
            if (++at == line.Length) at = 0;
        }
    }
}
