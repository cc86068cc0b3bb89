namespace Bowstead.Platform.Canvas;

/// <summary>
/// A sprite, or with none a plain colour, over its rectangle. A sprite that has a border is drawn in nine slices.
/// </summary>
public sealed class Picture : UiVisual
{
    private const int Octants = 8;

    public Sprite? Sprite { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillStyle FillStyle { get; set; }

    /// <summary>Shrinks the picture to the sprite's own proportions and does not stretch it.</summary>
    public bool KeepsShape { get; set; }

    /// <summary>
    /// The lower left corner of the part of the sprite that fills the rectangle, as fractions of the sprite.
    /// Where this window leaves the sprite, nothing is drawn.
    /// </summary>
    public Vector2 WindowOffset { get; set; }

    public Vector2 WindowSize { get; set; } = Vector2.One;

    internal override void Paint(Painter painter, Box bounds)
    {
        if (Fill <= 0 || bounds.IsEmpty) return;
        if (KeepsShape && Sprite is not null)
            bounds = Box.Around(bounds.Centre, Sprite.Size * Smaller(bounds.Size / Sprite.Size));

        if (Fill < 1 && FillStyle is FillStyle.Clockwise or FillStyle.Anticlockwise) PaintSector(painter, bounds);
        else if (Sprite is { Border: > 0 }) PaintSlices(painter, bounds, Sprite);
        else PaintWindow(painter, bounds);
    }

    private Box FilledFractions() => (FillStyle, MathF.Min(Fill, 1)) switch
    {
        (FillStyle.Rightward, var fill) => Box.Unit with { High = new Vector2(fill, 1) },
        (FillStyle.Leftward, var fill) => Box.Unit with { Low = new Vector2(1 - fill, 0) },
        (FillStyle.Upward, var fill) => Box.Unit with { High = new Vector2(1, fill) },
        (FillStyle.Downward, var fill) => Box.Unit with { Low = new Vector2(0, 1 - fill) },
        _ => Box.Unit,
    };

    private void PaintWindow(Painter painter, Box bounds)
    {
        var wholeSprite = bounds.Part(new Box(-WindowOffset / WindowSize, (Vector2.One - WindowOffset) / WindowSize));
        painter.UseSprite(Sprite, wholeSprite.Size, Color);
        painter.Patch(wholeSprite, Box.Unit, bounds.Part(FilledFractions()));
    }

    private void PaintSlices(Painter painter, Box bounds, Sprite sprite)
    {
        // A rectangle too small for its corners shrinks them evenly, so that they stay round.
        var shrink = MathF.Min(1, Smaller(bounds.Size) / (2 * sprite.Border));
        var inner = bounds.Grown(-sprite.Border * shrink);
        var border = new Vector2(sprite.Border) / sprite.Size;
        ReadOnlySpan<Vector2> edges = [bounds.Low, inner.Low, inner.High, bounds.High];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, border, Vector2.One - border, Vector2.One];
        var shown = bounds.Part(FilledFractions());

        painter.UseSprite(sprite, sprite.Size * shrink, Color);
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
                painter.Patch(Cell(edges, column, row), Cell(cuts, column, row), shown);
    }

    private void PaintSector(Painter painter, Box bounds)
    {
        painter.UseSprite(Sprite, bounds.Size, Color);
        for (var octant = 0; octant < Fill * Octants; octant++)
        {
            var from = PointOnEdge((float)octant / Octants);
            var to = PointOnEdge(MathF.Min((octant + 1f) / Octants, Fill));
            painter.Triangle(bounds, Anchors.Centre, from, to);
        }
    }

    /// <summary>Where a clock hand, after so many turns, meets the edge of the unit box.</summary>
    private Vector2 PointOnEdge(float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        var hand = new Vector2(FillStyle == FillStyle.Clockwise ? sin : -sin, cos);
        return Anchors.Centre + hand / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    private static Box Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    private static float Smaller(Vector2 pair) => MathF.Min(pair.X, pair.Y);
}
