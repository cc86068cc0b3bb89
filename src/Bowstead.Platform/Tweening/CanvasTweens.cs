/*
 * Each method begins a tween on one property of a canvas element. The property methods pass a
 * getter and a setter down to Between, which registers the tween at once but reads the start value
 * only on its first step, after any delay. TypeIn has no start value to read and turns raw
 * progress into a count of letters.
 */
namespace Bowstead.Platform.Tweening;

/// <summary>Tweens of rectangles, pictures, labels and groups.</summary>
public static class CanvasTweens
{
    /// <summary>
    /// Writes both components at each step, so of two such tweens on one rectangle the one begun
    /// later wins.
    /// </summary>
    public static Tween SlideTo(this UiRect target, Vector2 offset, float seconds) =>
        target.Between(() => target.Offset, value => target.Offset = value, offset, seconds, Vector2.Lerp);

    /// <summary>Along one axis; the other is left to others.</summary>
    public static Tween SlideTo(this UiRect target, Axis axis, float offset, float seconds) => target.Between(
        () => target.Offset[(int)axis], value => target.Offset = target.Offset.WithElement((int)axis, value),
        offset, seconds, float.Lerp);

    /// <summary>
    /// Vector2.Lerp does not clamp, so Ease.BackOut carries a width going from 100 to 200 to about
    /// 210 before it settles.
    /// </summary>
    public static Tween ResizeTo(this UiRect target, Vector2 size, float seconds) =>
        target.Between(() => target.Size, value => target.Size = value, size, seconds, Vector2.Lerp);

    /// <inheritdoc cref="ValueTweens.Jolt"/>
    public static Tween JoltOffset(this UiRect target, Vector2 by, float seconds, int wobbles = 10, float rebound = 1) =>
        target.Jolt(() => new Vector3(target.Offset, 0), value => target.Offset = value.XY(),
            new Vector3(by, 0), seconds, wobbles, rebound);

    public static Tween TintTo(this Picture target, Color color, float seconds) =>
        target.Between(() => target.Color, value => target.Color = value, color, seconds, Color.Mix);

    public static Tween TintTo(this Label target, Color color, float seconds) =>
        target.Between(() => target.Color, value => target.Color = value, color, seconds, Color.Mix);

    public static Tween FadeTo(this Picture target, float alpha, float seconds) =>
        target.TweenValue(() => target.Alpha, value => target.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this Label target, float alpha, float seconds) =>
        target.TweenValue(() => target.Alpha, value => target.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this UiGroup target, float alpha, float seconds) =>
        target.TweenValue(() => target.Alpha, value => target.Alpha = value, alpha, seconds);

    /// <summary>
    /// With the default QuadOut, half the time gives 0.75 of the change: from 0.2 to 1, the fill is
    /// then 0.8.
    /// </summary>
    public static Tween FillTo(this Picture target, float fill, float seconds) =>
        target.TweenValue(() => target.Fill, value => target.Fill = value, fill, seconds);

    /// <summary>
    /// Shows the text letter by letter. It is laid out whole from the start, so that no word jumps to the next line.
    /// </summary>
    public static Tween TypeIn(this Label target, string text, float seconds)
    {
        const int All = -1;
        target.Text = text;
        // Set here and not left to the first step, so that the label also stays empty during a
        // delay.
        target.VisibleCharacters = 0;
        return Tween.Over(target, seconds, Show).Eased(Ease.Linear);

        // Rounds down to whole letters: a progress of 0.25 over 30 characters shows 7. The count
        // is read anew at each step.
        void Show(float typed) => target.VisibleCharacters = typed < 1 ? (int)(typed * target.CharacterCount) : All;
    }
}
