/*
 * Builds the storage window beside the bag, with three tabs that each stand for a page of slots.
 * The pages share one hollow, and a tab's click calls Refresh with its index on the StorageVidget
 * that holds them. That rule's currentLootplace also selects the picture, as one screen serves two
 * places.
 */
namespace Bowstead.Content.Screens.Items;

internal static class StorageScreen
{
    private const int Columns = 4;
    private static readonly string[] TabNames = ["I", "II", "III"];
    private static readonly Sprite Chest = Sprite.Named("icons/chest");

    private static Sprite Shed => BuildingModels.Of(BuildingNames.Storage).Picture;

    public static StorageVidget Build(UiRect layer, WireControl wires)
    {
        var root = layer.Area("Storage screen");
        var body = root.BesideBag(BuildingNames.Storage).Body;
        // Placed from the right edge, with the first tab furthest left: -372, -196 and -20. The 2
        // is the last index of TabNames and must change with its length.
        var tabs = TabNames
            .Select((_, tab) => body.Tab("").Sized(170, 72).At(Anchors.TopRight, -20 - (2 - tab) * 176, -8)).ToArray();
        var hollow = body.GridInset(Columns, StorageVidget.SlotsPerTab / Columns).At(Anchors.TopRight, y: -78);
        var pages = TabNames.Select(name => hollow.Area($"Page {name}")).ToArray();

        // Takes its height from the slots' hollow, so the two stay level if the rows change.
        var aside = body.Inset().Sized(314, hollow.Rect.Extent.Y).At(Anchors.TopLeft, y: -78);
        var picture = aside.Spotlight(Skin.Gold, 300).Icon(Shed, 300);
        body.Term("Storage hint").AcrossBottom(120, margin: 30);

        const int PerTab = StorageVidget.SlotsPerTab;
        // Each page starts its numbering where the one before ended, and the pages are joined in
        // order, so an entry's place in slots equals its SlotIndex. Tab 1 begins at PerTab.
        var storage = root.Add(new StorageVidget
        {
            wires = wires,
            slots = [.. pages.SelectMany((page, tab) => page.SlotGrid(wires, "", PerTab, Columns, firstIndex: tab * PerTab))],
            tabs = pages,
            tabBtns = [.. tabs.Select(tab => tab.Face)],
            activeTabColor = Skin.TabOn,
            passiveTabColor = Skin.TabOff,
        });
        // Clicks are bound here because the tabs had to exist before the rule. Each turn of the
        // loop has its own index, so each tab keeps its own.
        foreach (var (index, tab) in tabs.Index()) tab.OnClick(() => storage.Refresh(index)).Caption.Text = TabNames[index];

        // The same screen serves the storage shed and the chest in the hideout.
        picture.Following(() => storage.currentLootplace, place => picture.Sprite = place == Places.HideoutChest ? Chest : Shed);
        return storage;
    }
}
