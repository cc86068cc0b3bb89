namespace Bowstead.Game.Items.Containers;

/// <summary>
/// The visible, saved bag, by item name. Shops, gifts and rewards all go through here, whichever generation of preset they hold.
/// Nothing given is ever lost: with no room it waits for the first slot that comes free.
/// </summary>
public static class Bag
{
    public static bool HasRoom => Items.CheckEmptySlot();

    private static VaskInventory Items => VaskInventory.Instance;

    public static int Count(string name) => Items.StackAndCount(name);

    /// <summary>Whether this many more would each find a slot in the bag, or a stack of their kind to join.</summary>
    public static bool Fits(VaskItemPreset preset, int count = 1) =>
        preset.stackable ? Items.HasRoomFor(preset, Places.Inventory) : Items.GetEmptySlot() >= count;

    /// <summary>Adds a reward as one stack, and says what came, and when the bag is full that it waits for a slot.</summary>
    public static void GiveAndTell(VaskItemPreset preset, int count)
    {
        var fits = Fits(preset, count);
        Items.AddItemFromPreset(preset, count, Places.Inventory);
        Tell(preset, count, fits);
    }

    /// <summary>As <see cref="Give"/>, and says so as <see cref="GiveAndTell(VaskItemPreset, int)"/> does.</summary>
    public static void GiveAndTell(string name, int count = 1)
    {
        if (PresetOf(name) is not { } preset) return;
        var fits = Fits(preset, count);
        Give(name, count);
        Tell(preset, count, fits);
    }

    /// <summary>Unstackable things arrive one to a slot.</summary>
    public static void Give(string name, int count = 1)
    {
        if (PresetOf(name) is not { } preset) return;
        var (stacks, each) = preset.stackable ? (1, count) : (count, 1);
        for (var i = 0; i < stacks; i++) Items.AddItemFromPreset(preset, each, Places.Inventory);
    }

    /// <summary>Gives one relic that carries these effects in place of its kind's.</summary>
    public static void GiveRelic(string name, IEnumerable<RelicEffect> effects)
    {
        if (PresetOf(name) is not { } preset) return;
        var model = new VaskItemClass();
        model.InitFromPreset(preset, 1, Places.Inventory, 0);
        model.effects = [.. effects];
        Items.AddItemFromPreset(model.GetPreset(), 1, Places.Inventory);
    }

    /// <summary>Takes all of the count or, when the bag holds less, nothing.</summary>
    public static bool Take(string name, int count = 1)
    {
        if (Count(name) < count) return false;
        Items.RemoveByName(name, count);
        return true;
    }

    /// <summary>Brings back whatever lies at a place that the item save does not keep.</summary>
    public static void ReturnFrom(string location)
    {
        if (location == Places.Inventory || Items.At(location).Count == 0) return;
        foreach (var stack in Items.At(location).ToArray())
        {
            if (!Items.TryMoveToBag(stack)) Items.MoveItem(stack, Places.Inventory, VaskInventory.INVALID_SLOT);
        }

        Items.TriggerSave();
    }

    private static void Tell(VaskItemPreset preset, int count, bool fits) =>
        WireManager.Wires.footNotice?.Say(fits ? "Received" : "Received, waits", Localization.Text(preset.itemName), count);

    private static VaskItemPreset? PresetOf(string name)
    {
        var preset = Presets.Find<VaskItemPreset>(name);
        if (preset is null) Log.Error($"There is no item named '{name}' to give.");
        return preset;
    }
}
