namespace Bowstead.Platform.Visuals.Effects;

/// <summary>
/// How one kind of particle is born, flies and looks. Lengths are in the emitter's own space, times in seconds.
/// </summary>
public sealed record ParticleStyle
{
    public static readonly Ease Steady = new(static _ => 1);
    public static readonly Ease Shrinking = new(static age => 1 - age * age);
    public static readonly Ease Swelling = new(static age => float.Lerp(0.25f, 1, Ease.QuartOut.At(age)));
    public static readonly Ease Popping = Ease.Through((0, 0.3f), (0.2f, 1), (1, 0));

    /// <summary>Particles a second while the emitter plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long the stream lasts after each <see cref="Emitter.Play"/>.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Particles born at once on each <see cref="Emitter.Play"/>.</summary>
    public int Burst { get; init; }

    public int Repeats { get; init; } = 1;
    public float RepeatEvery { get; init; } = 0.1f;
    public float Delay { get; init; }

    public Vector3 Origin { get; init; }

    /// <summary>The radii of the ball in which particles are born; with no height it is a disc.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Born on the edge of the area instead of inside it.</summary>
    public bool FromRim { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far from <see cref="Direction"/> they may set off: 180 is every way.</summary>
    public float ConeDegrees { get; init; }

    public Spread Speed { get; init; }

    /// <summary>Speed away from the middle of the area; below 0 they are drawn in.</summary>
    public Spread Outward { get; init; }

    /// <summary>Pulls down the world; below 0 they float up.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of their speed lost a second.</summary>
    public float Drag { get; init; }

    /// <summary>How far they drift from side to side.</summary>
    public float Wander { get; init; }

    /// <summary>They move with the emitter after birth instead of staying behind in the world.</summary>
    public bool Carried { get; init; }

    public Spread Life { get; init; } = 1;
    public Spread Size { get; init; } = 0.1f;
    public Ease SizeOverLife { get; init; } = Steady;
    public ColorRamp Colors { get; init; } = ColorRamp.Fading(Color.White);
    public Sprite Sprite { get; init; } = Puffs.Glow;
    public ParticleFacing Facing { get; init; }

    /// <summary>A streak is longer than it is wide by the way it covers in this time.</summary>
    public float Stretch { get; init; } = 0.05f;

    /// <summary>Degrees a second, at most, either way.</summary>
    public float Spin { get; init; }

    /// <summary>Adds light instead of covering what lies behind.</summary>
    public bool Glows { get; init; }
}
