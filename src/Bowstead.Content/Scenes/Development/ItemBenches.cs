/*
 * Sets up the older item generation beside the running game: station screens fed from the recipe
 * book, an equipment panel, a chest screen, quick buttons and a chest in the world. Stocking the
 * bag is a separate button, so the stations open without materials until it is pressed. Screens
 * that refresh on opening are declared before they are built, since callback and screen need each
 * other.
 */
using Bowstead.Content.Screens.Items.Older;

namespace Bowstead.Content.Scenes.Development;

/// <summary>The older generation of items: its four stations, its equipment panel, its HUD buttons and its chests.</summary>
internal static class ItemBenches
{
    private const string ChestPlace = "OlderChest";
    private const int Plenty = 200;

    private static readonly string[] Materials =
        ["Wood", "Stone", "Grass", "Bone", "Leather", "Copper", "Sap", "Apple", "Raw Meat"];

    public static void Add(Workshop workshop)
    {
        var wires = workshop.Wires;
        workshop.Button("Stock the older bag", StockOlderBag);
        AddStations(workshop, RecipeBook.Shipped);

        // The callback captures the variable, not its value, so it may refer to a panel that Build
        // assigns only afterwards. It must not run before that assignment. The chest below works
        // the same way.
        EquipmentVidget? panel = null;
        panel = OlderEquipmentScreen.Build(workshop.Screen("Older equipment", () => panel!.Refresh()), wires);
        LootController? chest = null;
        chest = OlderChestScreen.Build(workshop.Screen("Older chest", () => chest!.FormScreen()), wires);

        OlderQuickButtons.Add(workshop.Gameplay.Controls, wires);
        workshop.Gameplay.Services.Add(new InventoryManupulation());
        AddBoundChest(workshop);
    }

    private static void AddStations(Workshop workshop, RecipeBook book)
    {
        var wires = workshop.Wires;
        // Sixteen recipes at four per tier make four tiers; the rest of the anvil's recipes are
        // left out.
        Blocks(BuildingNames.Anvil, new AnvilVidget(), book.Anvil.Take(16), perTier: 4);
        Blocks(BuildingNames.Wheel, new WheesVidget(), book.Wheel, perTier: 3);
        Blocks(BuildingNames.Campfire, new CampfireVidget(), book.Campfire, perTier: 3);

        // The older workbench hands out nothing but tools and materials.
        var toolsAndMaterials = book.Workbench.Concat(book.Wheel).Concat(book.Campfire)
            .Where(recipe => recipe.Makes is { itemType: ItemType.Resource } or { relicType: RelicType.Axe or RelicType.Picaxe });
        // A recipe passes if its product is a Resource of any kind, or if its relic type is Axe or
        // Picaxe. A recipe that makes null matches neither pattern and is dropped.
        TieredStationScreen.Workbench(Screen(BuildingNames.Workbench), wires, toolsAndMaterials);

        void Blocks(string building, BlockStation station, IEnumerable<Recipe> recipes, int perTier) =>
            TieredStationScreen.Blocks(Screen(building), wires, building, station, recipes, perTier);

        UiRect Screen(string building) => workshop.Screen($"Older {building}");
    }

    private static void AddBoundChest(Workshop workshop)
    {
        var plot = workshop.Plot("Bound chest");
        Loot.AddChestModel(plot);
        var zone = plot.AddZone(InteractionTypes.BeachLoot, Sprite.Named("icons/chest"), reach: 0.8f, height: 0.95f);
        // The controller and the stock below must name the same place, or the chest would open on
        // something other than its own stock.
        plot.Add(new ChestController { interactionZone = zone }).ActivateChest(ChestPlace, workshop.Wires);
        plot.Add(new LootStock(() => ChestPlace, LocationFacts.All[SceneNames.Beach].Chest, 1));
    }

    /// <summary>
    /// Each press asks for another 200 of every material, so two presses ask for 400, whereas the
    /// two equipment slots are reset and given 2 again.
    /// </summary>
    private static void StockOlderBag()
    {
        var older = Inventory.Instance;
        foreach (var name in Materials) older.AddItemFromPreset(OlderItems.Get(name), Plenty, Places.Inventory);
        Refill(OlderQuickButtons.FoodSlot, "Roasted Meat");
        Refill(EquipmentSlots.Ring, BuffNames.StoneSkinPotion);

        // The slot is cleared first, so what an earlier press left there does not add to the new
        // amount.
        void Refill(int slot, string name)
        {
            older.Nulify(Places.Equipment, slot);
            older.AddItemFromPresetToEquipment(OlderItems.Get(name), 2, slot);
        }
    }
}
