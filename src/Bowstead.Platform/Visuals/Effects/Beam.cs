/*
 * Draws a chain of ribbon strips from one point to the other, as a single piece when there is no
 * jitter. A glowing beam is drawn twice, the narrow white core after the coloured body. The bends
 * come from a formula over time and piece number, not from dice, so both passes follow the same
 * path.
 */
namespace Bowstead.Platform.Visuals.Effects;

/// <summary>A line between two points of the world: a ray, or with some jitter a bolt of lightning.</summary>
public sealed class Beam : WorldEffect
{
    private const int Kinks = 14;
    private const float FlickersPerSecond = 24;
    private const float CoreWidth = 0.4f;

    public Vector3 From { get; set; }
    public Vector3 To { get; set; }
    public float Width { get; set; } = 0.15f;
    public Color Color { get; set; } = Color.White;

    /// <summary>Gives it a white-hot core.</summary>
    public bool Glows { get; init; } = true;

    /// <summary>How far it strays from the straight line.</summary>
    public float Jitter { get; init; }

    internal override bool IsSeenIn(QuadBatch batch) => batch.Sees((From + To) / 2, From.DistanceTo(To) / 2 + Width);

    internal override void Draw(QuadBatch batch)
    {
        Draw(batch, Width, Color, glows: false);
        if (Glows) Draw(batch, Width * CoreWidth, Color.White.WithAlpha(Color.A), glows: true);
    }

    private void Draw(QuadBatch batch, float width, Color color, bool glows)
    {
        var across = batch.Across(To - From, From);
        var pieces = Jitter > 0 ? Kinks : 1;
        // Steps 24 times a second, and the bolt holds its shape in between. The remainder keeps
        // the sine's argument small enough for a float.
        var flicker = (int)(Now * FlickersPerSecond % 1000);
        var start = new StripEnd(From, across * (width / 2), color);
        for (var piece = 1; piece <= pieces; piece++)
        {
            // The last piece gets no stray, so the beam ends exactly at To.
            var stray = piece < pieces ? MathF.Sin(piece * piece * 12.9f + flicker * piece * 78.2f) * Jitter : 0;
            var end = start with { Middle = Vector3.Lerp(From, To, (float)piece / pieces) + across * stray };
            batch.AddStrip(Puffs.Ribbon, start, end, glows);
            start = end;
        }
    }
}
