/*
 * Builds the chapter selection screen around one LocationsChanger, the picker. Build creates the
 * picker first, and the helpers then hand it the pictures, texts and arrow buttons they make,
 * while the buttons call back into it. The island camera, the chapter's name and its description
 * don't get orders from the buttons: they follow the picker's ChosenScene. Starting a chapter goes
 * through the picker to its AdventureStarter, which holds the refusal popup and the black fader.
 */
namespace Bowstead.Content.Scenes.Development;

/// <summary>
/// The older way into the first three locations: a chapter is picked over its island, and paid for with energy.
/// </summary>
internal static class ChapterMenu
{
    private const float GlideSeconds = 0.7f;
    private const float ChartSide = 380;
    /// <summary>
    /// The camera rig stands here, and the glide subtracts this X again to turn an island's place
    /// into a local one.
    /// </summary>
    private static readonly Vector3 Viewpoint = new(1, 4.7f, -4.6f);

    /// <summary>Whose portrait heads each chapter.</summary>
    private static readonly string[] Villains = ["Og'Marg", "Lothric", "OGREWeak"];

    public static void Build()
    {
        var canvas = UiCanvas.Create("Chapter menu");
        canvas.Add(new CanvasScalerAdapter { canvasScaler = canvas });
        canvas.Image("ui/vignette").Tinted(Skin.Ink.WithAlpha(0.55f));
        // Pictures come in the order of ChapterScenes and portraits in the order of Villains, so a
        // chapter added or moved in one list needs the same change in the other.
        var picker = canvas.Add(new LocationsChanger
        {
            Locations = [.. LocationsChanger.ChapterScenes.Select(scene => LocationList.Named(scene).Map.Picture)],
            Titles = [.. Villains.Select(Figures.Portrait)],
        });
        AddIslands(canvas, picker);
        AddHeading(canvas, picker);
        AddChart(canvas, picker);
        AddControls(canvas, picker);
        // AddEnergy returns its component unattached, and this call puts it on the canvas.
        canvas.Add(AddEnergy(canvas));
        // The popup and the black block are created after the panels, so they come later among the
        // canvas's children.
        picker.starter = canvas.Add(new AdventureStarter { NoEnergyPop = AddRefusal(canvas), Fader = canvas.Block(Color.Black) });
        canvas.Add(new NewSoundActivator());
    }

    private static void AddIslands(UiCanvas canvas, LocationsChanger picker)
    {
        Seascape.Build();
        var camera = Seascape.AddCamera(new SceneObject("Camera rig") { Position = Viewpoint });
        canvas.Following(() => picker.ChosenScene, scene =>
        {
            // First throws if no islet carries the chosen scene, so a new chapter needs an island
            // too.
            var island = Archipelago.Islets.First(islet => islet.Scene == scene);
            // A second choice within the 0.7 seconds of a glide would otherwise leave two tweens
            // pulling the camera to different islands.
            camera.StopTweens();
            // The target is local to the rig: an island whose Top.X is 6 gives 6 - 1 = 5, which
            // brings the camera level with it. Y and Z go to zero, so the view keeps the rig's
            // height and distance.
            camera.MoveLocalTo(Vector3.UnitX * (island.Top.X - Viewpoint.X), GlideSeconds).Eased(Ease.SineInOut);
        });
    }

    private static void AddHeading(UiCanvas canvas, LocationsChanger picker)
    {
        var ribbon = canvas.Image("ui/ribbon").Sized(700, 110).CentredAt(Anchors.Top, 40, -100);
        var name = ribbon.Text("", TextStyle.Title with { Size = 58 }).Stretched(left: 110, top: 10, right: 50, bottom: 14);
        // The scene's name doubles as the term to look up, so renaming a scene also touches the
        // texts.
        name.Following(() => picker.ChosenScene, scene => name.Term = scene);
        var medallion = ribbon.Image("ui/disc").Tinted(Skin.Plum).Sized(160).CentredAt(Anchors.Left, 20);
        medallion.Glow(Skin.Gold.WithAlpha(0.5f), 160);
        picker.Title = medallion.Icon(Skin.Empty, 124);
        medallion.Image("ui/gold-ring");
    }

    private static void AddChart(UiCanvas canvas, LocationsChanger picker)
    {
        // With a chart side of 380 the card is 440 by 570. The inset below is 392 wide, which
        // leaves 24 on either side of it and a rim of 6 around the picture, and the rest of the
        // height is for the description.
        var card = canvas.Area("Chart").Sized(ChartSide + 60, ChartSide + 190).At(Anchors.Left, 40, 30);
        card.Shadow();
        card.Panel();
        picker.LocationPic = card.Inset().Sized(ChartSide + 12).At(Anchors.Top, y: -24).Icon(Skin.Empty, ChartSide);
        var about = card.Text("", TextStyle.Body with { Size = 28 }).AcrossBottom(124, up: 22, margin: 28);
        // The term is composed, so each chapter needs a text under "About " followed by its scene
        // name.
        about.Following(() => picker.ChosenScene, scene => about.Term = $"About {scene}");
    }

    private static void AddControls(UiCanvas canvas, LocationsChanger picker)
    {
        var panel = canvas.Area("Chapter").Sized(940, 160).At(Anchors.Bottom, y: 40);
        panel.Shadow();
        panel.Panel();
        panel.Icon("icons/trophy", 84).At(Anchors.Left, 30);
        // The right margin of 400 clears the start button, which is 350 wide and centred 205 from
        // the panel's right edge, so it reaches 380 inwards.
        picker.best = panel.Text("", TextStyle.Outlined with { Color = Skin.Parchment }).Aligned(Anchors.Left)
            .Stretched(left: 130, top: 20, right: 400, bottom: 20);

        var start = panel.Button("Start chapter", Skin.Green, picker.LoadLocation).Sized(350, 108)
            .CentredAt(Anchors.Right, -205, 4).WithKey(Key.E, PadButton.South);
        // The caption stops 124 short of the right edge, because the price chip takes up 16 to 122
        // there.
        start.Caption.Stretched(left: 14, top: 4, right: 124, bottom: 14).FontSize = 38;
        // The price is read from the constant in EnergyControl, so the label can't drift from it.
        start.Content.Chip(Sprite.Named("icons/energy"), $"{EnergyControl.CostOfAChapter}", width: 106).At(Anchors.Right, -16, 5);

        // Centred 90 outside the panel's edge with a width of 120, the arrow leaves a gap of 30.
        // The picker receives its Rect, not the button.
        picker.left = panel.RoundButton("icons/arrow-left", 120, picker.GoLeft).Named("Earlier").CentredAt(Anchors.Left, -90)
            .WithKey(Key.A, PadButton.Left).Rect;
        picker.right = panel.RoundButton("icons/arrow-right", 120, picker.GoRight).Named("Later").CentredAt(Anchors.Right, 90)
            .WithKey(Key.D, PadButton.Right).Rect;
    }

    private static EnergyControl AddEnergy(UiCanvas canvas)
    {
        var meter = canvas.Bar(Skin.Gold, 340, 60).At(Anchors.TopRight, -50, -66);
        meter.Icon("icons/energy", 104).CentredAt(Anchors.Left, -6, 2);
        var energy = new EnergyControl
        {
            Energy = meter.Text("", TextStyle.Outlined with { Size = 36 }),
            Timer = meter.Text("", TextStyle.Outlined).AcrossBottom(44, up: -48),
        };
        // The cast prevents integer division: 3 units of 20 fill 0.15 of the bar, where whole
        // numbers would give 0. Clamping keeps the bar within its track when the units exceed the
        // maximum.
        meter.Following(() => energy.totalEnergy, units => meter.Fill.Fill = ((float)units / energy.maxEnergy).Clamp01());
        return energy;
    }

    /// <summary>
    /// Builds the popup hidden and returns it for the starter to hold. The controller is made
    /// before the window, because the window's close action and the wait button are both methods of
    /// it.
    /// </summary>
    private static UiRect AddRefusal(UiCanvas canvas)
    {
        var popup = canvas.Area("No energy").Hidden();
        var controller = popup.Add(new NoEnergyController());
        popup.Backdrop();
        var body = popup.Window("Out of energy", 820, 620, controller.ClosePop).Body;
        body.Image("ui/rays").Tinted(Skin.Gold.WithAlpha(0.3f)).Sized(300).CentredAt(Anchors.Top, y: -130);
        body.Icon("icons/energy", 190).CentredAt(Anchors.Top, y: -130);
        body.Term("Energy explained").AcrossBottom(120, up: 116, margin: 30);
        body.Button("Wait for energy", Skin.Green, controller.AddEnergyAndClose).Sized(380, 96).At(Anchors.Bottom, y: 4);
        return popup;
    }
}
