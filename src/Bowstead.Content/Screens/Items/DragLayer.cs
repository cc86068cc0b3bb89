namespace Bowstead.Content.Screens.Items;

internal static class DragLayer
{
    /// <summary>Covers all of a slot but its corners, and hardly reaches into the next one.</summary>
    private const float Reach = 76;

    public static DragVidget Build(UiRect layer, WireControl wires)
    {
        var border = layer.Image("ui/highlight").Tinted(Skin.PaleGold).Sized(ItemWidgets.SlotSide + 12).Named("Drop target");
        var root = layer.Area("Dragged item").Sized(0);
        root.Glow(Skin.Ink.WithAlpha(0.7f), 190).CentredAt(Anchors.Centre, 6, -10);
        var icon = root.Icon(Skin.Empty, 120);
        return root.Add(new DragVidget { wires = wires, Border = border.Rect, pic = icon, detectionRange = Reach });
    }
}
