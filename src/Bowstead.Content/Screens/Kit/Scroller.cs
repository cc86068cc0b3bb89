namespace Bowstead.Content.Screens.Kit;

/// <summary>
/// A masked view onto longer content, moved by dragging or the wheel, with a thumb that shows how far along it is.
/// </summary>
public sealed class Scroller : UiComponent
{
    private const float UnitsPerNotch = 140;
    private const float GlideRate = 18;
    private const float ThumbWidth = 8;

    private readonly Vector2 onward;
    private readonly Picture thumb;
    private float shown;
    private float grabbed;

    /// <param name="onward">The direction in which the content goes on: right, or down.</param>
    internal Scroller(IWidget parent, Vector2 onward, float length)
    {
        this.onward = onward;
        Length = length;
        var view = parent.Area("Scroller");
        view.Add(new UiMask());
        Content = view.Area("Content");
        thumb = view.Image("ui/rounded").Tinted(Skin.Gold.WithAlpha(0.6f));

        var target = view.Pressable();
        target.Scroll += notches => Travel -= notches * UnitsPerNotch;
        target.DragBegin += () => grabbed = shown + PointerAlong;
        target.Drag += () => Travel = grabbed - PointerAlong;
        view.Add(this);
        Arrange();
    }

    public UiRect Content { get; }

    /// <summary>Of the content, in the direction that it scrolls.</summary>
    public float Length { get; set; }

    /// <summary>How far from its start the content is to be; it glides there.</summary>
    public float Travel { get; set; }

    private float ViewLength => MathF.Abs(Vector2.Dot(Rect.Extent, onward));
    private float PointerAlong => Vector2.Dot(Rect.ScreenToLocal(Controls.Pointer), onward);

    protected override void OnFrame()
    {
        Travel = Math.Clamp(Travel, 0, MathF.Max(0, Length - ViewLength));
        shown = float.Lerp(shown, Travel, MathF.Min(1, GlideRate * Time.RealDelta));
        Arrange();
    }

    private void Arrange()
    {
        var share = ViewLength / MathF.Max(Length, 1);
        thumb.Enabled = share < 1;
        if (onward == Vector2.UnitX)
        {
            Content.DownLeft(Length, -shown);
            thumb.Sized(ViewLength * share, ThumbWidth).At(Anchors.BottomLeft, x: shown * share);
        }
        else
        {
            Content.AcrossTop(Length, -shown);
            thumb.Sized(ThumbWidth, ViewLength * share).At(Anchors.TopRight, y: -shown * share);
        }
    }
}
