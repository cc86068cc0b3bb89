using System.Runtime.InteropServices;

namespace Bowstead.Platform.Canvas;

/// <summary>
/// Walks the canvases and flattens what is visible into one list of quads, which it reuses from frame to frame.
/// </summary>
internal sealed class Painter
{
    private readonly List<UiQuad> quads = [];
    private Placement place;
    private Matrix3x2 toScreen;
    private UiQuad brush;

    public ReadOnlySpan<UiQuad> Paint(List<UiCanvas> canvases)
    {
        quads.Clear();
        foreach (var canvas in canvases)
            if (canvas.Active) Paint(canvas, Placement.Of(canvas));
        return CollectionsMarshal.AsSpan(quads);
    }

    /// <summary>
    /// Sets what the next patches and triangles show. <paramref name="size"/> is the whole sprite's, in local units.
    /// </summary>
    public void UseSprite(Sprite? sprite, Vector2 size, Color color)
    {
        var scale = new Vector2(float.Hypot(toScreen.M11, toScreen.M12), float.Hypot(toScreen.M21, toScreen.M22));
        brush = Brush(color) with { Sprite = sprite, SpritePixels = size * scale };
    }

    /// <summary>
    /// Lays a part of the sprite over <paramref name="area"/>, and keeps what lies within <paramref name="shown"/>.
    /// </summary>
    public void Patch(Box area, Box spritePart, Box shown)
    {
        var kept = area.Intersect(shown);
        if (kept.IsEmpty) return;
        var part = spritePart.Part(new Box((kept.Low - area.Low) / area.Size, (kept.High - area.Low) / area.Size));
        Add(kept, part, Anchors.BottomLeft, Anchors.BottomRight, Anchors.TopRight, Anchors.TopLeft);
    }

    /// <summary>The corners are fractions of <paramref name="area"/>, which the whole sprite covers.</summary>
    public void Triangle(Box area, Vector2 a, Vector2 b, Vector2 c)
    {
        if (Vector2.Cross(b - a, c - a) < 0) (b, c) = (c, b);
        Add(area, Box.Unit, a, b, c, c);
    }

    public void Glyph(Letter letter, Vector2 pen, float size, Color color, float outline)
    {
        brush = Brush(color) with { Glyph = letter.Character, Font = letter.Font, Outline = outline };
        var em = new Box(pen, pen + new Vector2(size));
        Patch(em, Box.Unit, em);
    }

    private void Paint(UiRect rect, in Placement own)
    {
        if (own.IsInvisible) return;
        if (rect.Visual is { Enabled: true, Alpha: > 0 } visual && own.Shows(rect))
        {
            (place, toScreen) = (own, rect.ToScreen);
            visual.Paint(this, rect.Bounds);
        }

        var inside = own.Masked(rect);
        for (var index = 0; index < rect.Children.Count; index++)
            if (rect.Children[index] is UiRect { Active: true } child) Paint(child, inside.Enter(child));
    }

    private UiQuad Brush(Color color) =>
        new() { Color = color.WithAlpha(color.A * place.Alpha), Clip = place.Clip, ClipIsRound = place.ClipIsRound };

    private void Add(Box area, Box spritePart, Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var quad = brush;
        (quad.A, quad.UvA) = Corner(a);
        (quad.B, quad.UvB) = Corner(b);
        (quad.C, quad.UvC) = Corner(c);
        (quad.D, quad.UvD) = Corner(d);
        quads.Add(quad);

        (Vector2, Vector2) Corner(Vector2 fraction)
        {
            var inSprite = spritePart.At(fraction);
            return (Vector2.Transform(area.At(fraction), toScreen), inSprite with { Y = 1 - inSprite.Y });
        }
    }
}
