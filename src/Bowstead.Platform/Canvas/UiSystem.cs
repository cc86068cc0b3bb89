namespace Bowstead.Platform.Canvas;

/// <summary>An engine's canvases: what they show, and what lies under a point.</summary>
public sealed class UiSystem
{
    /// <summary>Things appear and move under a resting pointer too, so the hover is looked at again now and then.</summary>
    private const int FramesBetweenHoverChecks = 8;

    private readonly List<UiCanvas> canvases = [];
    private readonly Painter painter = new();
    private int frames;

    internal UiSystem() => Router = new InputRouter(this);

    internal InputRouter Router { get; }

    /// <summary>Back to front.</summary>
    internal List<UiCanvas> Canvases
    {
        get
        {
            canvases.RemoveAll(static canvas => !canvas.IsAlive);
            return canvases;
        }
    }

    /// <summary>All that is visible, back to front. The span is good until the next call.</summary>
    public ReadOnlySpan<UiQuad> Draw() => painter.Paint(Canvases);

    internal void Add(UiCanvas canvas) =>
        Canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void FitScreen() => Canvases.ForEach(static canvas => canvas.FitScreen());

    internal void Dispatch(InputQueue input)
    {
        input.BeginFrame(Router);
        if (++frames % FramesBetweenHoverChecks == 0) Router.Hover(input.Pointer);
    }

    /// <summary>The topmost rectangle that catches the pointer there.</summary>
    internal UiRect? RectAt(Vector2 point)
    {
        for (var index = Canvases.Count - 1; index >= 0; index--)
            if (canvases[index].Active && RectAt(point, canvases[index], Placement.Of(canvases[index])) is { } hit) return hit;
        return null;
    }

    /// <summary>The topmost pressable target with that key or that gamepad button.</summary>
    internal PointerTarget? TargetBoundTo(Key key, PadButton pad)
    {
        for (var index = Canvases.Count - 1; index >= 0; index--)
            if (TargetBoundTo(key, pad, canvases[index]) is { } target) return target;
        return null;
    }

    private static UiRect? RectAt(Vector2 point, UiRect rect, in Placement own)
    {
        if (own.IsInvisible || rect.Group is { CatchesPointer: false }) return null;
        var inside = own.Masked(rect);
        for (var index = rect.Children.Count - 1; index >= 0; index--)
            if (rect.Children[index] is UiRect { Active: true } child && RectAt(point, child, inside.Enter(child)) is { } hit)
                return hit;
        return rect.CatchesPointer && rect.Visual is not { Enabled: false } && own.Covers(rect, point) ? rect : null;
    }

    private static PointerTarget? TargetBoundTo(Key key, PadButton pad, UiRect rect)
    {
        for (var index = rect.Children.Count - 1; index >= 0; index--)
            if (rect.Children[index] is UiRect { Active: true } child && TargetBoundTo(key, pad, child) is { } target)
                return target;
        var isBound = rect.Hotkey is { Enabled: true } hotkey && hotkey.IsBoundTo(key, pad);
        return isBound && rect.Target is { IsPressable: true } ? rect.Target : null;
    }
}
