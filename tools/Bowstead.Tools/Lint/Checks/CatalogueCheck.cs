/*
 * Compares the names used in the game's tables with the item catalogue and words a finding for
 * each mismatch. Findings collects item names, effects and terms, then subtracts sets of strings
 * from one another: a name that a table uses but the catalogue lacks is one fault, an item that
 * nothing hands out is another. Except also drops duplicates, so a name missing from several
 * tables is reported once. Names must match exactly, including case.
 */
namespace Bowstead.Tools.Lint.Checks;

/// <summary>
/// Every item that a table names exists, and every item has a source, a translation and only effects that do something.
/// </summary>
public sealed class CatalogueCheck : ICheck
{
    /// <summary>
    /// Used both ways: each name here must exist in the catalogue, and each catalogue item must
    /// appear here. A new way of handing out items has to be added, or the items that come only
    /// from it are reported as having no source.
    /// </summary>
    private static IEnumerable<string> Sources =>
    [
        .. RecipeBook.Shipped.All.Select(entry => entry.Recipe.Makes.itemName),
        .. LocationFacts.All.Values.SelectMany(place => place.Gathers),
        .. LocationFacts.All.Values.SelectMany(place => place.Chest).Select(row => row.Item.itemName),
        .. EnemyTable.All.Enemies.Values.SelectMany(enemy => enemy.Drops ?? []).Select(row => row.Item.itemName),
        .. BossRewardTable.All.Bosses.Values.SelectMany(boss => boss.Certain.Keys.Concat(boss.Lucky.Keys).Concat(boss.Rare.Keys)),
        .. BossRewardTable.All.Gems.Select(gem => gem.itemName),
        .. MerchantTable.Shipped.Potions.Select(offer => offer.Item.itemName),
        .. StationSettings.Shipped.Library.Skills.Select(skill => skill.itemName),
    ];

    /// <summary>
    /// Names that are only spent. They must exist, but being a price does not count as a source.
    /// </summary>
    private static IEnumerable<string> Prices =>
    [
        .. RecipeBook.Shipped.All.SelectMany(entry => entry.Recipe.From.Keys),
        .. LocationFacts.All.Values.SelectMany(place => place.Unlock.Keys),
        .. BuildingTable.All.Values.SelectMany(building => building.Cost.Keys),
    ];

    // A holy arrow is rolled and shown, but does nothing to what it hits.
    private static IEnumerable<string> WorkingPerks => Enum.GetNames<Perk>().Except([nameof(Perk.Holy)]);

    private static IEnumerable<string> WorkingEffects =>
        [.. ConstantsOf(typeof(EffectNames)), .. WorkingPerks, .. ArmorSet.All.Select(set => set.Name)];

    public IEnumerable<string> Findings()
    {
        var items = ItemCatalogue.All;
        var names = items.Select(item => item.itemName).ToArray();
        var effects = items.SelectMany(item => item.effects).Select(effect => effect.EffectName).Distinct().ToArray();
        var merchant = MerchantTable.Shipped;
        var ringEffects = merchant.CommonAbilities.Keys.Concat(merchant.RareAbilities.Keys).Concat(merchant.EpicAbilities.Keys);
        string[] terms =
        [
            .. names, .. effects, .. QuestChain.All.Select(quest => quest.hint),
            .. Enum.GetNames<ItemType>(), .. Enum.GetNames<ItemRarity>(), .. Enum.GetNames<RelicType>(),
        ];

        // A flask price equal to what the well holds is already reported; only a lower one passes.
        return
        [
            .. Sources.Concat(Prices).Concat(ConstantsOf(typeof(ItemNames))).Except(names)
                .Select(name => $"There is no item '{name}'"),
            .. names.Except(Sources).Select(name => $"{name} has no source"),
            .. effects.Concat(ringEffects).Except(WorkingEffects).Select(effect => $"No rule reads the effect '{effect}'"),
            .. WorkingPerks.Except(effects).Select(perk => $"No item gives the perk {perk}"),
            .. Enum.GetValues<RelicType>()
                .Except(items.Where(item => item.itemType == ItemType.Relic).Select(item => item.relicType))
                .Select(type => $"There is no relic of the type {type}"),
            .. terms.Distinct().Where(term => TermTable.Of(Language.Default).Find(term) is null)
                .Select(term => $"'{term}' has no text"),
            .. LocationFacts.All.Where(place => place.Value.RefreshFlasks >= StationSettings.Shipped.ManaWell.Flasks)
                .Select(place => $"A full mana well does not pay for refreshing {place.Key}"),
        ];
    }

    /// <summary>
    /// Reads public fields without an instance, so the type may have only static or constant ones;
    /// a public instance field would throw. Values that are not strings are dropped.
    /// </summary>
    private static IEnumerable<string> ConstantsOf(Type type) =>
        type.GetFields().Select(field => field.GetValue(null)).OfType<string>();
}
