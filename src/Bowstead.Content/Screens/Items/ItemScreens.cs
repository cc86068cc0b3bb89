namespace Bowstead.Content.Screens.Items;

/// <summary>Plugs the item screens into a gameplay scene.</summary>
public static class ItemScreens
{
    /// <summary>What every gameplay scene has. It comes before any other screen with a slot in it.</summary>
    /// <param name="overlay">A layer in front of every screen.</param>
    public static void Add(WireControl wires, UiRect screens, UiRect overlay)
    {
        var ui = wires.uiController;
        ui.tooltipV = wires.tooltipV = ItemTooltip.Build(overlay, ui);
        var drag = DragLayer.Build(overlay, wires);
        ui.dragV = drag.Rect;
        ui.DeleteV = DeleteScreen.Build(overlay, wires);

        ui.EquipmentV = EquipmentScreen.Build(screens, wires);
        ui.lootV = LootScreen.Build(screens, wires);
        ui.storageV = StorageScreen.Build(screens, wires);
        ui.InventoryV = BagScreen.Build(screens, wires, drag);
        ui.detailsV = DetailsScreen.Build(screens, wires);
    }

    /// <summary>For the scenes where the stations stand.</summary>
    public static void AddStations(WireControl wires, UiRect screens)
    {
        var (ui, book) = (wires.uiController, RecipeBook.Shipped);
        ui.campfireV = CraftingScreen.Build(screens, wires, BuildingNames.Campfire, book.Campfire);
        ui.workbenchV = CraftingScreen.Build(screens, wires, BuildingNames.Workbench, book.Workbench);
        ui.anvilV = CraftingScreen.Build(screens, wires, BuildingNames.Anvil, book.Anvil);
        ui.wheelV = CraftingScreen.Build(screens, wires, BuildingNames.Wheel, book.Wheel);
        ui.furnanceV = FurnaceScreen.Build(screens, wires, book.Furnace);
        ui.altarV = AltarScreen.Build(screens, wires, book.Altar);
        ui.sharpenV = SharpenScreen.Build(screens, wires);
        ui.libraryV = LibraryScreen.Build(screens, wires);
        ui.manaWellV = ManaWellScreen.Build(screens, wires);
        ui.resourceV = ResourceStrip.Build(screens);
    }
}
