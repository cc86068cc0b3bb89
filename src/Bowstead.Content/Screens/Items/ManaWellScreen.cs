namespace Bowstead.Content.Screens.Items;

internal static class ManaWellScreen
{
    public static ManaWellVidget Build(UiRect layer, WireControl wires)
    {
        var root = layer.Area("Mana well screen");
        var body = root.Window(ScreenNames.ManaWell, 1000, 820, wires.uiController.CloseAll).Body;
        var basin = body.Inset().AcrossTop(470, down: 10);
        basin.Glow(Skin.Blue.WithAlpha(0.6f), 440).CentredAt(Anchors.Centre, y: 50);
        basin.Image("ui/rays").Tinted(Skin.Blue.WithAlpha(0.5f)).Sized(360).CentredAt(Anchors.Centre, y: 50);
        basin.Icon("icons/flask", 230).CentredAt(Anchors.Centre, y: 60);
        body.Term("Mana well hint", TextStyle.Note).AcrossBottom(80, up: 130, margin: 30);

        var take = body.Button("Take flasks", Skin.Green).Sized(400, 100).At(Anchors.Bottom, y: 14);
        take.Caption.Stretched(left: 16, top: 4, right: 150, bottom: 14);
        var settings = StationSettings.Shipped.ManaWell;
        var well = root.Add(new ManaWellVidget
        {
            manapotsLimit = settings.Flasks,
            secondsToReplenish = settings.SecondsPerFlask,
            currentManaflasksText = basin.Text("", TextStyle.Title with { Size = 64 }).AcrossBottom(80, up: 74),
            replenishTimer = basin.Text().AcrossBottom(50, up: 20),
            takeValue = take.Content.Chip(Sprite.Named("icons/flask"), width: 124).At(Anchors.Right, -18, 5).Amount,
        });
        take.OnClick(well.TakeMana).WithKey(Key.E, PadButton.South);
        return well;
    }
}
