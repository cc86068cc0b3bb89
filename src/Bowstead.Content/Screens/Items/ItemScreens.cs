/*
 * Builds the item screens of a scene and stores each in the UIController field through which it is
 * reached. AddFoundations has to run first, since it sets up the item save and the overlay pieces
 * that slots depend on. Add then builds the screens used in every scene, and calls AddStations
 * just for the home and workshop scenes.
 */
namespace Bowstead.Content.Screens.Items;

/// <summary>Plugs the items into a gameplay scene.</summary>
public static class ItemScreens
{
    /// <summary>The item save, and the nameplate, tooltip and drag layer that slots need. It comes before any screen.</summary>
    public static void AddFoundations(GameplayScene scene)
    {
        // The tooltip goes to both the wires and the UI controller, so both refer to one object.
        // The drag layer is stored as its rect, not as its component.
        var (wires, ui) = (scene.Wires, scene.Ui);
        wires.inventoryHelper = ItemSave.AddTo(scene.Services);
        Nameplate.AddTo(scene.Overlay);
        ui.tooltipV = wires.tooltipV = ItemTooltip.Build(scene.Overlay, ui);
        ui.dragV = DragLayer.Build(scene.Overlay, wires).Rect;
        ui.DeleteV = DeleteScreen.Build(scene.Overlay, wires);
    }

    public static void Add(GameplayScene scene)
    {
        var (wires, ui, layer) = (scene.Wires, scene.Ui, scene.Screens);
        ui.EquipmentV = EquipmentScreen.Build(layer, wires);
        ui.lootV = LootScreen.Build(layer, wires);
        ui.storageV = StorageScreen.Build(layer, wires);
        ui.InventoryV = BagScreen.Build(layer, wires);
        ui.detailsV = DetailsScreen.Build(layer, wires);

        // Sixty recipe cards are not worth building where no station stands.
        if (Scene.Current.Name is SceneNames.Home or SceneNames.Workshop) AddStations(scene);
    }

    /// <summary>
    /// In other scenes Add leaves these fields unset, so code that opens a station there has to
    /// call this first. The crafting screens differ only in building name and recipes.
    /// </summary>
    public static void AddStations(GameplayScene scene)
    {
        var (wires, ui, layer, book) = (scene.Wires, scene.Ui, scene.Screens, RecipeBook.Shipped);
        ui.campfireV = CraftingScreen.Build(layer, wires, BuildingNames.Campfire, book.Campfire);
        ui.workbenchV = CraftingScreen.Build(layer, wires, BuildingNames.Workbench, book.Workbench);
        ui.anvilV = CraftingScreen.Build(layer, wires, BuildingNames.Anvil, book.Anvil);
        ui.wheelV = CraftingScreen.Build(layer, wires, BuildingNames.Wheel, book.Wheel);
        ui.furnanceV = FurnaceScreen.Build(layer, wires, book.Furnace);
        ui.altarV = AltarScreen.Build(layer, wires, book.Altar);
        ui.sharpenV = SharpenScreen.Build(layer, wires);
        ui.libraryV = LibraryScreen.Build(layer, wires);
        ui.manaWellV = ManaWellScreen.Build(layer, wires);
        ui.resourceV = ResourceStrip.Build(layer);
    }
}
