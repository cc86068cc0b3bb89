/*
 * Holds the postbox's bundles, support items, plots and letters, read once on first use. Item
 * names, including the keys of a bundle's Holds, resolve through OlderItems.Lookup.
 */
namespace Bowstead.Content.Data;

public sealed record PostboxTable(
    PostboxTable.Bundle[] Bundles, ItemPreset[] SupportItems, int[] SupportCosts, int[] Plots, PostboxTable.Letter[] Letters)
{
    private static readonly Lazy<PostboxTable> Loaded = new(() =>
        Yaml.Load<PostboxTable>("data/postbox.yaml", OlderItems.Lookup));

    public static PostboxTable Shipped => Loaded.Value;

    public sealed record Bundle(string Name, int Gems, Dictionary<ItemPreset, int> Holds);

    public sealed record Letter(string Name, ItemPreset Gift);
}
