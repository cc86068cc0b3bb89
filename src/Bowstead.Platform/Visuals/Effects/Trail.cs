/*
 * Records where its object has been in a ring of timed marks, and draws strips from the present
 * position back through them. OnAfterFrame adds the marks; Draw walks from the newest to the
 * oldest, narrowing each strip by age.
 */
namespace Bowstead.Platform.Visuals.Effects;

/// <summary>A ribbon along the way that its object has just come, tapering to nothing.</summary>
public sealed class Trail : WorldEffect
{
    private const int MostMarks = 12;

    private readonly (Vector3 Point, double Time)[] marks = new (Vector3, double)[MostMarks];
    private int marked;

    public float Width { get; init; } = 0.08f;

    /// <summary>How long the ribbon lingers.</summary>
    public float Seconds { get; init; } = 0.2f;

    /// <summary>From the head to the tail.</summary>
    public ColorRamp Colors { get; init; } = ColorRamp.Fading(Color.White);

    public bool Glows { get; init; } = true;

    protected internal override void OnSwitchedOn()
    {
        base.OnSwitchedOn();
        // Otherwise a ribbon could stretch from where it was last switched off.
        marked = 0;
    }

    protected internal override void OnAfterFrame()
    {
        // Twelve marks at least Seconds / 11 apart span the whole of Seconds, so a full ring
        // reaches the tail's end.
        if (marked > 0 && Now - MarkBefore(0).Time < Seconds / (MostMarks - 1)) return;
        marks[marked++ % MostMarks] = (Position, Now);
    }

    internal override void Draw(QuadBatch batch)
    {
        var head = new StripEnd(Position, Vector3.Zero, Colors.At(0));
        for (var back = 0; back < Math.Min(marked, MostMarks); back++)
        {
            var (point, time) = MarkBefore(back);
            var across = batch.Across(head.Middle - point, point) * (Width / 2);
            if (across == Vector3.Zero) continue;
            // The head has no width until a first usable mark gives the ribbon a direction.
            if (head.HalfWidth == Vector3.Zero) head = head with { HalfWidth = across };

            var age = ((float)(Now - time) / Seconds).Clamp01();
            var tail = new StripEnd(point, across * (1 - age), Colors.At(age));
            batch.AddStrip(Puffs.Ribbon, tail, head, Glows);
            if (age >= 1) return;
            head = tail;
        }
    }

    /// <summary>
    /// With marked at 14, 0 steps gives slot 1 and 11 steps gives slot 2. Steps must stay below
    /// marked.
    /// </summary>
    private (Vector3 Point, double Time) MarkBefore(int steps) => marks[(marked - 1 - steps) % MostMarks];
}
