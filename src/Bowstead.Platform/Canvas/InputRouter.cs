/*
 * Finds the target of each pointer event by walking up from the rectangle under the point. A press
 * remembers the target to click and, separately, the one to drag; later moves and the release act
 * on those two until the release clears them. Hotkeys go their own way, pressing and clicking the
 * bound target without touching the pointer's state.
 */
namespace Bowstead.Platform.Canvas;

/// <summary>Turns raw input into presses, clicks, drags and hovers on the canvases' targets.</summary>
internal sealed class InputRouter(UiSystem ui) : IInputListener
{
    private const float PixelsBeforeDrag = 10;

    private readonly Dictionary<(Key, PadButton), PointerTarget> heldByHotkey = [];
    private PointerTarget? hovered;
    private PointerTarget? pressed;
    private PointerTarget? draggable;
    private Vector2 pressedAt;
    private bool dragging;
    private bool mayClick;

    public void OnPointerMoved(Vector2 point)
    {
        Hover(point);
        if (draggable is null) return;
        if (!dragging)
        {
            if (Vector2.Distance(point, pressedAt) <= PixelsBeforeDrag) return;
            dragging = true;
            // A drag taken by another target, such as an ancestor of the pressed one, costs the
            // press its click; a target that drags itself can still be clicked.
            mayClick &= draggable == pressed;
            draggable.RaiseDragBegin();
        }
        draggable.RaiseDrag();
    }

    public void OnPointerButton(Vector2 point, bool down)
    {
        if (down) Press(point);
        else Release(point);
        // Looks again afterwards, since the press or release may have changed what lies under the
        // point.
        Hover(point);
    }

    public void OnWheel(Vector2 point, float notches) =>
        Nearest(ui.RectAt(point), static target => target.TakesScrolls && target.Answers)?.RaiseScroll(notches);

    public void OnKey(Key key, bool down) => OnHotkey((key, PadButton.None), down);

    public void OnPadButton(PadButton button, bool down) => OnHotkey((Key.None, button), down);

    /// <summary>
    /// Only the click is lost; the press and any drag last until the release.
    /// </summary>
    public void OnInterrupted() => mayClick = false;

    /// <summary>
    /// Finds a target even if it does not answer, so that one keeps hover and press from its
    /// ancestors, while wheel and drag pass over it.
    /// </summary>
    public PointerTarget? TargetAt(Vector2 point) => Nearest(ui.RectAt(point), static _ => true);

    public void Hover(Vector2 point)
    {
        var target = TargetAt(point) is { Answers: true } found ? found : null;
        if (target == hovered) return;
        hovered?.IsHovered = false;
        hovered = target;
        hovered?.IsHovered = true;
    }

    private void Press(Vector2 point)
    {
        pressed = TargetAt(point) is { Answers: true } found ? found : null;
        draggable = Nearest(ui.RectAt(point), static target => target.TakesDrags && target.Answers);
        (pressedAt, dragging, mayClick) = (point, false, true);
        pressed?.Press();
    }

    private void Release(Vector2 point)
    {
        // Settled before the calls below, which could change what answers or lies here.
        var clicks = mayClick && pressed is { Answers: true } && TargetAt(point) == pressed;
        pressed?.Release();
        if (dragging) draggable?.RaiseDragEnd();
        if (clicks) pressed?.RaiseClick();
        (pressed, draggable, dragging) = (null, null, false);
    }

    /// <summary>A key clicks as it goes down, where the pointer waits for the release: a dodge cannot wait.</summary>
    private void OnHotkey((Key Key, PadButton Pad) binding, bool down)
    {
        if (!down)
        {
            // Releases the target that went down, even if the binding now leads to another.
            if (heldByHotkey.Remove(binding, out var held)) held.Release();
            return;
        }
        if (Controls.DeveloperChordHeld || ui.TargetBoundTo(binding.Key, binding.Pad) is not { } target) return;
        heldByHotkey[binding] = target;
        target.Press();
        target.RaiseClick();
    }

    private static PointerTarget? Nearest(UiRect? rect, Func<PointerTarget, bool> suits)
    {
        for (; rect is not null; rect = rect.ParentRect)
            if (rect.Target is { } target && suits(target)) return target;
        return null;
    }
}
