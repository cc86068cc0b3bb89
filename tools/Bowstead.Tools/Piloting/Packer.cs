namespace Bowstead.Tools.Piloting;

/// <summary>Keeps the bag in order: wears what is better, eats, and throws away what is needed last.</summary>
public sealed class Packer(Pilot pilot)
{
    private const int SkillSlot = EquipmentSlots.LastQuick;
    private static readonly Key[] QuickKeys = [Key.Digit1, Key.Digit2, Key.Digit3];

    private Hands Hands => pilot.Hands;

    /// <summary>The health that the food in the quick slots would give back.</summary>
    public static float Provisions =>
        Sight.At(Places.Equipment).Where(stack => stack.itemType == ItemType.Food).Sum(stack => Worth(stack) * stack.quantity);

    public static UiRect BagSlot(VaskItemClass stack) => Sight.Screens.InventoryV!.slots[stack.indexInLocation].Rect;

    public void Wear(string item)
    {
        var stack = Sight.StackOf(item) ?? throw new PilotStuckException($"There is no {item} in the bag to wear.");
        pilot.Reader.Open(Key.I, ScreenNames.Inventory);
        if (stack.itemType == ItemType.Relic &&
            stack.relicType is not (RelicType.Gem or RelicType.Ring)) Hands.DoubleClick(BagSlot(stack));
        else DragOn(stack, stack.itemType == ItemType.Relic ? EquipmentSlots.Of(stack.relicType) : EquipmentSlots.FirstQuick);
        pilot.Reader.Close();
    }

    /// <summary>Puts on every relic that is rarer than what is worn, and fills the quick slots.</summary>
    public void Tidy()
    {
        foreach (var relic in Sight.InBag.Where(IsBetterThanWorn).ToList())
        {
            if (IsBetterThanWorn(relic) && Sight.StackOf(relic.itemName) is not null) Wear(relic.itemName);
        }

        foreach (var stack in Sight.InBag.Where(HasSlot).OrderByDescending(Worth).ToList())
        {
            if (QuickSlotFor(stack) is not { } slot) continue;
            pilot.Reader.Open(Key.I, ScreenNames.Inventory);
            DragOn(stack, slot);
        }

        pilot.Reader.Close();
    }

    /// <summary>
    /// Throws away until so many slots are free. It uses the bag that is open beside another screen, if one is.
    /// </summary>
    public void MakeRoom(int slots = 2)
    {
        if (Sight.FreeSlots >= slots) return;
        var wasOpen = Sight.Screens.InventoryV!.Owner.ActiveInScene;
        if (!wasOpen) Tidy();
        while (Sight.FreeSlots < slots && Sight.InBag.Where(HasSlot).MaxBy(pilot.Needs.QuestsUntilWanted) is { } junk)
        {
            if (!wasOpen) pilot.Reader.Open(Key.I, ScreenNames.Inventory);
            Hands.Drag(BagSlot(junk), Sight.Screens.dragV!.Get<DragVidget>().deleteSlot);
            Hands.Click(Sight.Screens.DeleteV!, "Delete");
        }

        if (!wasOpen) pilot.Reader.Close();
    }

    public void EatUntil(float healthShare)
    {
        if (Sight.HealthShare >= healthShare) return;
        Tidy();
        while (Sight.HealthShare < healthShare && Provisions > 0)
        {
            Bite();
            Hands.Wait(0.5f);
            if (pilot.Fighter.DealWithThreats()) return;
            if (Provisions == 0) Tidy();
        }
    }

    /// <summary>Presses every quick slot that holds food; those that are cooling down do nothing.</summary>
    public void Bite() => Press(stack => stack.itemType == ItemType.Food);

    public void Cast() => Press(stack => stack.itemType == ItemType.Skill);

    public void Press(Func<VaskItemClass, bool> wanted)
    {
        foreach (var (index, key) in QuickKeys.Index())
        {
            if (Sight.WornAt(EquipmentSlots.FirstQuick + index) is { } stack && wanted(stack)) Hands.Flick(key);
        }
    }

    private static bool HasSlot(VaskItemClass stack) => stack.indexInLocation != VaskInventory.INVALID_SLOT;

    private static float Worth(VaskItemClass stack) =>
        stack.itemType == ItemType.Skill ? (int)stack.rarity : stack.healInstant + stack.healTick * stack.healDuration;

    private static bool IsBetterThanWorn(VaskItemClass stack) =>
        stack.itemType == ItemType.Relic && !(Sight.WornAt(EquipmentSlots.Of(stack.relicType))?.rarity >= stack.rarity);

    /// <summary>Two slots are for food and one is for a skill. None when what is there is better.</summary>
    private int? QuickSlotFor(VaskItemClass stack)
    {
        if (stack.itemType is not (ItemType.Food or ItemType.Skill) || pilot.Needs.IsSpokenFor(stack.itemName)) return null;

        // Grenades would catch a pilot that stands still to shoot.
        if (stack.itemName == SkillNames.MiniGrenades) return null;
        int[] slots = stack.itemType == ItemType.Skill ? [SkillSlot] : [EquipmentSlots.FirstQuick, EquipmentSlots.FirstQuick + 1];
        var slot = slots.MinBy(candidate => WorthIn(candidate));
        return WorthIn(slot) < Worth(stack) ? slot : null;

        float WorthIn(int candidate) => Sight.WornAt(candidate) is not { } worn ? -1 : worn.itemName == stack.itemName ? -2
            : Worth(worn);
    }

    private void DragOn(VaskItemClass stack, int slot) => Hands.Drag(BagSlot(stack), Sight.Screens.EquipmentV!.slots[slot].Rect);
}
