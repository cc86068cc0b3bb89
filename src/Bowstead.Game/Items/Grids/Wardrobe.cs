namespace Bowstead.Game.Items.Grids;

/// <summary>Where a double tap sends a stack.</summary>
public static class Wardrobe
{
    private static VaskInventory Items => VaskInventory.Instance;

    /// <summary>
    /// Aims a stack of the bag at its equipment slot; what was worn there takes its place. Gems and rings are only dragged.
    /// </summary>
    public static bool TryToWear(int bagSlot)
    {
        if (Items.FindByCoordinates(Places.Inventory, bagSlot) is not { } item) return false;
        var isQuickUse = EquipmentSlots.IsQuickUse(item);
        if (!isQuickUse && item.relicType is RelicType.Gem or RelicType.Ring) return false;

        var target = isQuickUse ? QuickSlotFor(item) : EquipmentSlots.Of(item.relicType);
        Items.DoStuff(Places.Inventory, Places.Equipment, bagSlot, target);
        return true;
    }

    /// <summary>Why a double tap moved nothing, for the player; none when there was nothing to move.</summary>
    public static string? WhyNotMoved(string place, int slot) => Items.FindByCoordinates(place, slot) switch
    {
        null => null,
        { relicType: RelicType.Gem or RelicType.Ring } when place == Places.Inventory => "Rings are dragged",
        _ when place == Places.Equipment && !Items.CheckEmptySlot() => "Bag is full",
        _ => null,
    };

    public static bool TryToTakeOff(int equipmentSlot)
    {
        if (Items.FindByCoordinates(Places.Equipment, equipmentSlot) is null || !Items.CheckEmptySlot()) return false;
        Items.PerformSwap(Places.Equipment, Places.Inventory, equipmentSlot, Items.FindNearestEmptySlots(Places.Inventory));
        Items.TriggerSave();
        return true;
    }

    /// <summary>The one that holds the same item, else the first free one, else the first.</summary>
    private static int QuickSlotFor(VaskItemClass item)
    {
        int? free = null;
        for (var slot = EquipmentSlots.FirstQuick; slot <= EquipmentSlots.LastQuick; slot++)
        {
            var held = Items.FindByCoordinates(Places.Equipment, slot);
            if (held?.itemName == item.itemName) return slot;
            if (held is null) free ??= slot;
        }

        return free ?? EquipmentSlots.FirstQuick;
    }
}
