/*
 * Adds tweens that swing to and fro without end, and returns the same widget so that a layout
 * chain can go on.
 */
namespace Bowstead.Content.Screens.Story;

/// <summary>Small endless motions that draw the eye. Place the widget first.</summary>
internal static class Beckoning
{
    private const float Beat = 0.55f;

    extension<T>(T widget) where T : IWidget
    {
        public T Nodding(Vector2 way, float seconds = Beat)
        {
            // The offset is read now and becomes one end of the swing.
            widget.Rect.SlideTo(widget.Rect.Offset + way, seconds).Eased(Ease.SineInOut).Yoyo(Tween.Forever);
            return widget;
        }

        public T Pulsing(float scale)
        {
            widget.Rect.ScaleTo(scale, Beat).Eased(Ease.SineInOut).Yoyo(Tween.Forever);
            return widget;
        }
    }
}
