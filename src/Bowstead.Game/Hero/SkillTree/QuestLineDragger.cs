namespace Bowstead.Game.Hero.SkillTree;

/// <summary>Pans the skill tree with the pointer, and lets it glide on a little when it is let go.</summary>
public sealed class QuestLineDragger : Component
{
    private const float FlingFrames = 3;
    private const float FlingSeconds = 0.2f;

    public UiRect DragTransform;

    private Vector2 Grabbed;
    private Vector2 MouseOriginal;
    private Vector2 Previous;
    private bool IsDragged;

    /// <summary>In canvas units, so that the tree moves alike in a window of any size.</summary>
    private Vector2 Pointer => Controls.Pointer / DragTransform.Canvas!.PixelsPerUnit;

    public void BeginDrag() => (Grabbed, MouseOriginal, IsDragged) = (DragTransform.Offset, Pointer, true);

    public void DownState() { }

    public void UpState()
    {
        IsDragged = false;
        DragTransform.StopTweens();
        var place = DragTransform.Offset;
        DragTransform.SlideTo(place + (place - Previous) * FlingFrames, FlingSeconds).Eased(Ease.QuartOut);
    }

    protected override void OnFrame()
    {
        Previous = DragTransform.Offset;
        if (!IsDragged) return;
        DragTransform.StopTweens();
        DragTransform.Offset = Grabbed + Pointer - MouseOriginal;
    }
}
