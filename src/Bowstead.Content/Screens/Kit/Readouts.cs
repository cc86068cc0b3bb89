namespace Bowstead.Content.Screens.Kit;

/// <summary>Ties widgets to the state of the game while they are on screen.</summary>
public static class Readouts
{
    public static Chip Showing(this Chip chip, Func<int> amount)
    {
        chip.Rect.Add(new Readout(amount, value => chip.Amount.Text = $"{value}"));
        return chip;
    }

    public static Button GreyUnless(this Button button, Func<bool> canBeHad)
    {
        var color = button.Face.Color;
        return button.Following(canBeHad, isSo => button.Face.Color = isSo ? color : Skin.Grey);
    }

    /// <summary>The watcher sits on the parent, since a hidden object hears of no frames.</summary>
    public static T ShownWhile<T>(this T widget, Func<bool> isWanted) where T : IWidget
    {
        widget.Rect.ParentRect!.Following(isWanted, isSo => widget.Rect.Active = isSo);
        return widget;
    }

    public static T Following<T>(this T widget, Func<bool> condition, Action<bool> show) where T : IWidget
    {
        widget.Rect.Add(new Readout(() => condition() ? 1 : 0, value => show(value == 1)));
        return widget;
    }
}
