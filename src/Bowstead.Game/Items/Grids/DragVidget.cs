namespace Bowstead.Game.Items.Grids;

/// <summary>The icon that follows the pointer while a stack is dragged, and the search for the slot under it.</summary>
public sealed class DragVidget : UiComponent
{
    private const int NoTarget = 9999;
    private static readonly Vector3 Parked = new(OffScreen.Far, 0, 0);

    public WireControl wires;
    public UiRect Border;
    public UiRect splitSlot;
    public UiRect infoSlot;
    public UiRect deleteSlot;
    public UiRect? sharpenSlot;
    public Picture pic;

    /// <summary>How near a slot's centre counts as over it, in canvas units, so that it holds at any window size.</summary>
    public float detectionRange;

    private int SlotToDrop = NoTarget;
    private int SlotFrom;
    private string whereDropping = "";
    private string fromDropping = "";

    public bool IsDragged { get; private set; }

    /// <summary>It knows the screens; a scene may lack any of them.</summary>
    private UIController Screens => wires.uiController;

    public void StartDrag(int _index, string _from)
    {
        fromDropping = _from;
        if (VaskInventory.Instance.FindByCoordinates(_from, _index) is not { } stack) return;
        pic.Sprite = stack.sprite;
        IsDragged = true;
        SlotFrom = _index;
    }

    /// <summary>Redraws every screen that a stack can be dragged from or to.</summary>
    public void RefreshScreens()
    {
        Screens.InventoryV?.Refresh();
        Screens.EquipmentV?.Refresh();
        Screens.lootV?.Refresh();
        Screens.storageV?.Refresh(Screens.storageV.currentTab);
        Screens.altarV?.Refresh();
        Screens.furnanceV?.Refresh();
        if (Screens.GoldDepositeV is { IsOn: true } deposit) deposit.Refresh();
        // Only when open: counting the stone would merge a stack that has just been split.
        if (Screens.sharpenV is { IsOn: true } stone) stone.Refresh();
        if (Screens.BarricadeV is { IsOn: true } barricade) barricade.Refresh();
    }

    protected override void OnFrame()
    {
        // A drag does not outlive its screen, or it would land on whichever one opens next.
        IsDragged &= Screens.someScreenOpened;
        if (IsDragged)
        {
            Rect.Position = new Vector3(Controls.Pointer, 0);
            Border.Position = Parked;
            DetectOtherSlots();
            if (Controls.PointerHeld) return;
            Drop();
        }

        Rect.LocalPosition = Parked;
        Border.Position = Parked;
    }

    protected override void OnSwitchedOff() => IsDragged = false;

    private void Drop()
    {
        IsDragged = false;
        var hasTarget = SlotToDrop != NoTarget;
        if (hasTarget) DropOnTarget();
        RefreshScreens();
        // The last target is remembered between drags; a miss in some other screen must not restart the smelting.
        if (fromDropping == Places.Furnace || (hasTarget && whereDropping == Places.Furnace)) Screens.furnanceV?.Reset();
        Sounds.Drop.Play();
    }

    private void DropOnTarget()
    {
        if (whereDropping == DropTargets.Info) Screens.ShowDetails(fromDropping, SlotFrom);
        else if (whereDropping == DropTargets.Delete) Screens.ShowDelete(fromDropping, SlotFrom);
        else DropOnSlot();
    }

    /// <summary>A stack from a loot window stays there when what it met in a full bag had nowhere to make way.</summary>
    private void DropOnSlot()
    {
        var items = VaskInventory.Instance;
        var dragged = items.FindByCoordinates(fromDropping, SlotFrom);
        items.DoStuff(fromDropping, whereDropping, SlotFrom, SlotToDrop);
        var isFromLootToBag = fromDropping == Screens.lootV?.lootLocation && whereDropping == Places.Inventory;
        var isBagFull = items.FindNearestEmptySlots(Places.Inventory) == VaskInventory.INVALID_SLOT;
        var hasStayed = dragged?.IsAt(fromDropping, SlotFrom) == true;
        if (isFromLootToBag && isBagFull && hasStayed) wires.notice?.Say("Bag full, rest stays");
    }

    /// <summary>
    /// Of several targets in range, the last one tested wins. A loot window only gives: no save keeps what lies in it, so
    /// whatever the player put there would be lost with it.
    /// </summary>
    private void DetectOtherSlots()
    {
        SlotToDrop = NoTarget;
        Highlight(Screens.InventoryV?.slots);
        Frame(Screens.storageV?.slots);
        Highlight(Screens.EquipmentV?.slots);
        if (Screens.lootV is { } loot && fromDropping == loot.lootLocation) Frame(loot.slotsM);
        Frame(splitSlot, DropTargets.Split);
        Frame(deleteSlot, DropTargets.Delete);
        Frame(infoSlot, DropTargets.Info);
        Frame(Screens.altarV?.slots);
        Frame(sharpenSlot, Places.Sharpen);
        Frame(Screens.GoldDepositeV?.depositeSlot);
        Frame(Screens.BarricadeV?.slot);
        Frame(Screens.furnanceV?.slots);
    }

    private void Highlight(ItemSlotScript[]? slots)
    {
        foreach (var slot in slots ?? []) slot.hover.Active = TryAimAt(slot.Rect, slot.slotType, slot.SlotIndex);
    }

    private void Frame(ItemSlotScript[]? slots)
    {
        foreach (var slot in slots ?? []) Frame(slot);
    }

    private void Frame(ItemSlotScript? slot)
    {
        if (slot is not null) Frame(slot.Rect, slot.slotType, slot.SlotIndex);
    }

    private void Frame(UiRect? target, string location, int slot = 0)
    {
        if (target is not null && TryAimAt(target, location, slot)) Border.Position = target.Position;
    }

    private bool TryAimAt(UiRect target, string location, int slot)
    {
        var range = detectionRange * (Rect.Canvas?.PixelsPerUnit ?? 1);
        if (Vector3.Distance(target.Position, Position) > range) return false;
        if (target.Find<PointerTarget>() is not { IsPressable: true }) return false; // closed, on another tab, or covered
        whereDropping = location;
        SlotToDrop = slot;
        return true;
    }
}
