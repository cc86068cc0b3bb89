/*
 * Reads the store, privacy and chat links once, on first use, and shares the one instance.
 */
namespace Bowstead.Content.Data;

public sealed record LinkTable(string StorePage, string PrivacyPolicy, string Chat)
{
    private static readonly Lazy<LinkTable> Loaded = new(() => Yaml.Load<LinkTable>("data/links.yaml"));

    public static LinkTable Shipped => Loaded.Value;
}
