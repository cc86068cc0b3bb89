/*
 * Plays the quest chain on paper, without an engine. Walk keeps one Progress of buildings,
 * locations and bosses; for each quest, Obstacle asks whether it can be met with that progress,
 * and Advance then adds what the quest opens. Once the chain is through, the final progress shows
 * which recipes, locations and bosses were never opened. The order of the quests therefore decides
 * the findings.
 */
using Bowstead.Tools.Lint.Economy;

namespace Bowstead.Tools.Lint.Checks;

/// <summary>
/// Walks the main chain: each quest, building and unlock can be met with what is open by then, and each recipe in the end.
/// </summary>
public sealed class QuestChainCheck : ICheck
{
    public IEnumerable<string> Findings() => Walk(QuestChain.All);

    /// <summary>
    /// Lazy, with a new Progress for each enumeration. The chain is a parameter, so another one can
    /// be walked against the same tables.
    /// </summary>
    public static IEnumerable<string> Walk(IEnumerable<QuestPreset> chain)
    {
        var (progress, refilling) = (new Progress(), Refilling());
        foreach (var (index, quest) in chain.Index())
        {
            if (Obstacle(quest, progress) is { } obstacle)
                yield return $"Quest {index} ({quest.questType} {quest.targetName}): {obstacle}";
            if (quest.questType == QuestTypes.Resource && refilling.Contains(quest.targetName))
                yield return $"Quest {index} ({quest.questType} {quest.targetName}): it refills on every visit";
            // Comes after the checks, so a quest cannot rely on what it opens itself. It also runs
            // for a quest with an obstacle, so that one fault does not make the later quests fail
            // too.
            Advance(quest, progress);
        }

        var craftable = progress.Craftable(progress.Earnable());
        // Pairs of building and recipe are compared, so making the same item in another building
        // does not excuse a recipe.
        foreach (var (building, recipe) in RecipeBook.Shipped.All.Except(craftable))
            yield return $"{building}: {recipe.Makes.itemName} can never be made";
        foreach (var location in LocationFacts.All.Keys.Except(progress.Locations)) yield return $"No quest leads to {location}";
        foreach (var boss in EnemyTable.All.Bosses.Keys.Except(progress.Bosses)) yield return $"No quest summons {boss}";
    }

    /// <summary>What the sap pots and the wreck hold again on every visit, which a collect quest would let one farm.</summary>
    private static HashSet<string> Refilling() =>
        [Loot.PotItem, .. LocationFacts.All.Values.SelectMany(facts => facts.Wreck).Select(row => row.Item.itemName)];

    /// <summary>
    /// Gives the first thing that stands in the way, or null if nothing does. Where two conditions
    /// are joined by ??, the second is tried only once the first holds, so the catalogue is asked
    /// about an item only after it is known to be earnable. A new type of quest needs an arm here,
    /// or it is reported as unknown.
    /// </summary>
    private static string? Obstacle(QuestPreset quest, Progress progress)
    {
        var (target, items) = (quest.targetName, progress.Earnable());
        return quest.questType switch
        {
            QuestTypes.Resource => Lacking([target]),
            QuestTypes.Equip => Lacking([target])
                ?? Unless(ItemCatalogue.Get(target).itemType == ItemType.Relic, "it cannot be worn"),
            QuestTypes.Eat => Lacking([target]) ?? Unless(ItemCatalogue.Get(target).itemType == ItemType.Food, "it is not food"),
            QuestTypes.Craft => Unless(progress.Craftable(items).Any(IsCardForTarget), "no recipe card makes it yet"),
            QuestTypes.Build => BuildingTable.All.TryGetValue(target, out var building)
                ? Lacking(building.Cost.Keys)
                : "no such building",
            QuestTypes.VisitLocation => LocationFacts.All.TryGetValue(target, out var place)
                ? Lacking(place.Unlock.Keys) ?? Unless(target != SceneNames.Cemetery || HasLibrary(), "it opens with the library")
                : "no such location",
            QuestTypes.SummonBoss => Unless(progress.Locations.Any(HoldsTarget), "its location is not open yet"),
            QuestTypes.SpendCoins => Lacking([ItemNames.Coin]),
            QuestTypes.Kill or QuestTypes.Shoot => Lacking([ItemNames.SimpleBow]),
            QuestTypes.RefreshLocation or QuestTypes.UseRoll or QuestTypes.UseBackjump => null,
            _ => "no such type of quest",
        };

        // Names only the first missing item; an empty list of costs is no obstacle.
        string? Lacking(IEnumerable<string> needed) =>
            needed.FirstOrDefault(item => !items.Contains(item)) is { } missing ? $"{missing} cannot be earned yet" : null;

        // The furnace and the altar do not count as crafting.
        bool IsCardForTarget((string Building, Recipe Recipe) entry) =>
            entry.Recipe.Makes.itemName == target && entry.Building is not (BuildingNames.Furnance or BuildingNames.Altar);

        bool HasLibrary() => progress.Buildings.Contains(BuildingNames.Library);

        // Looks the location up directly, so each name in progress.Locations must have an entry in
        // LocationFacts.
        bool HoldsTarget(string location) => LocationFacts.All[location].Bosses.Contains(target);
    }

    /// <summary>
    /// Only summoning, building and visiting change the progress. Bosses and locations that the
    /// tables do not know are left out.
    /// </summary>
    private static void Advance(QuestPreset quest, Progress progress)
    {
        var target = quest.targetName;
        if (quest.questType == QuestTypes.Build) progress.Buildings.Add(target);
        if (quest.questType == QuestTypes.SummonBoss && BossRewardTable.All.Bosses.ContainsKey(target))
            progress.Bosses.Add(target);
        if (quest.questType != QuestTypes.VisitLocation || !LocationFacts.All.ContainsKey(target)) return;
        progress.Locations.Add(target);
        // The arena opens together with the hideout, so it needs no visit quest of its own, and
        // later quests can summon the bosses it holds.
        if (target == SceneNames.WarlockHideout) progress.Locations.Add(SceneNames.WarlockArena);
    }

    private static string? Unless(bool holds, string complaint) => holds ? null : complaint;
}
