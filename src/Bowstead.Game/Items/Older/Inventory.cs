/*
 * Supplies the rules that ItemContainer needs to hold ItemClass stacks: what each special place
 * accepts, how a stack is made from a preset or split, and which equipment slot fits an item.
 * Callers share one object through Instance, so the quick buttons, crafting stations and ring
 * shelf see the same contents. A stack's location and indexInLocation say where it lies, and both
 * must be set before TryAddItem.
 */
namespace Bowstead.Game.Items.Older;

/// <summary>
/// The older generation's container. No live screen shows it and no file saves it:
/// what a player owns is in <see cref="Bag"/>.
/// </summary>
public sealed class Inventory() : ItemContainer<ItemClass, ItemPreset>(
    new(Places.Equipment, stack => stack.classOfRelic.Length > 0),
    new(Places.LegacyFurnace, stack => OresAndMetals.Contains(stack.itemName)),
    new(Places.Sharpen, stack => stack.classOfRelic is OlderKinds.Primary or OlderKinds.Secondary),
    new(Places.Barricade, stack => stack.itemName is ItemNames.Wood or ItemNames.Stone))
{
    /// <summary>
    /// Matched against itemName by exact text, so an entry must be spelled as the presets spell it.
    /// </summary>
    private static readonly string[] OresAndMetals =
        ["Iron Ore", "Copper Ore", "Silver Ore", "Gold Ore", "Obsidian Ore", "Iron", "Copper", "Silver", "Gold", "Obsidian"];

    public static Inventory Instance => Engine.Current.Shared<Inventory>();

    /// <summary>Appends a ready stack, unless it has no slot.</summary>
    public bool TryAddItem(ItemClass item)
    {
        // No free slot is looked for here: the stack keeps the location and index that the caller
        // gave it.
        if (item.indexInLocation == INVALID_SLOT) return false;
        Append(item);
        return true;
    }

    /// <summary>
    /// displayName and tierOfRelic are not set from the preset, so they keep the defaults of
    /// ItemClass, "Test" and "Common".
    /// </summary>
    protected override ItemClass NewStack(ItemPreset preset, int quantity, string location, int slot) => new()
    {
        itemName = preset.itemName,
        type = preset.type,
        spriteID = preset.spriteID,
        sprite = preset.image,
        displayInfo = preset.info,
        classOfRelic = preset.classOfRelic,
        toolPower = preset.toolPower,
        instantHealing = preset.instantHealing,
        tickHealing = preset.tickHealing,
        durationHealing = preset.durationHealing,
        cooldown = preset.cooldown,
        quantity = quantity,
        stackable = preset.stackable,
        Ability1 = preset.BaseAbility1,
        Ability1Values = preset.BaseValue1,
        Ability2 = preset.BaseAbility2,
        Ability2Values = preset.BaseValue2,
        Ability3 = preset.BaseAbility3,
        Ability3Values = preset.BaseValue3,
        location = location,
        indexInLocation = slot,
    };

    protected override ItemClass SplitOff(ItemClass stack, int quantity, int slot)
    {
        // The copy's class falls back to "Potion", so a half split from a stack of Arrows no
        // longer fits the Arrows slot. Its location stays that of the source, whose quantity is
        // not changed here.
        var half = stack.UnlabelledCopy();
        (half.quantity, half.indexInLocation) = (quantity, slot);
        return half;
    }

    protected override bool MergesWhenAddedTo(string location) => location == Places.Inventory;

    protected override bool MergesWhenCounted(ItemClass stack) => true;

    /// <summary>
    /// Goes through TryAddItem so that a stack with INVALID_SLOT is left out here too.
    /// </summary>
    protected override void Admit(ItemClass stack) => TryAddItem(stack);

    protected override bool CanItemGoToEquipmentSlot(ItemClass item, int slotIndex)
    {
        // Quick slots go by type alone and return at once, so the class is not looked at for them.
        if (EquipmentSlots.IsQuick(slotIndex)) return item.type is OlderKinds.Healing or OlderKinds.Skill or OlderKinds.Potion;
        // All other slots go by class alone. A Ring fits only EquipmentSlots.Ring, and a class
        // without a line here, such as Tool, fits none.
        return item.classOfRelic switch
        {
            OlderKinds.WoodTool => slotIndex == EquipmentSlots.Axe,
            OlderKinds.StoneTool => slotIndex == EquipmentSlots.Pick,
            OlderKinds.GrassTool => slotIndex == EquipmentSlots.SecondPick,
            OlderKinds.Arrows => slotIndex == EquipmentSlots.Arrows,
            OlderKinds.Gem => slotIndex == EquipmentSlots.Gem,
            OlderKinds.Head => slotIndex == EquipmentSlots.Head,
            OlderKinds.Armor => slotIndex == EquipmentSlots.Body,
            OlderKinds.Boots => slotIndex == EquipmentSlots.Legs,
            OlderKinds.Quiver => slotIndex == EquipmentSlots.Quiver,
            OlderKinds.Cloak => slotIndex == EquipmentSlots.Cloak,
            OlderKinds.Gloves => slotIndex == EquipmentSlots.Gloves,
            OlderKinds.Bow => slotIndex == EquipmentSlots.Bow,
            // The other way round from the current generation: here it is the primary weapon that fits both.
            OlderKinds.Primary => slotIndex is EquipmentSlots.Primary or EquipmentSlots.Secondary,
            OlderKinds.Secondary => slotIndex == EquipmentSlots.Primary,
            OlderKinds.Ring => slotIndex == EquipmentSlots.Ring,
            _ => false,
        };
    }
}
