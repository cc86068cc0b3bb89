namespace Bowstead.Platform.Canvas;

/// <summary>
/// Makes a rectangle answer the pointer. It hears of hits on itself and on those of its children that have no target
/// of their own. Drags and the wheel go further up, to the nearest target that listens for them.
/// </summary>
public sealed class PointerTarget : UiComponent
{
    public event Action? Down;

    /// <summary>Follows every <see cref="Down"/>, wherever the pointer has gone since.</summary>
    public event Action? Up;

    /// <summary>Released over the target that took the press, and no other target was dragged meanwhile.</summary>
    public event Action? Click;

    public event Action? DragBegin;
    public event Action? Drag;
    public event Action? DragEnd;

    /// <summary>The wheel turned by so many notches.</summary>
    public event Action<float>? Scroll;

    /// <summary>It was hovered, pressed, left, released, or became usable or not.</summary>
    public event Action? StateChanged;

    /// <summary>When false it still stops the pointer, but does not answer.</summary>
    public bool Usable { get; set => Change(ref field, value); } = true;

    public bool IsHovered { get; internal set => Change(ref field, value); }
    public bool IsPressed { get; private set => Change(ref field, value); }

    /// <summary>The middle of the target, in pixels.</summary>
    public Vector2 ScreenPoint => Rect.ScreenBox.Centre;

    /// <summary>
    /// Whether a click on <see cref="ScreenPoint"/> would reach it: it is shown, usable and under nothing else.
    /// </summary>
    public bool IsPressable => Answers && Ui.TargetAt(ScreenPoint) == this;

    internal bool TakesDrags => DragBegin is not null || Drag is not null;
    internal bool TakesScrolls => Scroll is not null;

    internal bool Answers
    {
        get
        {
            if (!Usable || !Enabled || !Rect.ActiveInScene) return false;
            for (var rect = Rect; rect is not null; rect = rect.ParentRect)
                if (rect.Group is { Usable: false }) return false;
            return true;
        }
    }

    internal void Press()
    {
        IsPressed = true;
        Raise(Down);
    }

    internal void Release()
    {
        IsPressed = false;
        Raise(Up);
    }

    internal void RaiseClick() => Raise(Click);

    internal void RaiseDragBegin() => Raise(DragBegin);

    internal void RaiseDrag() => Raise(Drag);

    internal void RaiseDragEnd() => Raise(DragEnd);

    internal void RaiseScroll(float notches) => Raise(() => Scroll?.Invoke(notches));

    private void Change(ref bool state, bool value)
    {
        if (state == value) return;
        state = value;
        Raise(StateChanged);
    }

    /// <summary>A handler that throws is logged, so that the press it belongs to is still seen through.</summary>
    private void Raise(Action? handlers)
    {
        if (handlers is not null && IsAlive) Log.Guard(handlers);
    }
}
