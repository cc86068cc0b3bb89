namespace Bowstead.Content.Screens.Items;

internal static class SharpenScreen
{
    public static SharpenVidget Build(UiRect layer, WireControl wires)
    {
        var root = layer.Area("Sharpen screen");
        var body = root.BesideBag(BuildingNames.Sharpen, height: 700).Body;
        var bench = body.Inset().AcrossTop(340, down: 14);
        bench.Image("ui/rays").Tinted(Skin.Gold.WithAlpha(0.35f)).Sized(320);
        var slot = bench.ItemSlot(wires, Places.Sharpen, 0);
        slot.Rect.Scale = new Vector3(1.1f);
        slot.drag.sharpenSlot = slot.Rect;
        Side(bench, -1, ItemCatalogue.IconOf(ItemNames.Stone), $"-{SharpenVidget.StoneCost}", ItemNames.Stone);
        Side(bench, 1, Sprite.Named("icons/sword"), $"+{SharpenVidget.SharpDamage}", "Damage");
        body.Term("Sharpen needs", TextStyle.Note).AcrossTop(70, down: 366, margin: 20);

        var button = body.Button("Sharpen it", Skin.Green).Sized(380, 96).At(Anchors.Bottom, y: 20);
        var stone = root.Add(new SharpenVidget
        {
            wires = wires,
            pic = slot.ItemSprite,
            button = button.Face,
            text = body.Term("Sharpen hint").AcrossBottom(110, up: 14, margin: 40).Rect,
            good = Skin.Green,
            bad = Skin.Grey,
            empty = Sprite.Named("slots/primary"),
        });
        button.OnClick(stone.TryToSharpen);
        return stone;
    }

    /// <summary>What goes in, on the left, or what comes out, on the right.</summary>
    private static void Side(Picture bench, int side, Sprite icon, string amount, string term)
    {
        var picture = bench.Icon(icon, 130).CentredAt(Anchors.Centre, side * 310, 40);
        picture.Text(amount, TextStyle.Title).Sized(200, 56).CentredAt(Anchors.Bottom, y: -34);
        picture.Term(term, TextStyle.Note).Sized(220, 36).CentredAt(Anchors.Bottom, y: -82);
        bench.Icon("icons/arrow-right", 64).CentredAt(Anchors.Centre, side * 165);
    }
}
