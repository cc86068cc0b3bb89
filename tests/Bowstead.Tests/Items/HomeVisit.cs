namespace Bowstead.Tests.Items;

/// <summary>A sitting for filling the bag and the stations, and dragging things between them.</summary>
public sealed class HomeVisit(string scene = SceneNames.Home) : Sitting(scene, seed: 0, settling: SecondsForTheFader)
{
    public VaskInventory Items => VaskInventory.Instance;
    public ItemSlotScript[] BagSlots => Screens.InventoryV!.slots;
    public ItemSlotScript[] WornSlots => Screens.EquipmentV!.slots;

    /// <summary>Adds "name" or "name*count", in order.</summary>
    public void Put(string place, params string[] stacks)
    {
        foreach (var parts in stacks.Select(stack => stack.Split('*')))
            Items.AddItemFromPreset(ItemCatalogue.Get(parts[0]), parts.Length > 1 ? int.Parse(parts[1]) : 1, place);
    }

    /// <summary>Fills slots with knives, which do not stack.</summary>
    public void Clutter(string place, int slots) => Put(place, [.. Enumerable.Repeat("Bone Knife", slots)]);

    /// <summary>"slot:name*count" for everything but the clutter, by slot.</summary>
    public string Contents(string place) => string.Join(", ", Items.At(place)
        .Where(stack => stack.itemName != "Bone Knife").OrderBy(stack => stack.indexInLocation)
        .Select(stack => $"{stack.indexInLocation}:{stack.itemName}*{stack.quantity}"));

    public void Open(string screen)
    {
        Screens.ShowScreen(screen);
        Frames();
    }

    public void DoubleClick(ItemSlotScript slot)
    {
        Click(slot.Rect);
        Click(slot.Rect);
        Seconds(0.5f);
    }

    public void Drag(ItemSlotScript from, UiRect to) => Drag(from.Rect.ScreenBox.Centre, to.ScreenBox.Centre);
}
