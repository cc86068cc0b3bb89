namespace Bowstead.Content.Screens.Hero;

/// <summary>The popup that explains a buff.</summary>
internal static class BuffScreen
{
    public static void AddTo(GameplayScene scene)
    {
        var screen = scene.Screens.Area(ScreenNames.DebuffInfo);
        var window = screen.Window(BuffNames.Curse, 1000, 480, scene.Ui.CloseAll);
        var frame = window.Body.Inset().Sized(220).At(Anchors.TopLeft, y: -10);
        frame.Glow(Skin.Violet, 210);
        screen.Add(new DebuffVidget
        {
            wires = scene.Wires,
            title = window.Title,
            pic = frame.Icon(Skin.Empty, 170),
            body = window.Body.Text("", TextStyle.Body with { Size = 32 }).Aligned(Anchors.Left).Stretched(256, 10, 0, 122),
        });
        window.Body.Button("Understood", Skin.Green, scene.Ui.CloseAll).At(Anchors.Bottom);
        scene.Ui.DebuffInfoV = screen;
    }
}
