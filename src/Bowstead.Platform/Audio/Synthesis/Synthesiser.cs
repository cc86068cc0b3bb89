namespace Bowstead.Platform.Audio.Synthesis;

/// <summary>Turns layers into samples, the same ones every time for the same seed.</summary>
internal sealed class Synthesiser(int seed)
{
    /// <summary>The note at which a layer's pitches are plain hertz.</summary>
    public const float Unpitched = 1;

    private const float MostStraySemitones = 9;

    // Kept from note to note, since a piece of music would otherwise leave a hundred megabytes of garbage.
    private float[] layerSpace = [];
    private float[] noteSpace = [];

    public Dice Dice { get; } = new(seed);

    /// <summary>One note. The samples last until the next is asked for.</summary>
    public Span<float> Play(Instrument instrument, float hertz, float seconds)
    {
        var note = Borrow(ref noteSpace, Signal.Frames(instrument.Rings(seconds)) + 1);
        note.Clear();
        foreach (var layer in instrument.Layers) Add(note, layer, hertz, seconds);
        return note;
    }

    public void Add(Span<float> mix, SoundLayer layer, float hertz = Unpitched, float noteSeconds = 0)
    {
        var samples = Borrow(ref layerSpace, Signal.Frames(layer.Length(noteSeconds)));
        for (var i = 0; i < layer.Times; i++)
        {
            var tuning = hertz * Signal.Interval(MostStraySemitones * layer.Scatter * Dice.Between(-1, 1));
            Oscillators.Fill(samples, layer, tuning, Dice);
            Shaping.Filter(samples, layer, tuning);
            Shaping.Envelope(samples, layer);

            var progress = (i + (i > 0 ? layer.Scatter * Dice.Fraction() : 0)) / layer.Times;
            var gain = layer.Gain * MathF.Pow(layer.Last, progress) * (1 - layer.Scatter * Dice.Fraction() / 2);
            mix.Add(samples, Signal.Frames(layer.At + layer.Over * progress), gain / MathF.Max(Signal.Peak(samples), 1e-9f));
        }
    }

    private static Span<float> Borrow(ref float[] space, int frames)
    {
        if (space.Length < frames) space = new float[Math.Max(frames, space.Length * 2)];
        return space.AsSpan(0, frames);
    }
}
