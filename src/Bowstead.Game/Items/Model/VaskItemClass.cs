/*
 * Holds one stack as plain mutable fields, with the operations that fill, merge, split, wear down
 * and move it. InitFromPreset copies a preset into the fields, and GetPreset builds a new preset
 * back from them. Code that holds the stack as an IItemStack gets quantity, location and slot by
 * reference, so these can change without a call to any method here.
 */
namespace Bowstead.Game.Items.Model;

/// <summary>A stack of one kind of item at one place. The fields, in this order, are its record in the item save.</summary>
public sealed class VaskItemClass : IItemStack
{
    public string itemName = "";
    public ItemType itemType;
    public ItemRarity rarity;
    public Sprite? sprite;
    public RelicType relicType;
    public int sellPrice;
    public float healInstant;
    public float healTick;
    public float healDuration;
    public float healCooldown;
    public float maxDurability = VaskItemPreset.FullDurability;
    public float currentDurability = VaskItemPreset.FullDurability;
    public bool stackable;
    public int quantity = 1;
    public int manacost;
    public string location = "";
    public int indexInLocation;
    public List<RelicEffect> effects = [];
    public List<ItemTag> itemTags = [];

    string IItemStack.Name => itemName;
    bool IItemStack.Stackable => stackable;
    ref int IItemStack.Quantity => ref quantity;
    ref string IItemStack.Location => ref location;
    ref int IItemStack.Slot => ref indexInLocation;

    public void InitFromPreset(VaskItemPreset _preset, int _quantity, string _location, int _index)
    {
        itemName = _preset.itemName;
        itemType = _preset.itemType;
        rarity = _preset.rarity;
        sprite = _preset.sprite;
        relicType = _preset.relicType;
        sellPrice = _preset.sellPrice;
        healInstant = _preset.healInstant;
        healTick = _preset.healTick;
        healDuration = _preset.healDuration;
        healCooldown = _preset.cooldown;
        maxDurability = currentDurability = _preset.durabilityBase;
        stackable = _preset.stackable;
        manacost = _preset.manacost;
        // The lists are copied, so an effect added to this stack does not reach the preset or
        // other stacks made from it. The effects themselves are shared, which works because they
        // never change.
        effects = [.. _preset.effects];
        itemTags = [.. _preset.itemTags];
        quantity = _quantity;
        SetLocation(_location, _index);
    }

    /// <summary>A new preset that mirrors this stack, with the effects that it has gained.</summary>
    public VaskItemPreset GetPreset() => new()
    {
        itemName = itemName,
        sprite = sprite,
        stackable = stackable,
        sellPrice = sellPrice,
        itemType = itemType,
        relicType = relicType,
        rarity = rarity,
        healInstant = healInstant,
        healTick = healTick,
        healDuration = healDuration,
        manacost = manacost,
        cooldown = healCooldown,
        durabilityBase = maxDurability,
        effects = [.. effects],
        itemTags = [.. itemTags],
    };

    public bool checkTag(ItemTag _tag) => itemTags.Contains(_tag);

    /// <summary>
    /// Only the name and both stackable flags decide; differing effects, rarity or durability do
    /// not keep two stacks apart.
    /// </summary>
    public bool CanStackWith(VaskItemClass other) => stackable && other.stackable && itemName == other.itemName;

    public void TakeDamage(float damage)
    {
        // Stops at 0: with 5 left, a hit of 8 gives 0, not -3. The exact comparison below relies
        // on that.
        currentDurability = MathF.Max(0, currentDurability - damage);
        if (currentDurability == 0) Log.Info($"Item {itemName} has broken!");
    }

    public void Repair() => currentDurability = maxDurability;

    public bool TryStack(VaskItemClass other)
    {
        if (!CanStackWith(other)) return false;
        // Grow caps the sum at ItemStacks.Largest. The other stack is then left at 0 but keeps its
        // location, so removing it is up to the caller.
        this.Grow(other.quantity);
        other.quantity = 0;
        return true;
    }

    /// <summary>
    /// Only lowers this quantity and makes no second stack. Taking 4 from 10 leaves 6, while 10
    /// from 10 changes nothing, so a split never empties the stack.
    /// </summary>
    public void SplitStack(int amount)
    {
        if (stackable && amount < quantity) quantity -= amount;
    }

    /// <summary>
    /// Does not check whether another stack already holds that index.
    /// </summary>
    public void SetLocation(string newLocation, int newIndex)
    {
        location = newLocation;
        indexInLocation = newIndex;
    }
}
