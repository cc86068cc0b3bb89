namespace Bowstead.Content.Screens.Hero;

/// <summary>What the player sees on dying. Its only way out is the journey home.</summary>
internal static class DeathScreen
{
    public static void AddTo(GameplayScene scene)
    {
        var screen = scene.Screens.Group(ScreenNames.Dead);
        screen.Image("ui/vignette").Tinted(Color.Hex("#6e0f1aa8"));

        var body = screen.Window("You have fallen", 860, 660, close: null).Body;
        var halo = body.Image("ui/rays").Tinted(Skin.Red.WithAlpha(0.55f)).Sized(330).CentredAt(Anchors.Top, y: -130);
        halo.Icon("icons/skull", 200);
        body.Term("Death comfort").AcrossTop(80, down: 255, margin: 20);

        var penalty = body.Inset().AcrossTop(96, down: 346, margin: 20);
        penalty.Icon("buffs/death-penalty", 72).At(Anchors.Left, 16);
        penalty.Term("Death cost", TextStyle.Note).Aligned(Anchors.Left).Stretched(104, 4, 16, 4);

        body.Button("Return home", Skin.Green, scene.Wires.adsload.ShowDeadAd)
            .Sized(440, 92).At(Anchors.Bottom).WithIcon("icons/home").WithKey(Key.Enter, PadButton.South, hint: false);
        scene.Ui.DeadWrapper = screen;
    }
}
