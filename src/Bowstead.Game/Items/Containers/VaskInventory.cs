namespace Bowstead.Game.Items.Containers;

/// <summary>
/// Every item that the player sees, wherever it lies. It outlives scenes, and each scene's item save refills it.
/// </summary>
public sealed class VaskInventory() : ItemContainer<VaskItemClass, VaskItemPreset>(
    new(Places.Equipment, EquipmentSlots.Admits),
    new(Places.Furnace, Smelting.Takes),
    new(Places.Sharpen, SharpenVidget.Takes),
    new(Places.Barricade, BarricadeVidget.Takes))
{
    /// <summary>The size of the furnace and of the altar.</summary>
    public const int StationSlots = 12;

    private bool _isLoaded;

    public static VaskInventory Instance => Engine.Current.Shared<VaskInventory>();

    /// <summary>Appends a ready stack as it is: no search for a slot, no merging, no counter.</summary>
    public void AddToAllItems(VaskItemClass? _newItem)
    {
        if (_newItem is null) return;
        GetItems().Add(_newItem);
        base.Rearranged(); // a waiting stack must not take the slot of one that is still to be loaded
        TriggerSave();
    }

    public void Clear()
    {
        GetItems().Clear();
        Rearranged();
        TriggerSave();
    }

    /// <summary>Whether one more of this kind would get a slot there, or a stack to join.</summary>
    public bool HasRoomFor(VaskItemPreset preset, string location) =>
        FindNearestEmptySlots(location) != INVALID_SLOT
        || (preset.stackable && At(location).Any(stack => stack.itemName == preset.itemName));

    /// <summary>
    /// Moves a stack from anywhere onto its kind in the bag, else to a free slot. False when neither exists. Does not save.
    /// </summary>
    public bool TryMoveToBag(VaskItemClass stack)
    {
        if (At(Places.Inventory).FirstOrDefault(stack.CanStackWith) is { } kin)
        {
            kin.Grow(stack.quantity);
            Shrink(stack, stack.quantity);
            return true;
        }

        var slot = FindNearestEmptySlots(Places.Inventory);
        if (slot != INVALID_SLOT) MoveItem(stack, Places.Inventory, slot);
        return slot != INVALID_SLOT;
    }

    /// <summary>Saving is off until the item save has been read, and while it is being read again.</summary>
    public void SetLoaded(bool loaded)
    {
        _isLoaded = loaded;
        if (!loaded) return;
        foreach (var stack in GetItems().FindAll(IsOutOfReach)) stack.SetLocation(Places.Inventory, INVALID_SLOT);
        Rearranged();
    }

    public void TriggerSave()
    {
        if (_isLoaded) VaskSaveLoad.Instance?.Save();
    }

    protected override VaskItemClass NewStack(VaskItemPreset preset, int quantity, string location, int slot)
    {
        var stack = new VaskItemClass();
        stack.InitFromPreset(preset, quantity, location, slot);
        return stack;
    }

    protected override VaskItemClass SplitOff(VaskItemClass stack, int quantity, int slot) =>
        NewStack(stack.GetPreset(), quantity, Places.Inventory, slot);

    protected override bool MergesWhenAddedTo(string location) => true;

    // Two swords of one name may differ in their effects.
    protected override bool MergesWhenCounted(VaskItemClass stack) => stack.stackable;

    protected override void Admit(VaskItemClass stack) => Append(stack);

    protected override void Commit() => TriggerSave();

    /// <summary>A stack that found its location full waits unseen, and takes the first slot that comes free.</summary>
    protected override void Rearranged()
    {
        base.Rearranged();
        foreach (var stack in GetItems())
        {
            if (stack.indexInLocation == INVALID_SLOT) stack.indexInLocation = FindNearestEmptySlots(stack.location);
        }
    }

    protected override int SlotsSearchedIn(string location) =>
        location is Places.Furnace or Places.Altar ? StationSlots : base.SlotsSearchedIn(location);

    protected override bool CanItemGoToEquipmentSlot(VaskItemClass item, int slotIndex) => EquipmentSlots.Takes(slotIndex, item);

    protected override bool Keeps(string location) => VaskSaveLoad.IsSaved(location);

    protected override bool CheckRestrictions(string to, string fromLocation, int ind, int indTo)
    {
        // Wherever a worn item is dropped, what it meets would be worn in its place.
        var wouldWearMisfit =
            fromLocation == Places.Equipment && FindByCoordinates(to, indTo) is { } met && !EquipmentSlots.Takes(ind, met);
        return !wouldWearMisfit && base.CheckRestrictions(to, fromLocation, ind, indTo);
    }

    /// <summary>A damaged save can put a stack behind another, or beyond the edge of the bag or of the equipment.</summary>
    private bool IsOutOfReach(VaskItemClass stack) => stack switch
    {
        { location: Places.Equipment, indexInLocation: >= EquipmentSlots.Count } => true,
        { indexInLocation: INVALID_SLOT } => false,
        { location: Places.Inventory, indexInLocation: >= INVENTORY_SLOTS } => true,
        _ => FindByCoordinates(stack.location, stack.indexInLocation) != stack,
    };
}
