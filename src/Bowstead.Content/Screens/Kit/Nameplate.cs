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
    public void Notice(PointerTarget changed, Func<string?> itsWords)
    {
        if (changed.IsHovered && changed != target) (target, words, isDismissed) = (changed, itsWords, false);
        if (changed != target) return;
        isDismissed |= changed.IsPressed;
        if (!changed.IsHovered) target = null;
    }

    protected override void OnAfterFrame()
    {
        var text = target is { Rect.IsShown: true } && !isDismissed && !Controls.PointerHeld ? words() : null;
        plate.Rect.Active = text is not null;
        label.Text = text ?? "";
        if (!plate.Rect.Active) return;

        var box = target!.Rect.ScreenBox;
        var (low, high) = (Rect.ScreenToLocal(box.Low), Rect.ScreenToLocal(box.High));
        var (above, below) = (MathF.Max(low.Y, high.Y) + Clearance, MathF.Min(low.Y, high.Y) - ClearanceBelow);
        var y = above + Height < Rect.Bounds.High.Y ? above + Height / 2 : below - Height / 2;
        plate.Sized(Font.Regular.WidthOf(label.Text) * label.FontSize + Padding, Height)
            .CentredAt(Anchors.Centre, (low.X + high.X) / 2, y).NudgedOnScreen(plate);
    }
}
