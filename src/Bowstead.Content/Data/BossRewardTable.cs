/*
 * Loads the bosses' payouts once, on first use, and reshapes them into the parallel arrays that
 * the loot widget takes. Each tier maps item names to counts, and the names become presets through
 * the item catalogue, which throws on an unknown one.
 */
using Tier = System.Collections.Generic.Dictionary<string, int>;

namespace Bowstead.Content.Data;

/// <summary>What the bosses pay, from "data/boss-rewards.yaml".</summary>
public sealed record BossRewardTable(
    int Luck, int LuckyAbove, int RareAbove, VaskItemPreset[] Gems, Dictionary<string, BossRewardTable.Tiers> Bosses)
{
    private static readonly Lazy<BossRewardTable> Loaded =
        new(() => Yaml.Load<BossRewardTable>("data/boss-rewards.yaml", ItemCatalogue.Lookup));

    public static BossRewardTable All => Loaded.Value;

    /// <summary>
    /// Keys and Values of the same dictionary come in matching order, so presets1[i] belongs with
    /// quantity1[i]; sorting or filtering one side alone would pay the wrong amounts.
    /// </summary>
    public BossLootVidget.Reward[] ToRewards() =>
    [
        .. Bosses.Select(boss => new BossLootVidget.Reward
        {
            name = boss.Key,
            presets1 = Items(boss.Value.Certain),
            quantity1 = [.. boss.Value.Certain.Values],
            presets2 = Items(boss.Value.Lucky),
            quantity2 = [.. boss.Value.Lucky.Values],
            presets3 = Items(boss.Value.Rare),
            quantity3 = [.. boss.Value.Rare.Values],
        }),
    ];

    private static VaskItemPreset[] Items(Tier tier) => [.. tier.Keys.Select(ItemCatalogue.Get)];

    /// <summary>Each tier gives counts by item name.</summary>
    public sealed record Tiers(Tier Certain, Tier Lucky, Tier Rare);
}
