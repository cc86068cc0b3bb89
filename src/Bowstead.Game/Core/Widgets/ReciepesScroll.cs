/*
 * Moves the parent strip by its X offset, either by tween or by following the pointer. BeginDrag
 * records where strip and pointer stood, OnFrame places the strip from those two values while
 * IsDragged holds, and UpState ends the drag with a glide. OnFrame also clamps X on frames without
 * a drag.
 */
namespace Bowstead.Game.Core.Widgets;

/// <summary>Drags and flings its parent, a strip of cards, sideways between two offsets.</summary>
public sealed class ReciepesScroll : Component
{
    private const float SlideInDistance = 500;
    private const float SlideInSeconds = 1f;
    private const float GlideSeconds = 0.4f;
    private const float FlingFrames = 10;

    public float BorderLeft;
    public float BorderRight;

    private float GrabbedX;
    private float MouseOriginalX;
    private float PreviousX;

    public bool IsDragged { get; private set; }

    public UiRect DragTransform => (UiRect)Owner.Parent!;

    private float X
    {
        get => DragTransform.Offset.X;
        set => DragTransform.Offset = DragTransform.Offset with { X = value };
    }

    // In the strip's own units, so that the card under the pointer stays there at any window size.
    private float PointerX => DragTransform.ParentRect!.ScreenToLocal(Controls.Pointer).X;

    public void OpenScroll()
    {
        DragTransform.StopTweens();
        X = BorderRight - SlideInDistance;
        DragTransform.SlideTo(Axis.X, BorderRight, SlideInSeconds).Eased(Ease.QuintOut);
    }

    public void ScrollTo(float where)
    {
        DragTransform.StopTweens();
        DragTransform.SlideTo(Axis.X, WithinBorders(where), GlideSeconds).Eased(Ease.QuartOut);
    }

    public void BeginDrag()
    {
        GrabbedX = X;
        MouseOriginalX = PointerX;
        IsDragged = true;
    }

    public void UpState()
    {
        IsDragged = false;
        // Throws the strip on by ten times its last frame's step: 12 units in that frame aim 120
        // further, cut off at the border.
        ScrollTo(X + FlingFrames * (X - PreviousX));
    }

    /// <summary>A press alone moves nothing.</summary>
    public void DownState() { }

    protected override void OnSwitchedOff() => IsDragged = false;

    protected override void OnFrame()
    {
        // Taken before X changes, so that X - PreviousX is this frame's step when UpState reads
        // it.
        PreviousX = X;
        if (IsDragged) DragTransform.StopTweens();
        // Grabbed at 100 with the pointer going from 300 to 340, the strip stands at 140.
        X = WithinBorders(IsDragged ? GrabbedX - (MouseOriginalX - PointerX) : X);
    }

    private float WithinBorders(float x) => MathF.Min(MathF.Max(x, BorderLeft), BorderRight);
}
