/*
 * Clears the ring shelf in the older container and puts three new rings on it, with abilities and
 * values drawn from the pools set on this component. RingShopTab calls GenRings on its first use,
 * when HasStocked is still false, and again for each reroll. The stocked flag lives in an object
 * shared through the engine, not in this component.
 */
namespace Bowstead.Game.Items.Shops;

/// <summary>Stocks the ring merchant's shelf with a ring of each tier: one ability, two and three.</summary>
public sealed class RingGenerator : Component
{
    private const int FirstSpriteNumber = 95;
    private const int SpriteNumbers = 5;

    /// <summary>By slot of the shelf.</summary>
    public static readonly IReadOnlyList<string> RingNames = ["Common Ring", "Rare Ring", "Magic Ring"];

    /// <summary>
    /// Each list of abilities goes with the list of values of the same name, entry by entry.
    /// </summary>
    public string[] commonAbilities = [];
    public string[] rareAbilities = [];
    public string[] epicAbilities = [];
    public int[] commonValues = [];
    public int[] rareValues = [];
    public int[] epicValues = [];

    /// <summary>The shelf is not saved, so this is false again after a restart.</summary>
    public static bool HasStocked => Engine.Current.Shared<Shelf>().isStocked;

    public void GenRings()
    {
        var container = Inventory.Instance;
        // Copied to an array first, because moving a stack changes the contents that the loop
        // would be walking through.
        foreach (var unsold in container.At(Places.RingContainer).ToArray())
            container.MoveItem(unsold, Places.Garbage, unsold.indexInLocation);
        for (var slot = 0; slot < RingNames.Count; slot++) container.TryAddItem(MakeRing(slot));
        Engine.Current.Shared<Shelf>().isStocked = true;
    }

    private static (string Name, float Value) Pick(string[] abilities, int[] values)
    {
        // One draw serves both arrays, so an ability keeps its own value. The values must be at
        // least as many as the abilities, and an empty pool fails.
        var index = Chance.Whole(0, abilities.Length);
        return (abilities[index], values[index]);
    }

    private ItemClass MakeRing(int slot)
    {
        var ring = new ItemClass
        {
            itemName = RingNames[slot],
            type = OlderKinds.Relic,
            classOfRelic = OlderKinds.Ring,
            displayInfo = "Magic Ring",
            stackable = false,
            location = Places.RingContainer,
            indexInLocation = slot,
            spriteID = FirstSpriteNumber + Chance.Whole(0, SpriteNumbers),
            sprite = Presets.Find<VaskItemPreset>(RingNames[slot])?.sprite,
        };
        (ring.Ability1, ring.Ability1Values) = Pick(commonAbilities, commonValues);
        // Slot 0 stops at one ability, slot 1 adds a rare one and slot 2 an epic one too. The
        // names left empty are skipped by RingShopTab.
        if (slot >= 1) (ring.Ability2, ring.Ability2Values) = Pick(rareAbilities, rareValues);
        if (slot >= 2) (ring.Ability3, ring.Ability3Values) = Pick(epicAbilities, epicValues);
        return ring;
    }

    private sealed class Shelf
    {
        public bool isStocked;
    }
}
