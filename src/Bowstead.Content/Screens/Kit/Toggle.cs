namespace Bowstead.Content.Screens.Kit;

/// <summary>Slides a switch's knob to the side that a setting is on.</summary>
public sealed class Toggle(Func<bool> isOn, Picture light, UiRect knob) : UiComponent
{
    private const float SlideSeconds = 0.12f;

    protected override void OnStart() => Show(isOn() ? 1 : 0);

    protected override void OnFrame() => Show(Math.Clamp(light.Alpha + (isOn() ? 1 : -1) * Time.RealDelta / SlideSeconds, 0, 1));

    private void Show(float share)
    {
        light.Alpha = share;
        knob.Offset = new Vector2((share - 0.5f) * (Rect.Extent.X - Rect.Extent.Y), 0);
    }
}
