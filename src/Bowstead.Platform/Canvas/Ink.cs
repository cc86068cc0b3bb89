namespace Bowstead.Platform.Canvas;

/// <summary>Where on the screen a widget leaves paint: what the world behind it is hidden by.</summary>
public static class Ink
{
    /// <summary>The smallest screen box around every shown part of the widget that draws something; null if none does.</summary>
    public static Box? InkedBox(this UiRect widget)
    {
        if (!widget.ActiveInScene || Placement.Of(widget).IsInvisible) return null;
        Box? inked = null;
        Gather(widget, ref inked);
        return inked;
    }

    private static void Gather(UiRect rect, ref Box? inked)
    {
        if (rect.Visual is { Enabled: true, Alpha: > 0 } && rect.IsShown)
        {
            var screen = rect.ScreenBox;
            inked = inked is { } box ? new Box(Vector2.Min(box.Low, screen.Low), Vector2.Max(box.High, screen.High)) : screen;
        }

        // Indexed, for a loop over the interface would make an enumerator for every widget in every frame.
        var children = rect.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is UiRect { Active: true, Fade: > 0 } inner && !(inner.Group is { Alpha: <= 0 }))
                Gather(inner, ref inked);
    }
}
