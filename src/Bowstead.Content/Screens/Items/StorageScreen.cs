namespace Bowstead.Content.Screens.Items;

internal static class StorageScreen
{
    private const int Columns = 4;
    private static readonly string[] TabNames = ["I", "II", "III"];

    public static StorageVidget Build(UiRect layer, WireControl wires)
    {
        var root = layer.Area("Storage screen");
        var body = root.BesideBag(BuildingNames.Storage).Body;
        var tabs = TabNames
            .Select((_, tab) => body.Tab("").Sized(170, 72).At(Anchors.TopRight, -20 - (2 - tab) * 176, -56)).ToArray();
        var hollow = body.GridInset(Columns, StorageVidget.SlotsPerTab / Columns).At(Anchors.TopRight, y: -126);
        var pages = TabNames.Select(name => hollow.Area($"Page {name}")).ToArray();

        var aside = body.Area("Aside").DownLeft(300);
        aside.Glow(Skin.Gold.WithAlpha(0.3f), 330).CentredAt(Anchors.Centre, y: 110);
        aside.Icon("icons/chest", 220).CentredAt(Anchors.Centre, y: 110);
        aside.Term("Storage hint", TextStyle.Note).Sized(280, 220).CentredAt(Anchors.Centre, y: -140);

        const int perTab = StorageVidget.SlotsPerTab;
        var storage = root.Add(new StorageVidget
        {
            wires = wires,
            slots = [.. pages.SelectMany((page, tab) => page.SlotGrid(wires, "", perTab, Columns, firstIndex: tab * perTab))],
            tabs = pages,
            tabBtns = [.. tabs.Select(tab => tab.Face)],
            activeTabColor = Skin.TabOn,
            passiveTabColor = Skin.TabOff,
        });
        foreach (var (index, tab) in tabs.Index()) tab.OnClick(() => storage.Refresh(index)).Caption.Text = TabNames[index];
        return storage;
    }
}
