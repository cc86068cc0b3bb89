/*
 * Turns a wanted item into a recipe, a cost and a visit to the right station. Make finishes the
 * building and collects the ingredients before it opens the station, then smelts, combines or
 * crafts by the kind of building. Furnace and altar are loaded and unloaded by dragging, while the
 * other stations need only clicks on a card.
 */
namespace Bowstead.Tools.Piloting;

/// <summary>Makes things at the six stations.</summary>
public sealed class Workshops(Pilot pilot)
{
    private const float SecondsPerFuel = 30;

    private Hands Hands => pilot.Hands;

    /// <summary>
    /// The entries are value tuples, so a search without a match yields a default entry, not null.
    /// The missing Recipe in it tells the two apart.
    /// </summary>
    public static (string Building, Recipe Recipe)? RecipeOf(string item) =>
        RecipeBook.Shipped.All.FirstOrDefault(entry => entry.Recipe.Makes.itemName == item) is { Recipe: not null } found ? found
            : null;

    /// <summary>Gathers what it takes, and makes at least so many.</summary>
    public void Make(string item, int count)
    {
        var (building, recipe) = RecipeOf(item) ?? throw new PilotStuckException($"Nothing makes {item}.");
        // Rounds up to whole batches: 5 items at 2 a batch give (5 + 1) / 2 = 3. The altar is used
        // once, whatever the count.
        var times = building == BuildingNames.Altar ? 1 : (count + recipe.Count - 1) / recipe.Count;
        var cost = recipe.From.ToDictionary(entry => entry.Key, entry => entry.Value * times);
        // Three batches of 12 seconds burn 36 seconds, so 2 + 1 = 3 wood.
        if (building == BuildingNames.Furnance) cost[ItemNames.Wood] = 2 + (int)(times * recipe.Seconds / SecondsPerFuel);

        using var kept = pilot.Needs.Reserve(cost.Keys.Append(item));
        pilot.Builder.Finish(building);
        pilot.Provider.ObtainAll(cost);
        pilot.Builder.Use(building);
        if (building == BuildingNames.Furnance) Smelt(recipe, cost.Keys);
        else if (building == BuildingNames.Altar) Combine(cost.Keys);
        else Craft(item, times);
        pilot.Reader.Close();
    }

    private void Craft(string item, int times)
    {
        var card = Scene.All<CraftingCard>().First(shown => shown.Owner.ActiveInScene && shown.craftPreset.itemName == item);
        Hands.ScrollTo(card.Rect);
        // Stops early once the bag has no free slot.
        for (var i = 0; i < times && Sight.FreeSlots > 0; i++) Hands.Click(card.buyButton);
    }

    private void Smelt(Recipe recipe, IEnumerable<string> oreAndFuel)
    {
        var furnace = Sight.Screens.furnanceV!;
        var (ore, each) = recipe.From.Single();
        Load(furnace, Places.Furnace, oreAndFuel);
        // Less ore than one batch needs can't melt: with 3 a batch, 7 loaded ends the wait at 1.
        Hands.Expect(() => Sight.CountOf(ore, Places.Furnace) < each || furnace.TotalFuel == 0, "the ore to melt", seconds: 400);
        Unload(furnace, Places.Furnace);
    }

    private void Combine(IEnumerable<string> ingredients)
    {
        var altar = Sight.Screens.altarV!;
        Load(altar, Places.Altar, ingredients);
        Hands.Click(altar.combineBtn);
        Unload(altar, Places.Altar);
    }

    private void Load(ItemGrid station, string place, IEnumerable<string> items)
    {
        foreach (var item in items) Hands.Drag(Packer.BagSlot(Sight.StackOf(item)!), station.slots[FirstFree(place)].Rect);
    }

    private void Unload(ItemGrid station, string place)
    {
        // Copied first, because each drag takes a stack out of the place being walked through.
        foreach (var stack in Sight.At(place).ToList())
        {
            pilot.Packer.MakeRoom(1);
            var onto = Sight.StackOf(stack.itemName) is { stackable: true } same ? same.indexInLocation
                : FirstFree(Places.Inventory);
            Hands.Drag(station.slots[stack.indexInLocation].Rect, Sight.Screens.InventoryV!.slots[onto].Rect);
        }
    }

    private static int FirstFree(string place) =>
        Enumerable.Range(0, VaskInventory.INVENTORY_SLOTS)
            .First(slot => Sight.At(place).All(stack => stack.indexInLocation != slot));
}
