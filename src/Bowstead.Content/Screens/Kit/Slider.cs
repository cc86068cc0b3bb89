/*
 * Keeps no value of its own: a press or drag only calls write, and the next frame's read moves the
 * fill and knob.
 */
namespace Bowstead.Content.Screens.Kit;

/// <summary>Shows a number between two limits, and sets it where the pointer presses or drags.</summary>
public sealed class Slider(float least, float most, Func<float> read, Action<float> write, Picture fill, UiRect knob)
    : UiComponent
{
    protected override void OnCreate()
    {
        var target = Rect.Pressable();
        target.Down += FollowPointer;
        target.Drag += FollowPointer;
    }

    protected override void OnFrame()
    {
        fill.Fill = Math.Clamp((read() - least) / (most - least), 0, 1);
        // The offset counts from the middle: on a width of 200, a fill of 0.25 puts the knob at
        // -50.
        knob.Offset = new Vector2((fill.Fill - 0.5f) * Rect.Extent.X, 0);
    }

    private void FollowPointer()
    {
        var share = (Rect.ScreenToLocal(Controls.Pointer).X - Rect.Bounds.Low.X) / Rect.Extent.X;
        write(float.Lerp(least, most, Math.Clamp(share, 0, 1)));
    }
}
