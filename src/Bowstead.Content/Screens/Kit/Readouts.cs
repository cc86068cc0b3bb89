namespace Bowstead.Content.Screens.Kit;

/// <summary>Ties widgets to the state of the game while they are on screen.</summary>
public static class Readouts
{
    public static Chip Showing(this Chip chip, Func<int> amount) =>
        chip.Following(amount, value => chip.Amount.Text = $"{value}");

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

    /// <summary>Calls <paramref name="show"/> when the widget comes on screen, and again whenever the value changes.</summary>
    public static T Following<T, TValue>(this T widget, Func<TValue> read, Action<TValue> show) where T : IWidget
    {
        widget.Rect.Add(new Readout<TValue>(read, show));
        return widget;
    }
}
