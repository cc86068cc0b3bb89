namespace Bowstead.Content.Screens.Story;

/// <summary>Fits a bubble's paper round its words, and keeps it on the screen when its speaker is near an edge.</summary>
internal sealed class BubbleFit(UiRect paper, Label words) : UiComponent
{
    private static readonly Vector2 Padding = new(72, 56);
    private static readonly Vector2 ScreenMargin = new(16, 24);

    /// <summary>Any farther off, and the bubble leaves the screen with its speaker.</summary>
    private static readonly Vector2 MostPush = new(360, 200);

    protected override void OnAfterFrame()
    {
        paper.Size = words.Layout.Extent + Padding;
        var bubble = Rect.ParentRect!;
        var screen = bubble.ParentRect!.Bounds;
        var corner = bubble.Offset + paper.Offset - paper.Pivot * paper.Size;
        var push = Vector2.Clamp(corner, screen.Low + ScreenMargin, screen.High - ScreenMargin - paper.Size) - corner;
        Rect.Offset = Vector2.Clamp(push, -MostPush, MostPush);
    }
}
