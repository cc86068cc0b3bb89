using System.Collections.Concurrent;

namespace Bowstead.Tools.Lint;

/// <summary>Only what a shot opens is inspected, so this finds the windows that are built but that no shot opens.</summary>
internal sealed class WindowCensus
{
    private readonly ConcurrentDictionary<string, bool> wasShown = new();

    public IEnumerable<string> Findings =>
        wasShown.Where(window => !window.Value).Select(window => $"no shot opens the window '{window.Key}'").Order();

    public void Count()
    {
        foreach (var window in Scene.All<Label>().Select(label => WindowTitledBy(label.Rect)).OfType<UiRect>())
        {
            if (window.IsShown) wasShown[window.Name] = true;
            else wasShown.TryAdd(window.Name, false);
        }
    }

    private static UiRect? WindowTitledBy(UiRect title) =>
        title.ParentRect?.ParentRect is { Tag: Widgets.WindowTag } window ? window : null;
}
