namespace Bowstead.Content.Screens.Story;

/// <summary>The film ribbons, the tap zone and the bubbles of a dialog.</summary>
internal static class DialogPlayer
{
    private const float RibbonHeight = 104;

    public static void AddTo(GameplayScene scene)
    {
        var layer = scene.Overlay.Area("Dialog");
        var top = layer.Block(Color.Black).Named("Top ribbon").AcrossTop(0).Rect;
        top.Pivot = Anchors.Bottom;
        var bottom = layer.Block(Color.Black).Named("Bottom ribbon").AcrossBottom(0).Rect;
        var bubbles = layer.Area("Bubbles");
        var tapZone = layer.Area("Tap zone").Solid();
        tapZone.ContinueCue().At(Anchors.BottomRight, -44, 22);

        var player = scene.Ui.speachV = layer.Add(new SpeachVidget
        {
            wires = scene.Wires,
            topRibbon = top,
            botRibbon = bottom,
            ribbonHeight = RibbonHeight,
            tapZone = tapZone,
            hero = scene.Wires.myHero.Owner,
            dialogPresets = DialogScripts.Of(Scene.Current.Name),
            speachCtrl = bubbles.Add(new SpeachController
            {
                wires = scene.Wires,
                speechBubble = Bubbles.Right,
                speechBubbleLeft = Bubbles.Left,
            }),
        });
        tapZone.Continues(player.DialogClick);

        // The ribbons slide away for a second after the last line: the dodge's key, mashed through the lines, ends there.
        top.Pressable();
        top.Add(new Hotkey { Key = Key.Space, Pad = PadButton.South });
        tapZone.SkipCue(player.SkipDialog).At(Anchors.TopRight, -30, -22);
    }
}
