namespace Bowstead.Content.Screens.Items;

internal static class LootScreen
{
    private const int Columns = 4;

    public static LootVidget Build(UiRect layer, WireControl wires)
    {
        var root = layer.Area("Loot screen");
        var body = root.BesideBag("Loot", height: 660).Body;
        var grid = body.GridInset(Columns, VaskInventory.LootSlots / Columns).At(Anchors.TopRight, -10, -20);
        var emblem = body.Area("Emblem").Sized(300).At(Anchors.TopLeft, y: -16);
        emblem.Image("ui/rays").Tinted(Skin.Gold.WithAlpha(0.45f)).Sized(340);
        emblem.Icon("icons/chest", 210);
        body.Term("Loot hint", TextStyle.Note).AcrossTop(80, down: 334, margin: 40);

        var takeAll = body.HolderFor(LootVidget.TakeAllShown, Anchors.Bottom, y: 70).Button("Take all", Skin.Green);
        var loot = root.Add(new LootVidget
        {
            wires = wires,
            slotsM = grid.SlotGrid(wires, "", VaskInventory.LootSlots, Columns),
            lootAll = takeAll.Sized(400, 100).Rect,
        });
        takeAll.OnClick(loot.TakeAll).WithKey(Key.E, PadButton.South);
        return loot;
    }
}
