namespace Bowstead.Game.Items.Grids;

/// <summary>One cell of an item grid: a tap shows the tooltip, a double tap wears or takes off, a pull starts a drag.</summary>
public sealed class ItemSlotScript : UiComponent
{
    private const float DragAfterPixels = 35;
    private const float DoubleTapSeconds = 0.5f;

    /// <summary>The location that it shows, or the label of a drop target.</summary>
    public string slotType = "";

    public int SlotIndex;
    public Picture ItemSprite;
    public TooltipVidget tooltipVidget;
    public DragVidget drag;
    public SceneObject? underlay;
    public SceneObject? glow;
    public SceneObject hover;
    public Label num;
    public bool doubleTappable;

    private bool Hold;
    private bool Dragging;
    private Vector2 StartMouse;
    private bool tapped;
    private float tappedTimer;

    /// <summary>Draws a stack, or an empty slot.</summary>
    public void Show(VaskItemClass? stack, Sprite? emptySprite = null, bool countsUnstackable = false)
    {
        ItemSprite.Sprite = stack?.sprite ?? emptySprite;
        ItemSprite.Enabled = ItemSprite.Sprite is not null;
        num.Text = stack is not null && (stack.stackable || countsUnstackable) ? stack.quantity.ToText() : "";
        hover.Active = false;
        glow?.Active = false;
        underlay?.Active = stack is null;
    }

    public void DownState()
    {
        Hold = true;
        Dragging = false;
        StartMouse = Controls.Pointer;
        if (!doubleTappable) return;
        if (tapped)
        {
            TryToWearOn();
            return;
        }

        tapped = true;
        tappedTimer = DoubleTapSeconds;
    }

    public void UpState()
    {
        if (!Dragging)
        {
            tooltipVidget.ShowTooltip(Rect, slotType, SlotIndex);
            if (slotType is DropTargets.Details or DropTargets.Split or DropTargets.Delete)
                tooltipVidget.ShowSimpleText(slotType, Position);
        }

        Hold = false;
    }

    public void BeginDrag()
    {
        tooltipVidget.Close();
        Hold = false;
        Dragging = true;
        tapped = false; // that press was no tap, so the next is no double tap
        drag.StartDrag(SlotIndex, slotType);
    }

    public void TryToWearOn()
    {
        var changed = slotType switch
        {
            Places.Inventory => Wardrobe.TryToWear(SlotIndex),
            Places.Equipment => Wardrobe.TryToTakeOff(SlotIndex),
            _ => false,
        };
        if (!changed)
        {
            if (Wardrobe.WhyNotMoved(slotType, SlotIndex) is { } why) WireManager.Wires.notice?.Say(why);
            return;
        }

        tooltipVidget.Close();
        tooltipVidget.uiController.InventoryV?.Refresh();
        tooltipVidget.uiController.EquipmentV?.Refresh();
    }

    protected override void OnFrame()
    {
        if (tapped)
        {
            tappedTimer -= Time.RealDelta;
            tapped = tappedTimer > 0;
        }

        if (Hold && Vector2.Distance(Controls.Pointer, StartMouse) > DragAfterPixels) BeginDrag();
    }

    // A screen closed in the middle of a press never hears the release.
    protected override void OnSwitchedOff() => Hold = tapped = false;
}
