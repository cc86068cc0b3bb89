namespace Bowstead.Content.Screens.World;

internal static class BarricadeScreen
{
    public static void AddTo(GameplayScene scene)
    {
        var root = scene.Screens.Area("Barricade screen");
        var body = root.BesideBag(ScreenNames.Barricade, height: 700).Body;
        var bench = body.Inset().AcrossTop(380, down: 14);
        bench.Term("Barricade strength", TextStyle.Heading).AcrossTop(50, down: 20, margin: 20);
        var track = bench.Image("ui/bar-track").Sized(379, 54).At(Anchors.Top, y: -78);
        var bar = track.Image("ui/bar-fill").Tinted(Skin.Red).Sized(365, 40).At(Anchors.Left, 7);
        var rays = bench.Image("ui/rays").Tinted(Skin.Gold.WithAlpha(0.35f)).Sized(240).CentredAt(Anchors.Bottom, y: 125);
        var slot = bench.ItemSlot(scene.Wires, Places.Barricade, 0, outline: "slots/pick");
        slot.Rect.CentredAt(Anchors.Bottom, y: 125);
        var blow = bench.Text("", TextStyle.Title with { Color = Skin.Red }).Sized(160, 60).CentredAt(Anchors.Bottom, 190, 125);
        var symbol = bench.Icon("icons/build", 90).CentredAt(Anchors.Bottom, -190, 125);
        body.Term("Barricade hint", TextStyle.Note).AcrossTop(80, down: 404, margin: 20);

        var work = body.Button("Strike it", Skin.Green).Sized(400, 96).At(Anchors.Bottom, y: 4);
        var view = scene.Ui.BarricadeV = root.Add(new BarricadeVidget
        {
            wires = scene.Wires,
            slot = slot,
            toolPic = slot.ItemSprite,
            emptySprite = Skin.Empty,
            bar = bar.Rect,
            currentDurabilityField = track.Text("", TextStyle.Outlined),
            workButton = work.Face,
            minusField = blow,
            hideObjects = [rays.Rect, blow.Rect, symbol.Rect],
            stoneTool = OlderItems.Get("Stone Pick"),
        });
        work.OnClick(view.Work);
    }
}
