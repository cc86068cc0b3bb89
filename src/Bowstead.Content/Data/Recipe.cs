namespace Bowstead.Content.Data;

/// <param name="From">Item names and how many of each.</param>
public sealed record Recipe(VaskItemPreset Makes, Dictionary<string, int> From, int Count = 1, float Seconds = 1)
{
    public IEnumerable<(VaskItemPreset Item, int Count)> Ingredients =>
        From.Select(entry => (ItemCatalogue.Get(entry.Key), entry.Value));
}
