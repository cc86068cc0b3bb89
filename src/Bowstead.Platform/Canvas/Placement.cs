namespace Bowstead.Platform.Canvas;

/// <summary>What a rectangle inherits on the way down from its canvas: how faded it is, and what cuts it.</summary>
internal readonly record struct Placement(float Alpha, Box Clip, bool ClipIsRound)
{
    private const float FaintestAlpha = 0.004f;

    public bool IsInvisible => Alpha < FaintestAlpha || Clip.IsEmpty;

    public static Placement Of(UiRect rect) =>
        (rect.ParentRect is { } parent ? Of(parent).Masked(parent) : new(1, new Box(default, rect.Engine.ScreenSize), false))
        .Enter(rect);

    public Placement Enter(UiRect rect)
    {
        var alpha = rect.Fade * (rect.Group?.Alpha ?? 1);
        return alpha == 1 ? this : this with { Alpha = Alpha * alpha };
    }

    /// <summary>The same place, as the children of <paramref name="rect"/> get it.</summary>
    public Placement Masked(UiRect rect) => rect.Mask switch
    {
        null => this,
        { Round: true } when Clip.Contains(rect.ScreenBox) => this with { Clip = rect.ScreenBox, ClipIsRound = true },
        _ => this with { Clip = Clip.Intersect(rect.ScreenBox), ClipIsRound = false },
    };

    public bool Shows(UiRect rect) => !IsInvisible && !rect.ScreenBox.Intersect(Clip).IsEmpty;

    public bool Covers(UiRect rect, Vector2 point) =>
        (ClipIsRound ? Clip.EllipseContains(point) : Clip.Contains(point))
        && Shows(rect)
        && rect.Bounds.Contains(rect.ScreenToLocal(point));
}
