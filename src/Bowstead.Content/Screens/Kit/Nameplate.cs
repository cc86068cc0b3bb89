namespace Bowstead.Content.Screens.Kit;

/// <summary>The scene's one small plate that names the icon under the pointer. A press puts it away.</summary>
public sealed class Nameplate : UiComponent
{
    private const float Height = 52;
    private const float Padding = 44;
    private const float Clearance = 8;

    /// <summary>Hanging below a button, it has to clear the button's key cap.</summary>
    private const float ClearanceBelow = 30;

    private readonly Picture plate;
    private readonly Label label;
    private PointerTarget? target;
    private Func<string?> words = () => null;
    private bool isInside;
    private bool isDismissed;

    private Nameplate(UiRect root)
    {
        plate = root.Image("ui/panel").Sized(Height).Hidden();
        label = plate.Text("", TextStyle.Body with { Size = 28 });
        label.Wraps = false;
    }

    public static void AddTo(IWidget layer)
    {
        var root = layer.Area("Nameplate");
        root.Add(new Nameplate(root));
    }

    /// <param name="itsWords">The text to show, in the current language; with none, nothing shows.</param>
    /// <param name="inside">Shown over the top of the icon, rather than above it.</param>
    public void Notice(PointerTarget changed, Func<string?> itsWords, bool inside = false)
    {
        if (changed.IsHovered && changed != target) (target, words, isInside, isDismissed) = (changed, itsWords, inside, false);
        if (changed != target) return;
        isDismissed |= changed.IsPressed;
        if (!changed.IsHovered) target = null;
    }

    protected override void OnAfterFrame()
    {
        // The pointer itself is asked too, so that no name outstays it, whatever a drag did to the hover.
        var isPointedAt = target is { Rect.IsShown: true } && target.Rect.ScreenBox.Contains(Controls.Pointer);
        var text = isPointedAt && !isDismissed && !Controls.PointerHeld ? words() : null;
        plate.Rect.Active = text is not null;
        label.Text = text ?? "";
        if (!plate.Rect.Active) return;

        var box = target!.Rect.ScreenBox;
        var (low, high) = (Rect.ScreenToLocal(box.Low), Rect.ScreenToLocal(box.High));
        var (top, bottom) = (MathF.Max(low.Y, high.Y), MathF.Min(low.Y, high.Y));
        var (above, below) = (top + Clearance, bottom - ClearanceBelow);
        var y = isInside ? top - Clearance - Height / 2
            : above + Height < Rect.Bounds.High.Y ? above + Height / 2 : below - Height / 2;
        plate.Sized(Font.Regular.WidthOf(label.Text) * label.FontSize + Padding, Height)
            .CentredAt(Anchors.Centre, (low.X + high.X) / 2, y).NudgedOnScreen(plate);
    }
}
