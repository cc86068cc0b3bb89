namespace Bowstead.Content.Screens.Items;

internal static class LootScreen
{
    private const int Columns = 4;

    public static LootVidget Build(UiRect layer, WireControl wires)
    {
        var root = layer.Area("Loot screen");
        var body = root.BesideBag("Loot").Body;
        body.Introduction(Sprite.Named("icons/chest"), Skin.Gold, "Loot hint");
        var grid = body.Bench(380).Area("Grid").Sized(0, ItemWidgets.GridLength(VaskInventory.LootSlots / Columns));

        var takeAll = body.HolderFor(LootVidget.TakeAllShown, Anchors.Bottom, y: 62).MainButton("Take all");
        var loot = root.Add(new LootVidget
        {
            wires = wires,
            slotsM = grid.SlotGrid(wires, "", VaskInventory.LootSlots, Columns),
            lootAll = takeAll.At(Anchors.Centre).Rect,
        });
        takeAll.OnClick(loot.TakeAll);
        return loot;
    }
}
