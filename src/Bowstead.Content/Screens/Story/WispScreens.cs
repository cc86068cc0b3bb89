/*
 * Builds two windows, a chat told in cards and a sheet of notes on the controls, and stores their
 * controllers on the scene's UI. AddChat makes a card for each term and hands them to a
 * DialogController, which the button and the story keys move on through GoOn. A button under the
 * portrait leads from the chat to the notes.
 */
namespace Bowstead.Content.Screens.Story;

/// <summary>The wisp's chat, and its notes on how to play.</summary>
internal static class WispScreens
{
    /// <summary>
    /// The controller gets the cards in this order. A term is both a card's words and its group's
    /// name.
    /// </summary>
    private static readonly string[] Chat =
        ["Wisp Hello", "Wisp Sky", "Wisp Lieutenants", "Wisp Fighting", "Wisp Falling", "Wisp Goodbye"];

    /// <summary>
    /// Icons are named without their folder, which AddNotes puts in front. The keys are only drawn
    /// as hints, so changing one here does not rebind it.
    /// </summary>
    private static readonly (string Icon, string Term, Key[] Keys)[] Notes =
    [
        ("joystick", "Control Walk", [Key.W, Key.A, Key.S, Key.D]),
        ("bag", "Control Bag", [Key.I]),
        ("hand", "Control Use", [Key.E]),
        ("quests", "Control Quest", [Key.J]),
        ("roll", "Control Dodge", [Key.Space]),
        ("build", "Control Build", [Key.B]),
        ("bow", "Control Bow", [Key.Q]),
        ("map", "Control Map", [Key.M]),
        ("heart", "Control Quick", [Key.Digit1, Key.Digit2, Key.Digit3]),
        ("portal", "Control Portal", [Key.T]),
    ];

    public static void AddTo(GameplayScene scene)
    {
        scene.Ui.wispDialogV = AddChat(scene);
        scene.Ui.wispV = AddNotes(scene);
    }

    private static WispDialog AddChat(GameplayScene scene)
    {
        var screen = scene.Screens.Area(ScreenNames.WispDialog);
        var body = screen.Window("Wisp Name", 1320, 760, scene.Ui.CloseAll).Body;
        var stage = body.Inset().DownLeft(400);
        stage.Glow(Skin.Blue.WithAlpha(0.6f), 400).CentredAt(Anchors.Centre, y: 70).Pulsing(0.92f);
        stage.Icon(Figures.Portrait("Wisp"), 360).CentredAt(Anchors.Centre, y: 60).Nodding(new Vector2(0, 20), seconds: 1.4f);
        stage.Button("Wisp Notes", Skin.Violet, () => scene.Ui.ShowScreen(ScreenNames.Wisp))
            .Sized(340, 88).At(Anchors.Bottom, y: 24);

        var chat = body.Area("Chat").DownRight(816);
        // The 120 left free at the foot holds the button, which takes 24 + 88 = 112.
        var view = chat.Area("Cards").Stretched(left: 0, top: 0, right: 0, bottom: 120);
        view.Add(new UiMask());
        var controller = chat.Add(new DialogController
        {
            wires = scene.Wires,
            groups = [.. Chat.Select(term => AddCard(view, term))],
            audioS = chat.Add(Sounds.Wisp.Source()),
        });
        var next = chat.Button("Story Continue", Skin.Green, controller.GoOn).Sized(380, 88).At(Anchors.Bottom, y: 24);
        // Sits on the button's own rect, so the keys do what a click on it does.
        next.Rect.Add(Continuing.Keys());
        next.KeyHint(Key.E).CentredAt(Anchors.Bottom, y: 4);
        return screen.Add(new WispDialog { dialogs = [chat] });
    }

    private static UiGroup AddCard(UiRect view, string term)
    {
        // The cards are all made on the same spot, one over another; nothing here spreads them
        // out.
        var card = view.Group(term).Sized(790, 184).CentredAt(Anchors.Bottom);
        card.Parchment().Term(term, TextStyle.OnParchment with { Size = 34 }).Stretched(left: 34, top: 12, right: 34, bottom: 16);
        return card;
    }

    private static WispVidget AddNotes(GameplayScene scene)
    {
        var screen = scene.Screens.Area(ScreenNames.Wisp);
        var panel = screen.Window("Wisp Notes", 1460, 760, scene.Ui.CloseAll).Body.Area("Controls");
        foreach (var (index, (icon, term, keys)) in Notes.Index())
        {
            var row = panel.Card().Sized(680, 114).InGrid(index, columns: 2, down: 16);
            row.Icon($"icons/{icon}", 72).At(Anchors.Left, 22);
            row.Term(term).Aligned(Anchors.Left).Stretched(left: 114, top: 6, right: 226, bottom: 6);
            // Counts back from the right edge, so the last key stands at -24 and the keys still
            // read from left to right: W, A, S and D go to -174, -124, -74 and -24.
            foreach (var (place, key) in keys.Index()) row.KeyHint(key).At(Anchors.Right, -24 - 50 * (keys.Length - 1 - place));
        }

        return screen.Add(new WispVidget { wrappers = [panel], sceneNames = [Scene.Current.Name] });
    }
}
