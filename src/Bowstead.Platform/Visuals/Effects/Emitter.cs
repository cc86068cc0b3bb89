namespace Bowstead.Platform.Visuals.Effects;

/// <summary>
/// Throws particles of one or more styles, on game time. Playing only notes the time; the particles are caught up when
/// the emitter is drawn, so one that is idle, out of sight or in a game without a window costs nothing.
/// </summary>
public sealed class Emitter(params ParticleStyle[] styles) : WorldEffect
{
    /// <summary>After a longer gap, the way that the emitter took is unknown.</summary>
    private const float LongestKnownWay = 0.2f;

    private ParticleLayer[]? layers;
    private double? played;
    private double stopped = double.PositiveInfinity;
    private double drawnAt = double.NegativeInfinity;
    private Vector3 drawnFrom;

    /// <summary>Plays whenever it is switched on.</summary>
    public bool PlaysAtOnce { get; init; } = true;

    /// <summary>Shown in place of the styles' own pictures.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>How many bursts a play fires, in place of the styles' own numbers.</summary>
    public int? Repeats { get; set; }

    /// <summary>Played and not stopped since.</summary>
    public bool IsPlaying => played is not null && double.IsPositiveInfinity(stopped);

    /// <summary>Fires the bursts and starts the streams. Particles of an earlier play fly on.</summary>
    public void Play()
    {
        played = Now;
        stopped = double.PositiveInfinity;
    }

    /// <summary>No more are born; those in flight live out their lives.</summary>
    public void Stop() => stopped = Math.Min(stopped, Now);

    protected internal override void OnSwitchedOn()
    {
        base.OnSwitchedOn();
        if (PlaysAtOnce) Play();
    }

    protected internal override void OnSwitchedOff()
    {
        base.OnSwitchedOff();
        played = null;
        foreach (var layer in layers ?? []) layer.Clear();
    }

    internal override bool IsSeenIn(QuadBatch batch) => played is not null && base.IsSeenIn(batch);

    internal override void Draw(QuadBatch batch)
    {
        layers ??= MakeLayers();
        var wayKnown = Now - drawnAt < LongestKnownWay;
        var emission = new Emission(
            Math.Max(drawnAt, played!.Value), Now, wayKnown ? drawnFrom : Position, Position, Owner.Rotation, Magnification,
            played.Value, stopped, Repeats);
        foreach (var layer in layers)
        {
            layer.Emit(emission);
            layer.Draw(batch, Now, Position, Sprite);
        }

        (drawnAt, drawnFrom) = (Now, Position);
    }

    private ParticleLayer[] MakeLayers()
    {
        // Dice of its own: whether or not a game is watched must not change how it goes.
        var dice = new Dice((int)(Position.X * 7919 + Position.Z * 104729) + Owner.Engine.Clock.Frame);
        return [.. styles.Select(style => new ParticleLayer(style, dice))];
    }
}
