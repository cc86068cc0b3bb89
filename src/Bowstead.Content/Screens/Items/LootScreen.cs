/*
 * Builds the loot window beside the bag: an introduction, a grid of slots and a button that takes
 * everything. A LootVidget on the root receives the slots and the button's rect, and its
 * lootLocation decides which picture heads the window.
 */
namespace Bowstead.Content.Screens.Items;

internal static class LootScreen
{
    private const int Columns = 4;

    private static readonly Sprite Chest = Sprite.Named("icons/chest");

    public static LootVidget Build(UiRect layer, WireControl wires)
    {
        var root = layer.Area("Loot screen");
        var body = root.BesideBag("Loot").Body;
        body.Introduction(Chest, Skin.Gold, "Loot hint", out var picture);
        var grid = body.Bench(380).Area("Grid").Sized(0, ItemWidgets.GridLength(VaskInventory.LootSlots / Columns));

        // The holder cancels the offset TakeAllShown, so a button moved to that offset shows at
        // (0, 62) from the bottom anchor.
        var takeAll = body.HolderFor(LootVidget.TakeAllShown, Anchors.Bottom, y: 62).MainButton("Take all");
        var loot = root.Add(new LootVidget
        {
            wires = wires,
            slotsM = grid.SlotGrid(wires, "", VaskInventory.LootSlots, Columns),
            lootAll = takeAll.At(Anchors.Centre).Rect,
        });
        // Bound only now, because the rule is itself made from this button's rect.
        takeAll.OnClick(loot.TakeAll);
        picture.Following(() => loot.lootLocation, place => picture.Sprite = Places.IsLootSack(place) ? LootModels.SackPicture
            : Chest);
        return loot;
    }
}
