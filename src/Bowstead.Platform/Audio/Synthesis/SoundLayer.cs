namespace Bowstead.Platform.Audio.Synthesis;

/// <summary>
/// One ingredient of a sound. Times are in seconds. A list of frequencies is a sweep through them, evenly over the
/// layer's length. Every layer peaks at its <see cref="Gain"/>, whatever its filters took away.
/// </summary>
public sealed class SoundLayer
{
    public Timbre Timbre { get; init; }
    public float Gain { get; init; } = 1;

    /// <summary>In hertz; in an instrument, as multiples of the note that is played.</summary>
    public float[] Pitch { get; init; } = [1];

    /// <summary>Of a tone: each a multiple of the pitch, and its strength.</summary>
    public Vector2[] Partials { get; init; } = [Vector2.One];

    /// <summary>How much sooner the higher partials die away.</summary>
    public float Damping { get; init; }

    /// <summary>Wavers a second, and their depth in semitones.</summary>
    public Vector2 Vibrato { get; init; }

    /// <summary>Semitones of random shake in the pitch, which makes a growl of a hum.</summary>
    public float Rough { get; init; }

    /// <summary>Dips a second in the volume, and their depth from 0 to 1.</summary>
    public Vector2 Flutter { get; init; }

    /// <summary>Keeps what is under this frequency.</summary>
    public float[] Below { get; init; } = [];

    /// <summary>Keeps what is over this frequency.</summary>
    public float[] Above { get; init; } = [];

    /// <summary>Keeps what is around this frequency; in an instrument, around this multiple of the note.</summary>
    public float[] Around { get; init; } = [];

    /// <summary>How narrow <see cref="Around"/> is: 1 is a rush of air, 20 nearly a whistle.</summary>
    public float Focus { get; init; } = 1.5f;

    /// <summary>The two resonances of a mouth, as a sweep: [700, 1100] says "ah", [350, 750] says "oo".</summary>
    public Vector2[] Mouth { get; init; } = [];

    public float At { get; init; }
    public float Attack { get; init; } = 0.002f;
    public float Hold { get; init; }
    public required float Decay { get; init; }

    /// <summary>In an instrument: holds for as long as the note does.</summary>
    public bool Sustains { get; init; }

    /// <summary>How often it sounds, spread <see cref="Over"/> some time: rattles, rubble and sparks.</summary>
    public int Times { get; init; } = 1;
    public float Over { get; init; }

    /// <summary>From 0 to 1: how unevenly the repeats fall, and how far they stray in pitch and strength.</summary>
    public float Scatter { get; init; }

    /// <summary>The strength of the last repeat, beside the first.</summary>
    public float Last { get; init; } = 1;

    internal float Length(float noteSeconds) => Attack + (Sustains ? MathF.Max(noteSeconds - Attack, 0) : Hold) + Decay;

    internal float End(float noteSeconds) => At + Over + Length(noteSeconds);
}
