/*
 * Builds the title screen as a canvas laid over the camp that TitleCamp makes. Build needs the
 * camp's camera first, since the canvas then drives its field of view from the canvas height. Logo
 * and Choices each fill their own part of that canvas. One LanguageSelector serves both the
 * language buttons and the start button, so the start acts through the same object that the
 * language buttons were built with.
 */
namespace Bowstead.Content.Scenes.Opening;

/// <summary>The first thing that a new player sees: the logo and the choice of language, over a camp at sundown.</summary>
public static class TitleScene
{
    private const float ArrivalSeconds = 1.4f;
    /// <summary>
    /// The field of view is 38 at the reference height and grows in proportion to the canvas until
    /// it stops at 50, which a canvas about 1.32 times as high reaches.
    /// </summary>
    private const float FieldOfViewWhenWide = 38;
    private const float FieldOfViewWhenSquare = 50;
    private const float FirstButtonLeft = 114;
    private const float ButtonStep = 300;
    private const float BarEndMargin = 16;

    public static void Build()
    {
        var camera = TitleCamp.Build();
        var canvas = UiCanvas.Create("Title");
        canvas.Following(() => canvas.Size.Y, height => camera.FieldOfView = FieldOfViewFor(height));
        canvas.Image("ui/vignette").Tinted(Skin.Ink.WithAlpha(0.35f));
        Logo(canvas);
        Choices(canvas);
        canvas.Add(new NewSoundActivator());
        FaderSheet.Build();
    }

    /// <summary>A narrow window has a taller canvas; seeing as much more keeps the whole camp in the picture.</summary>
    private static float FieldOfViewFor(float canvasHeight) =>
        MathF.Min(FieldOfViewWhenWide * canvasHeight / UiCanvas.ReferenceSize.Y, FieldOfViewWhenSquare);

    private static void Logo(UiCanvas canvas)
    {
        var logo = canvas.Image("title/logo").Sized(980, 441).CentredAt(Anchors.Centre, y: 360);
        // The logo settles 44 units lower than it was placed, from 360 to 316, and BackOut carries
        // it a little past that before it rests.
        logo.Rect.SlideTo(Axis.Y, 316, ArrivalSeconds).Eased(Ease.BackOut);
        logo.Term("Title Motto", TextStyle.Outlined with { Size = 38, Color = Skin.Parchment }).Sized(1100, 56)
            .CentredAt(Anchors.Bottom, y: -22);
    }

    private static void Choices(UiCanvas canvas)
    {
        var selector = new LanguageSelector();
        // The bar grows with the number of languages: three give 114 + 3 * 300 + 16 = 1030.
        // Buttons are 10 narrower than their step, so the third ends at 1004, and 26 units stay
        // free at the right.
        var width = FirstButtonLeft + Language.All.Count * ButtonStep + BarEndMargin;
        var bar = canvas.Area("Languages").Sized(width, 116).At(Anchors.Bottom, y: 30);
        bar.Shadow();
        bar.Panel();
        bar.Icon("icons/globe", 64).At(Anchors.Left, 30);
        foreach (var (index, button) in LanguageButtons.Build(bar, selector).Index())
            button.Sized(ButtonStep - 10, 76).At(Anchors.Left, FirstButtonLeft + index * ButtonStep);

        var start = canvas.Area("Start").Sized(440, 120).CentredAt(Anchors.Bottom, y: 240);
        start.Shadow();
        start.Button("Title Start", Skin.Green, selector.StartGame).Stretched().WithKey(Key.Enter, PadButton.South, hint: false)
            .Caption.FontSize = 54;
        start.ScaleTo(1.04f, 1).Eased(Ease.SineInOut).Yoyo(Tween.Forever);
        canvas.Add(selector);

        var quit = canvas.QuitButtonIn().Sized(300, 80).At(Anchors.TopRight, -30, -30);
        quit.Caption.FontSize = 30;
    }
}
