/*
 * Builds the popup window for a buff and hands its title, picture and text to a DebuffVidget,
 * which is to fill them. The curse's name is just the title the window starts with, and the icon
 * and text start empty.
 */
namespace Bowstead.Content.Screens.Hero;

/// <summary>The popup that explains a buff.</summary>
internal static class BuffScreen
{
    public static void AddTo(GameplayScene scene)
    {
        var screen = scene.Screens.Area(ScreenNames.DebuffInfo);
        var window = screen.Window(BuffNames.Curse, 1080, 540, scene.Ui.CloseAll);
        var sheet = window.Body.Inset().AcrossTop(280, down: 8);
        screen.Add(new DebuffVidget
        {
            wires = scene.Wires,
            title = window.Title,
            pic = sheet.Spotlight(Skin.Magic, 270).CentredAt(Anchors.Left, 150).Icon(Skin.Empty, 180),
            body = sheet.Text("", TextStyle.Body with { Size = 32 }).Aligned(Anchors.Left).Stretched(300, 12, 24, 12),
        });
        window.Body.MainButton("Understood", scene.Ui.CloseAll);
        scene.Ui.DebuffInfoV = screen;
    }
}
