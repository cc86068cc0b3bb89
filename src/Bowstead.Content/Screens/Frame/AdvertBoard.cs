/*
 * Stands in for an advertising service with posters of the game's own. Install puts a TimedAdverts
 * and this board on one persistent object and registers the former with the engine. The board then
 * listens: Began opens a canvas with the next notice, Ended destroys it. Clicks and skips go back
 * to TimedAdverts, which alone decides when an advert is over.
 */
namespace Bowstead.Content.Screens.Frame;

/// <summary>The desktop's advertisements: notices from the traders of the game's own world, one after another.</summary>
public sealed class AdvertBoard(TimedAdverts adverts) : Component
{
    private const float RaysDegrees = 60;

    /// <summary>The terms of each are "Advert NAME" and "Advert NAME Text".</summary>
    private static readonly (string Name, string Picture, Color Light)[] Notices =
    [
        ("Potions", "items/regeneration-potion", Skin.Green),
        ("Rings", "items/magic-ring", Skin.Gold),
        ("Academy", "items/simple-bow", Skin.Blue),
        ("Pies", "items/berry-pie", Skin.Red),
    ];

    /// <summary>
    /// Null until the first advert; each Open replaces it.
    /// </summary>
    private UiCanvas? canvas;
    private int shown;

    /// <summary>Makes this the engine's advertising service.</summary>
    public static void Install()
    {
        var service = new SceneObject("Adverts") { Persistent = true };
        var adverts = service.Add(new TimedAdverts());
        service.Add(new AdvertBoard(adverts));
        Engine.Current.Outside.Adverts = adverts;
    }

    protected override void OnCreate()
    {
        adverts.Began += Open;
        // Reads the field when the event comes, so it destroys the canvas opened last, and does
        // nothing if there has been none.
        adverts.Ended += () => canvas?.Destroy();
    }

    private void Open()
    {
        // The count goes up after it is read, so the notices come in order and start over: the
        // fifth advert has 4 % 4 = 0, Potions again.
        var (name, picture, light) = Notices[shown++ % Notices.Length];
        canvas = UiCanvas.Create("Advert", CanvasOrder.Advert);
        // Keeps the advert up if the scene changes beneath it.
        canvas.Persistent = true;
        canvas.Block(Skin.Ink).Solid().Image("ui/vignette").Tinted(Color.Black.WithAlpha(0.6f));
        var body = canvas.Window("Advertisement", 1240, 680, close: null).Body;

        var poster = body.Inset().AcrossTop(440);
        poster.Pressable(adverts.Click);
        var stage = poster.Area("Picture").DownLeft(480);
        // The turn lasts as long as the advert and is linear, so the rays move evenly until it
        // ends.
        stage.Image("ui/rays").Tinted(light.WithAlpha(0.5f)).Sized(430).Rect
            .TurnBy(new Vector3(0, 0, RaysDegrees), TimedAdverts.Seconds).Eased(Ease.Linear);
        stage.Glow(light, 380);
        stage.Icon(picture, 260).Rect.ScaleTo(1.08f, 0.8f).Eased(Ease.SineInOut).Yoyo(Tween.Forever);
        poster.Term($"Advert {name}", TextStyle.Title with { Size = 50 }).Aligned(Anchors.Bottom)
            .Sized(620, 150).At(Anchors.TopRight, -40, -50);
        poster.Term($"Advert {name} Text", TextStyle.Body with { Size = 34 }).Aligned(Anchors.Top)
            .Sized(620, 200).At(Anchors.TopRight, -40, -220);

        body.Term("Advert Reward Hint", TextStyle.Note).Aligned(Anchors.Left).Sized(820, 40).At(Anchors.BottomLeft, 8, 60);
        var bar = body.Bar(Skin.Green, 830, 40).At(Anchors.BottomLeft, y: 10);
        // Shows the time and no more: a full bar does not close the advert, Ended does.
        Tween.Over(bar.Rect, TimedAdverts.Seconds, share => bar.Fill.Fill = share).Eased(Ease.Linear);
        body.Button("Skip", Skin.Violet, adverts.Skip).At(Anchors.BottomRight, y: 6)
            .WithKey(Key.Escape, PadButton.Start, hint: false);
    }
}
