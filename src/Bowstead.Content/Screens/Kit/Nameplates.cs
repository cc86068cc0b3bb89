namespace Bowstead.Content.Screens.Kit;

/// <summary>Gives an icon a name, which the <see cref="Nameplate"/> shows while the pointer rests on it.</summary>
public static class Nameplates
{
    extension<T>(T widget) where T : IWidget
    {
        public T Called(string term) => widget.Called(() => term);

        /// <summary>For an icon that changes. With no term, nothing shows.</summary>
        /// <param name="inside">Shown over the icon's own top, for icons in a grid whose neighbours carry numbers.</param>
        public T Called(Func<string?> term, bool inside = false) =>
            widget.Saying(() => term() is { } named ? Localization.Text(named) : null, inside);

        /// <summary>For a name that is made up as it shows, already in the current language.</summary>
        public T Saying(Func<string?> words, bool inside = false)
        {
            var target = widget.Rect.Find<PointerTarget>() ?? widget.Pressable();
            target.StateChanged += () => Scene.Find<Nameplate>()?.Notice(target, words, inside);
            return widget;
        }
    }
}
