namespace Bowstead.Tools.Framing;

/// <summary>
/// The bars that ride over the heads of the hero and the enemies. Each belongs to the figure that it labels, and is read as
/// a part of it, so the interface is measured without them. A bar that has left its figure, as a boss's does for the edge
/// of the screen, is measured with the rest.
/// </summary>
public static class PinnedBars
{
    private static readonly Vector2 OffTheScreen = new(1e5f);

    public static T Aside<T>(Func<T> paint)
    {
        var bars = Scene.All<HpBarVidget>().Select(bar => bar.Rect)
            .Concat(Scene.All<HealthBar>().Where(IsOverItsFigure).Select(bar => bar.Rect))
            .Select(rect => (Rect: rect, rect.Offset)).ToList();
        foreach (var (rect, offset) in bars) rect.Offset = offset + OffTheScreen;
        try
        {
            return paint();
        }
        finally
        {
            foreach (var (rect, offset) in bars) rect.Offset = offset;
        }
    }

    private static bool IsOverItsFigure(HealthBar bar) => bar is { canvas: { } canvas, controller: { } figure } &&
        Vector2.Distance(bar.Rect.LocalPosition.XY(), ScreenPin.LocalPoint(canvas, figure.Position.Raised(bar.upDelta))
            + bar.TestVector) < 1;
}
