namespace Bowstead.Content.Screens.Kit;

/// <summary>The pieces of an item slot. The glow and the highlight start hidden, the others empty.</summary>
/// <param name="Underlay">For the outline of what the slot takes.</param>
public sealed record SlotFrame(Picture Frame, Picture Glow, Picture Underlay, Picture Item, Label Count, Picture Highlight)
    : IWidget
{
    public UiRect Rect => Frame.Rect;
}
