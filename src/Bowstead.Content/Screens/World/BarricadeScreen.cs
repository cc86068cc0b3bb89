/*
 * Builds the screen for breaking a barricade, with a strength bar, a slot for the tool and a
 * button to strike. The layout is handed to a BarricadeVidget, whose Work method the button calls.
 */
namespace Bowstead.Content.Screens.World;

internal static class BarricadeScreen
{
    private static readonly Sprite Picture =
        new ModelSprite("barricade", () => MonumentModels.Barricade(1.6f)) { ViewAngles = BuildingModel.PictureAngles };

    public static void AddTo(GameplayScene scene)
    {
        var root = scene.Screens.Area("Barricade screen");
        var body = root.BesideBag(ScreenNames.Barricade).Body;
        body.Introduction(Picture, Skin.Red, "Barricade hint");
        var bench = body.Bench(380);
        bench.Term("Barricade strength", TextStyle.Heading).AcrossTop(50, down: 20, margin: 20);
        var track = bench.Image("ui/bar-track").Sized(379, 54).At(Anchors.Top, y: -78);
        // The fill is 14 shorter than its track, which leaves 7 at either end.
        var bar = track.Image("ui/bar-fill").Tinted(Skin.Red).Sized(365, 40).At(Anchors.Left, 7);

        var row = bench.Area("Pick").AcrossBottom(250);
        // The arrow and the minus field are children of this spotlight, so the single entry in
        // hideObjects covers them too.
        var blow = row.Spotlight(Skin.Gold, 240);
        blow.Icon("icons/arrow-right", 64).CentredAt(Anchors.Centre, 130);
        var slot = row.ItemSlot(scene.Wires, Places.Barricade, 0, side: 150, outline: "slots/pick");
        var work = body.MainButton("Strike it");
        var view = scene.Ui.BarricadeV = root.Add(new BarricadeVidget
        {
            wires = scene.Wires,
            slot = slot,
            toolPic = slot.ItemSprite,
            emptySprite = Skin.Empty,
            bar = bar.Rect,
            currentDurabilityField = track.Text("", TextStyle.Outlined),
            workButton = work.Face,
            minusField = blow.Text("", TextStyle.Title).Sized(120, 60).CentredAt(Anchors.Centre, 230),
            hideObjects = [blow.Rect],
            stoneTool = OlderItems.Get("Stone Pick"),
        });
        // Joined last, since the view needs the button's face when it is made and the button needs
        // the view.
        work.OnClick(view.Work);
    }
}
