/*
 * Keeps one list of particles, which Emit fills and Draw both shows and prunes. The emitter calls
 * Emit and then Draw each time it is drawn, with the stretch of time since the last drawing.
 * Births are worked out from that stretch, so their number does not hang on the frame rate.
 */
namespace Bowstead.Platform.Visuals.Effects;

/// <summary>The living particles of one style of an emitter.</summary>
internal sealed class ParticleLayer(ParticleStyle style, Dice dice)
{
    private readonly List<Particle> particles = [];

    public void Clear() => particles.Clear();

    /// <summary>Gives birth to all that were due in a stretch of time and can still be alive.</summary>
    public void Emit(in Emission emission)
    {
        var began = emission.Played + style.Delay;
        // Both bounds count from the end of the delay. Anything born longer ago than the longest
        // life would be dead by now, so a long gap is not caught up in full.
        var from = Math.Max(emission.From, emission.To - style.Life.Max) - began;
        var to = Math.Min(emission.To, emission.Stopped) - began;

        for (var repeat = 0; style.Burst > 0 && repeat < (emission.Repeats ?? style.Repeats); repeat++)
        {
            var due = repeat * style.RepeatEvery;
            // The stretch includes its start but not its end, so a burst due on the border of two
            // drawings fires once, in the later one.
            if (due < from || due >= to) continue;
            for (var i = 0; i < style.Burst; i++) Bear(began + due, emission);
        }

        if (style.Rate <= 0) return;
        var last = Math.Min(to, style.Duration) * style.Rate;
        // Births fall on whole multiples of 1 / Rate since the start. At a rate of 10, the stretch
        // from 0.25 to 0.5 bears numbers 3 and 4; number 5 is left to the next.
        for (var count = Math.Ceiling(Math.Max(from, 0) * style.Rate); count < last; count++)
            Bear(began + count / style.Rate, emission);
    }

    public void Draw(QuadBatch batch, double now, Vector3 emitterPosition, Sprite? sprite)
    {
        var origin = style.Carried ? emitterPosition : Vector3.Zero;
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var age = (float)(now - particles[i].Born);
            if (age < particles[i].Life)
            {
                Draw(batch, particles[i], age, origin, sprite ?? style.Sprite);
                continue;
            }

            // The last particle fills the gap, which saves shifting the list. Going backwards,
            // that one has already been drawn, so none is skipped.
            particles[i] = particles[^1];
            particles.RemoveAt(particles.Count - 1);
        }
    }

    private void Bear(double time, in Emission emission)
    {
        var spot = style.Area.Y > 0 ? dice.InSphere() : dice.InCircle().AtHeight();
        // Comes before the scaling by Area, so the rim takes the area's shape.
        if (style.FromRim) spot = spot.Direction();
        var velocity = Heading() * style.Speed.Roll(dice) + spot.Direction() * style.Outward.Roll(dice);
        var start = emission.ToWorld(style.Origin + spot * style.Area);
        // A carried particle keeps only its offset; Draw adds the emitter's position of the
        // moment.
        if (!style.Carried) start += emission.PositionAt(time);

        var spin = float.DegreesToRadians(dice.Between(-style.Spin, style.Spin));
        particles.Add(new Particle(time, style.Life.Roll(dice), start, emission.ToWorld(velocity),
            style.Size.Roll(dice) * emission.Scale, dice.Between(0, MathF.Tau), spin));
    }

    private Vector3 Heading()
    {
        // Rolling the cosine, not the angle, spreads headings evenly over the cone's cap instead
        // of crowding them at its middle. At 60 degrees it lies between 0.5 and 1; a roll of 0.8
        // leaves 0.6 for the sideways part.
        var along = dice.Between(MathF.Cos(float.DegreesToRadians(style.ConeDegrees)), 1);
        var aside = dice.InCircle().Direction() * MathF.Sqrt(MathF.Max(0, 1 - along * along));
        return Turn.Facing(style.Direction).Rotate(new Vector3(aside, along));
    }

    private void Draw(QuadBatch batch, in Particle particle, float age, Vector3 origin, Sprite sprite)
    {
        var lived = age / particle.Life;
        var radius = particle.Size * style.SizeOverLife.At(lived) / 2;
        var (position, velocity) = particle.After(age, style);
        position += origin;
        if (style.Glows && style.Facing != ParticleFacing.Flat) position = batch.Nearer(position, radius * 2);

        var (sin, cos) = MathF.SinCos(particle.Spin * age + (style.Facing == ParticleFacing.Upright ? 0 : particle.Phase));
        // Both vectors are half extents. A streak at speed 10 with a stretch of 0.1 and a radius
        // of 0.05 reaches 0.55 each way along its motion, and ignores the spin.
        var (right, up) = style.Facing switch
        {
            ParticleFacing.Streak =>
                (velocity.Direction() * radius + velocity * (style.Stretch / 2), batch.Across(velocity, position) * radius),
            ParticleFacing.Flat => (new Vector3(cos, 0, sin) * radius, new Vector3(-sin, 0, cos) * radius),
            _ => ((batch.Right * cos + batch.Up * sin) * radius, (batch.Up * cos - batch.Right * sin) * radius),
        };
        batch.AddPicture(sprite, position, right, up, style.Colors.At(lived), style.Glows);
    }
}
