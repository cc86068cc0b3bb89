/*
 * Builds two windows that each show a message, a picture and one button. Notice lays out the
 * common frame and returns two things: the screen, which the caller stores on the UI controller,
 * and an empty stage for the caller's own picture.
 */
namespace Bowstead.Content.Screens.Notices;

/// <summary>The two screens that only tell the player something.</summary>
public static class NoticeScreens
{
    private static readonly string[] Marks = ["Tough", "Fierce", "Giant", "Ancient"];

    public static void BuildHardmode(IWidget layer, WireControl wires)
    {
        var ui = wires.uiController;
        var (screen, stage) = Notice(layer, ScreenNames.Hardmode, "Back to the game", ui.CloseAll, ui);
        foreach (var (index, mark) in Marks.Index())
        {
            var tile = stage.Card().Sized(200, 230).InRow(index, Marks.Length, gap: 16);
            tile.Glow(Skin.Red.WithAlpha(0.5f), 190).CentredAt(Anchors.Centre, y: 26);
            // The mark is lowercased for the picture and kept as it is for the term, so "Tough"
            // uses mods/tough; a new mark needs both.
            tile.Icon($"mods/{mark.ToLowerInvariant()}", 124).CentredAt(Anchors.Centre, y: 26);
            tile.Term(mark).AcrossBottom(44, up: 18, margin: 8);
        }

        ui.hardmodeV = screen;
    }

    public static void BuildWipeChest(IWidget layer, WireControl wires)
    {
        var ui = wires.uiController;
        var (screen, stage) = Notice(layer, ScreenNames.WipeChest, "Open the chest", OpenChest, ui);
        stage.Spotlight(Skin.Gold, 270).Icon("icons/chest", 190);
        ui.wipeChestV = screen;

        void OpenChest()
        {
            // The chest is chosen before the storage screen is shown. storageV is read at the
            // press, so it may be set after this screen is built; while it is null, only the
            // screen change happens.
            ui.storageV?.Open(Places.HideoutChest);
            ui.ShowScreen(ScreenNames.Storage);
        }
    }

    /// <summary>
    /// The name serves as area name, window title and start of the message's term.
    /// </summary>
    private static (UiRect Screen, Picture Stage) Notice(IWidget layer, string name, string action, Action act, UIController ui)
    {
        var screen = layer.Area(name);
        var body = screen.Window(name, 1000, 680, ui.CloseAll).Body;
        body.Term($"{name} Text").AcrossTop(170, down: 296, margin: 20);
        body.Button(action, Skin.Green, act).Sized(440, 88).At(Anchors.Bottom);
        return (screen, body.Inset().AcrossTop(280, down: 6));
    }
}
