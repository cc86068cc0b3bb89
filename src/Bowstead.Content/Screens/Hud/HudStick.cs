/*
 * Draws the joystick in the bottom left corner and sets up the screen area that takes its presses.
 * AddTo passes the rects of the disc and the knob to a JoystickController, then adds a VaskStick
 * to the same area and returns it. Connect must run after AddTo, because it looks up that
 * controller and fails if there is none.
 */
namespace Bowstead.Content.Screens.Hud;

/// <summary>The on-screen stick.</summary>
internal static class HudStick
{
    private const float BaseSide = 230;
    private const float KnobSide = 104;

    private static readonly Vector2 Rest = new(210, 310);

    public static VaskStick AddTo(GameplayScene scene)
    {
        var pad = scene.Controls.Image("ui/disc").Tinted(Skin.Ink.WithAlpha(0.3f)).Sized(BaseSide);
        pad.CentredAt(Anchors.BottomLeft, Rest.X, Rest.Y).Image("ui/ring").Tinted(Skin.Parchment.WithAlpha(0.6f));
        var knob = scene.Controls.Icon("ui/knob", KnobSide).CentredAt(Anchors.BottomLeft, Rest.X, Rest.Y);

        // It takes its presses in the lowest layer, so that every prompt and button over it comes first.
        var area = scene.OverTheWorld.Area("Stick area");
        // The area ends at 42% of its parent's width and 70% of its height, so a press need not
        // land on the disc itself.
        area.AnchorHigh = new Vector2(0.42f, 0.7f);
        area.Pressable();
        area.Add(new JoystickController { hero = scene.Wires.myHero, center = pad.Rect, ring = knob.Rect, activeAlpha = 0.8f });
        return area.Add(new VaskStick { wires = scene.Wires, Image = KeyHints(pad) });
    }

    /// <summary>The stick follows the settings screen, which is built after it.</summary>
    public static void Connect(GameplayScene scene) =>
        scene.OverTheWorld.FindBelow<JoystickController>()!.settingsController = scene.Canvas.FindBelow<SettingsTabController>()!;

    /// <summary>
    /// The four letters hang under one empty icon, so the caller can hold them as a single picture.
    /// </summary>
    private static Picture KeyHints(Picture pad)
    {
        const float Out = 88;
        var hints = pad.Icon(Skin.Empty, BaseSide);
        hints.KeyHint(Key.W).CentredAt(Anchors.Centre, y: Out);
        hints.KeyHint(Key.A).CentredAt(Anchors.Centre, x: -Out);
        hints.KeyHint(Key.S).CentredAt(Anchors.Centre, y: -Out);
        hints.KeyHint(Key.D).CentredAt(Anchors.Centre, x: Out);
        return hints;
    }
}
