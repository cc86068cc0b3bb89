namespace Bowstead.Platform.Visuals.Effects;

/// <summary>
/// A particle at its birth. Where it is later is worked out from its age, so nothing is stepped frame by frame.
/// </summary>
/// <param name="Phase">An angle of its own, which sets it apart from its siblings.</param>
/// <param name="Spin">Radians a second.</param>
internal readonly record struct Particle(
    double Born, float Life, Vector3 Start, Vector3 Velocity, float Size, float Phase, float Spin)
{
    /// <summary>The formulas divide by the drag.</summary>
    private const float LeastDrag = 0.05f;

    private const float WanderPace = 2.2f;

    public (Vector3 Position, Vector3 Velocity) After(float age, ParticleStyle style)
    {
        var drag = MathF.Max(style.Drag, LeastDrag);
        var kept = MathF.Exp(-drag * age);
        var falling = new Vector3(0, -style.Gravity / drag, 0);
        var position = Start + falling * age + (Velocity - falling) * ((1 - kept) / drag);
        if (style.Wander > 0) position += Drift(age) * (style.Wander * MathF.Min(age, 1));
        return (position, falling + (Velocity - falling) * kept);
    }

    private Vector3 Drift(float age) =>
        new(MathF.Sin(age * WanderPace + Phase), 0, MathF.Cos(age * WanderPace * 0.7f + Phase * 2));
}
