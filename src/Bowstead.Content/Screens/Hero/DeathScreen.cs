/*
 * Builds the death screen, with its comforting words and the note on what dying costs, and leaves
 * it in scene.Ui.DeadWrapper for others to show.
 */
namespace Bowstead.Content.Screens.Hero;

/// <summary>What the player sees on dying. Its only way out is the journey home.</summary>
internal static class DeathScreen
{
    public static void AddTo(GameplayScene scene)
    {
        var screen = scene.Screens.Group(ScreenNames.Dead);
        screen.Image("ui/vignette").Tinted(Color.Hex("#6e0f1aa8"));

        // A null close action leaves the window without a way to dismiss it.
        var body = screen.Window("You have fallen", 940, 760, close: null).Body;
        body.Spotlight(Skin.Red, 340).CentredAt(Anchors.Top, y: -140).Icon("icons/skull", 220);
        body.Term("Death comfort").AcrossTop(100, down: 280, margin: 20);

        var penalty = body.Inset().AcrossTop(108, down: 400, margin: 20);
        penalty.Icon("buffs/death-penalty", 72).At(Anchors.Left, 16);
        penalty.Term("Death cost", TextStyle.Note).Aligned(Anchors.Left).Stretched(104, 4, 16, 4);

        // Wires.adsload is read while the screen is built, not on the press, so it must be set
        // before AddTo runs.
        body.MainButton("Return home", scene.Wires.adsload.ShowDeadAd).WithIcon("icons/home").OrKey(Key.Enter);
        scene.Ui.DeadWrapper = screen;
    }
}
