namespace Bowstead.Platform.Audio.Synthesis;

/// <summary>A sound effect: layers, and perhaps a few notes, in a small room.</summary>
public sealed class SoundRecipe
{
    private const float RoomSeconds = 0.9f;
    private const float RoomTailSeconds = 0.45f;
    private const float FadeSeconds = 0.02f;

    /// <summary>In decibels, as <see cref="Signal.Loudness"/> measures it.</summary>
    public required float Loudness { get; init; }

    public SoundLayer[] Layers { get; init; } = [];
    public Flourish[] Tunes { get; init; } = [];

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Room { get; init; }

    /// <summary>For a sound that goes round: its length in seconds.</summary>
    public float? Loop { get; init; }

    private float DrySeconds => Layers.Select(layer => layer.End(0)).Concat(Tunes.Select(tune => tune.End)).Max();

    private float Seconds => Loop ?? DrySeconds + (Room > 0 ? RoomTailSeconds : 0);

    public SoundClip ToClip(string name) =>
        new(name, Seconds, () => Render(seed: name.Aggregate(0, (seed, letter) => seed * 31 + letter)));

    private float[] Render(int seed)
    {
        var synthesiser = new Synthesiser(seed);
        var mix = new float[Signal.Frames(Seconds)];
        foreach (var layer in Layers) synthesiser.Add(mix, layer);
        foreach (var tune in Tunes) tune.AddTo(mix, synthesiser);
        Reverb.Apply(mix, channels: 1, Room, RoomSeconds, loops: Loop != null);
        if (Loop == null) FadeOut(mix);
        Mastering.Apply(mix, channels: 1, Loudness);
        return mix;
    }

    private static void FadeOut(float[] mix)
    {
        var frames = Math.Min(Signal.Frames(FadeSeconds), mix.Length);
        for (var i = 0; i < frames; i++) mix[^(i + 1)] *= (float)i / frames;
    }
}
