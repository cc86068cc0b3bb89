namespace Bowstead.Game.Core.Screens;

/// <summary>
/// The HUD's widgets, each with the screen box that it paints over, so that they can make way for the fight. Of the layers
/// that hold other things too, such as the bars over figures, only the widgets marked to yield in a fight count.
/// </summary>
public sealed class HudCover(
    IReadOnlyList<UiRect> layers, IReadOnlyList<UiRect> passedOver, IReadOnlyList<UiRect>? mixedLayers = null)
    : Listed<HudCover>
{
    /// <summary>A rectangle at least this share of the screen both ways is a frame for widgets, not one itself.</summary>
    private const float FrameShare = 0.5f;

    /// <summary>A widget faded this far lets the world show through: it hides nothing.</summary>
    private const float HidingFade = 0.5f;

    private readonly List<HudWidget> widgets = [];
    private readonly List<Box> boxes = [];
    private readonly List<Box> hiding = [];
    private int gatheredOn = -1;

    /// <summary>The cover of the scene's HUD, if it has one.</summary>
    public static HudCover? Current
    {
        get
        {
            foreach (var cover in All) return cover;
            return null;
        }
    }

    /// <summary>This frame's widgets, whether they paint anything or not.</summary>
    public IReadOnlyList<HudWidget> Widgets
    {
        get
        {
            Gather();
            return widgets;
        }
    }

    /// <summary>This frame's boxes of paint, in pixels, faded or not.</summary>
    public IReadOnlyList<Box> Boxes
    {
        get
        {
            Gather();
            return boxes;
        }
    }

    /// <summary>Whether a widget hides the point: one faded for the fight lets it show through.</summary>
    public bool Covers(Vector2 point)
    {
        Gather();
        for (var i = 0; i < hiding.Count; i++)
            if (hiding[i].Contains(point)) return true;
        return false;
    }

    private void Gather()
    {
        if (gatheredOn == Time.Frame) return;
        gatheredOn = Time.Frame;
        widgets.Clear();
        boxes.Clear();
        hiding.Clear();
        // Indexed throughout, for a loop over an interface would make an enumerator every frame.
        for (var i = 0; i < layers.Count; i++) GatherWithin(layers[i]);
        if (mixedLayers is not null)
            for (var i = 0; i < mixedLayers.Count; i++) GatherYielding(mixedLayers[i]);
    }

    private void GatherYielding(UiRect layer)
    {
        var children = layer.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is UiRect { Active: true } widget && widget.Find<YieldsInAFight>() is not null) Add(widget);
    }

    private void GatherWithin(UiRect frame)
    {
        var children = frame.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not UiRect { Active: true } widget || IsPassedOver(widget)) continue;
            if (IsFrame(widget))
            {
                GatherWithin(widget);
                continue;
            }

            Add(widget);
        }
    }

    private void Add(UiRect widget)
    {
        var box = widget.InkedBox();
        widgets.Add(new HudWidget(widget, box));
        if (box is not { } inked) return;
        boxes.Add(inked);
        if (widget.Fade > HidingFade) hiding.Add(inked);
    }

    private bool IsPassedOver(UiRect widget)
    {
        for (var i = 0; i < passedOver.Count; i++)
            if (passedOver[i] == widget) return true;
        return false;
    }

    private static bool IsFrame(UiRect rect)
    {
        var share = rect.ScreenBox.Size / Vector2.Max(Engine.Current.ScreenSize, Vector2.One);
        return rect.ScreenBox.IsEmpty || MathF.Min(share.X, share.Y) >= FrameShare;
    }
}
