namespace Bowstead.Game.Hero.Control;

/// <summary>
/// The on-screen stick, on the area that takes its presses. It shows only while the pointer holds it, where it was pressed,
/// for those who steer with keys or a gamepad have no need of it. Pulled past its rim, it either holds the knob back (the
/// alternative mode) or drags its base along.
/// </summary>
public sealed class JoystickController : UiComponent
{
    public float maxRadius = 100;
    public float deadZone = 0.1f;
    public float speedMultiplier = 1;
    public float screenEdgeOffset = 20;
    public float activeAlpha = 0.5f;

    /// <summary>The knob. Like the base, it is anchored to the canvas's lower left corner.</summary>
    public UiRect ring;

    public UiRect center;

    /// <summary>A press on something in the world on these layers is not meant for the stick.</summary>
    public int ignoreLayers;

    public MyHero hero;
    public SettingsTabController settingsController;

    private Color originalColor;
    private Vector2 inputVector;
    private Vector2 initialRingPosition;
    private Vector2 initialCenterPosition;
    private bool isDragging;

    private Picture ringImage => ring.Get<Picture>();

    public Vector2 GetInputVector() => inputVector;

    protected override void OnCreate()
    {
        var area = Owner.Get<PointerTarget>();
        area.Down += Grab;
        area.Up += LetGo;
    }

    protected override void OnStart()
    {
        settingsController.isJoystickAlternativeMode = Preferences.GetInt(Keys.JoystickAlternativeMode, 1) == 1;
        settingsController.UpdateJoystickModeIndicator();
        originalColor = ringImage.Color;
        (initialRingPosition, initialCenterPosition) = (ring.Offset, center.Offset);
        Show(false);
    }

    protected override void OnFrame()
    {
        if (!isDragging) return;
        if (!Rect.IsShown)
        {
            LetGo(); // a dialog has taken the controls away
            return;
        }

        ring.Offset = PointerKeepingInView(ring);
        var pull = ring.Offset - center.Offset;
        if (pull.Length() > maxRadius)
        {
            var excess = pull - pull.Direction() * maxRadius;
            if (settingsController.isJoystickAlternativeMode) ring.Offset -= excess;
            else center.Offset += excess * (Time.Delta * settingsController.centerFollowSpeed).Clamp01();
        }

        var deflection = (ring.Offset - center.Offset) / maxRadius;
        Steer(deflection.Length() > 1 ? deflection.Direction() : deflection.Length() < deadZone ? Vector2.Zero : deflection);
    }

    private void Grab()
    {
        if (Camera.Main?.RayThrough(Controls.Pointer) is { } ray
            && Probe.Along(ray, layerMask: ignoreLayers) is not null) return;
        isDragging = true;
        ringImage.Alpha = activeAlpha;
        ring.Offset = center.Offset = PointerKeepingInView(center);
        Show(true);
    }

    private void LetGo()
    {
        isDragging = false;
        ringImage.Color = originalColor;
        (ring.Offset, center.Offset) = (initialRingPosition, initialCenterPosition);
        Steer(Vector2.Zero);
        Show(false);
    }

    private void Show(bool shown) => center.Active = ring.Active = shown;

    private void Steer(Vector2 input)
    {
        inputVector = input;
        hero.VaskMove(input * speedMultiplier);
    }

    private Vector2 PointerKeepingInView(UiRect element)
    {
        var canvasRect = Rect.Canvas!;
        var margin = element.Extent / 2 - new Vector2(screenEdgeOffset);
        return Vector2.Clamp(Controls.Pointer / canvasRect.PixelsPerUnit, margin, canvasRect.Extent - margin);
    }
}
