/*
 * Holds the merchants' potions, abilities, ring reputations and errands, read once on first use.
 * Items are written by name in the file and become older presets through OlderItems.Lookup.
 */
namespace Bowstead.Content.Data;

public sealed record MerchantTable(
    MerchantTable.Potion[] Potions,
    Dictionary<string, int> CommonAbilities,
    Dictionary<string, int> RareAbilities,
    Dictionary<string, int> EpicAbilities,
    int[] RingReputations,
    Dictionary<string, NpcQuest> Errands)
{
    private static readonly Lazy<MerchantTable> Loaded = new(() =>
        Yaml.Load<MerchantTable>("data/merchants.yaml", OlderItems.Lookup));

    public static MerchantTable Shipped => Loaded.Value;

    public sealed record Potion(ItemPreset Item, int Coins);
}
