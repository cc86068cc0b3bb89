namespace Bowstead.Content.Screens.Kit;

/// <summary>Gives an icon a name, which the <see cref="Nameplate"/> shows while the pointer rests on it.</summary>
public static class Nameplates
{
    extension<T>(T widget) where T : IWidget
    {
        public T Called(string term) => widget.Called(() => term);

        /// <summary>For an icon that changes. With no term, nothing shows.</summary>
        public T Called(Func<string?> term)
        {
            var target = widget.Rect.Find<PointerTarget>() ?? widget.Pressable();
            target.StateChanged += () => Scene.Find<Nameplate>()?.Notice(target, term);
            return widget;
        }
    }
}
