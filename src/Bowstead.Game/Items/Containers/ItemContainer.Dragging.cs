namespace Bowstead.Game.Items.Containers;

// The rules of drag and drop.
public abstract partial class ItemContainer<TStack, TPreset>
{
    private readonly Dictionary<string, Func<TStack, bool>> stationRules = [];

    /// <summary>Applies one drop on a slot or on one of the <see cref="DropTargets"/>.</summary>
    public void DoStuff(string fromDropping, string whereDropping, int SlotFrom, int SlotToDrop)
    {
        if (!IsPlace(fromDropping, SlotFrom) || !IsPlace(whereDropping, SlotToDrop)) return;
        switch (whereDropping)
        {
            case DropTargets.Split:
                PerformSplit(fromDropping, SlotFrom);
                break;
            case DropTargets.Delete:
                Nulify(fromDropping, SlotFrom);
                break;
            case not DropTargets.Info when CheckRestrictions(whereDropping, fromDropping, SlotFrom, SlotToDrop):
                PerformSwap(fromDropping, whereDropping, SlotFrom, SlotToDrop);
                break;
        }

        Commit();
    }

    /// <summary>Moves, exchanges or merges the stacks of two places, with no check. Does not save.</summary>
    public void PerformSwap(string fromDropping, string whereDropping, int SlotFrom, int SlotToDrop)
    {
        if (!IsPlace(fromDropping, SlotFrom) || !IsPlace(whereDropping, SlotToDrop)) return;
        var dragged = FindByCoordinates(fromDropping, SlotFrom);
        var met = FindByCoordinates(whereDropping, SlotToDrop);
        if (dragged == met) return;

        if (dragged?.Name == met?.Name)
        {
            if (dragged!.Stackable) StackItems([met!, dragged]);
            return;
        }

        // What lies where nothing is kept only gives: the stack that it meets makes way in the bag, or the drop is refused.
        var (metGoesTo, metSlot) = (fromDropping, SlotFrom);
        if (met is not null && dragged is not null && Keeps(whereDropping) && !Keeps(fromDropping))
        {
            (metGoesTo, metSlot) = (Places.Inventory, FindNearestEmptySlots(Places.Inventory));
            if (metSlot == INVALID_SLOT) return;
        }

        // Both move before anything is told, or a waiting stack would take the slot that is free in between.
        if (dragged is not null) (dragged.Location, dragged.Slot) = (whereDropping, SlotToDrop);
        if (met is not null) (met.Location, met.Slot) = (metGoesTo, metSlot);
        Rearranged();
    }

    /// <summary>Whether the stack at a place is of a kind that the other location takes.</summary>
    public bool CheckIfCanMove(string fromLocation, string to, int ind)
    {
        if (string.IsNullOrEmpty(to) || FindByCoordinates(fromLocation, ind) is not { } stack) return false;
        return !stationRules.TryGetValue(to, out var takes) || takes(stack);
    }

    protected abstract bool CanItemGoToEquipmentSlot(TStack item, int slotIndex);

    /// <summary>Whether what lies at a location lasts as long as what lies in the bag.</summary>
    protected virtual bool Keeps(string location) => true;

    /// <summary>The second half of a stack that is being split, in the bag.</summary>
    protected abstract TStack SplitOff(TStack stack, int quantity, int slot);

    protected virtual bool CheckRestrictions(string to, string fromLocation, int ind, int indTo)
    {
        var hasRules = to == Places.Inventory || stationRules.ContainsKey(to);
        if (!hasRules) return true;
        if (FindByCoordinates(fromLocation, ind) is not { } dragged) return false;
        if (fromLocation != Places.Equipment)
            return to == Places.Equipment ? CanItemGoToEquipmentSlot(dragged, indTo) : CheckIfCanMove(fromLocation, to, ind);

        var met = FindByCoordinates(to, indTo);
        return to switch
        {
            Places.Equipment => met is not null && CanItemGoToEquipmentSlot(dragged, indTo) && CanItemGoToEquipmentSlot(met, ind),
            Places.Inventory => met is null || CanItemGoToEquipmentSlot(met, ind),
            _ => CanItemGoToEquipmentSlot(dragged, ind),
        };
    }

    private void PerformSplit(string fromDropping, int SlotFrom)
    {
        if (fromDropping != Places.Inventory || FindByCoordinates(fromDropping, SlotFrom) is not { Quantity: > 1 } stack) return;
        var slot = FindNearestEmptySlots(Places.Inventory);
        if (slot == INVALID_SLOT) return;

        var kept = stack.Quantity / 2;
        Append(SplitOff(stack, stack.Quantity - kept, slot));
        stack.Quantity = kept;
    }

    private static bool IsPlace(string location, int slot) => !string.IsNullOrEmpty(location) && slot >= 0;
}
