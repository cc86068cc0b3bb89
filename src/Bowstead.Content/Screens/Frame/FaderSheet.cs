namespace Bowstead.Content.Screens.Frame;

/// <summary>The black sheet and the iris that a scene opens and closes with.</summary>
public static class FaderSheet
{
    // Even closed to less than a third, the iris must reach the edges of the widest screen.
    private const float IrisSide = 10_000;

    /// <param name="wires">With a hub, the visit is counted.</param>
    public static Fader Build(WireControl? wires = null, params UiGroup[] hud)
    {
        var canvas = UiCanvas.Create("Fader", CanvasOrder.Fader);
        var iris = canvas.Image("ui/iris").Tinted(Color.Black).Sized(IrisSide);
        return canvas.Block(Color.Black).Rect.Add(new Fader { Fader2 = iris, wires = wires, groupsToFade = hud });
    }
}
