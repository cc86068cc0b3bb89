namespace Bowstead.Content.Screens.Kit;

/// <summary>Gives an icon a name, which the <see cref="Nameplate"/> shows while the pointer rests on it.</summary>
public static class Nameplates
{
    extension<T>(T widget) where T : IWidget
    {
        public T Called(string term) => widget.Called(() => term);

        /// <summary>For an icon that changes. With no term, nothing shows.</summary>
        public T Called(Func<string?> term) =>
            widget.Saying(() => term() is { } named ? Localization.Text(named) : null);

        /// <summary>For a name that is made up as it shows, already in the current language.</summary>
        public T Saying(Func<string?> words)
        {
            var target = widget.Rect.Find<PointerTarget>() ?? widget.Pressable();
            target.StateChanged += () => Scene.Find<Nameplate>()?.Notice(target, words);
            return widget;
        }
    }
}
