/*
 * Reads the code pad's data once, on first use, with item names resolved to older presets.
 */
namespace Bowstead.Content.Data;

public sealed record CodePadTable(PadCodes Codes, ItemPreset[] Supplies, ItemPreset[] Gift)
{
    private static readonly Lazy<CodePadTable> Loaded = new(() =>
        Yaml.Load<CodePadTable>("data/code-pad.yaml", OlderItems.Lookup));

    public static CodePadTable Shipped => Loaded.Value;
}
