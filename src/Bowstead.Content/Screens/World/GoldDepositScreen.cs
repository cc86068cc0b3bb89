namespace Bowstead.Content.Screens.World;

internal static class GoldDepositScreen
{
    private const string Gold = "Gold";
    private const int Pips = 4;

    public static void AddTo(GameplayScene scene)
    {
        var root = scene.Screens.Area("Gold deposit screen");
        var body = root.BesideBag(ScreenNames.GoldDeposite, height: 700).Body;
        var bench = body.Inset().AcrossTop(380, down: 14);
        var row = bench.Area("Gold left").AcrossTop(110, down: 20);
        var pips = Enumerable.Range(0, Pips).Select(i => row.Icon(ItemCatalogue.IconOf(Gold), 100).InRow(i, Pips)).ToArray();
        bench.Image("ui/rays").Tinted(Skin.Gold.WithAlpha(0.35f)).Sized(240).CentredAt(Anchors.Bottom, y: 125);
        var slot = bench.ItemSlot(scene.Wires, Places.GoldDeposite(0), 0);
        slot.Rect.CentredAt(Anchors.Bottom, y: 125);
        foreach (var (side, item) in new[] { (-1, GoldDepositeVidget.Chisel), (1, Gold) })
        {
            bench.Icon(ItemCatalogue.IconOf(item), 110).CentredAt(Anchors.Bottom, side * 280, 125);
            bench.Icon("icons/arrow-right", 56).CentredAt(Anchors.Bottom, side * 160, 125);
        }

        body.Term("Deposit hint", TextStyle.Note).AcrossTop(80, down: 404, margin: 20);
        var extract = body.Button("Extract", Skin.Grey).Sized(400, 96).At(Anchors.Bottom, y: 4);
        var view = scene.Ui.GoldDepositeV = root.Add(new GoldDepositeVidget
        {
            wires = scene.Wires,
            gold1 = pips[0],
            gold2 = pips[1],
            gold3 = pips[2],
            gold4 = pips[3],
            button = extract.Face,
            goodColor = Skin.Green,
            badColor = Skin.Grey,
            depositeSlot = slot,
            pic = slot.ItemSprite,
            num = slot.num,
            empty = Skin.Empty,
            goldPreset = ItemCatalogue.Get(Gold),
        });
        extract.OnClick(view.Extract);
    }
}
