/*
 * Ranks items by how soon a quest will want them, so that Packer can discard the highest number
 * first. The quest chain is expanded once into a set of items per quest, ingredients included, and
 * looked up from the current quest onward. Short-term reservations sit on top of that and outrank
 * it.
 */
namespace Bowstead.Tools.Piloting;

/// <summary>Knows what the coming quests will ask for, so that it is not thrown away or eaten.</summary>
public sealed class Needs
{
    private const int Never = 1000;
    private const int ForFood = 12;

    private static readonly Lazy<HashSet<string>[]> ByQuest =
        new(() => [.. QuestChain.All.Select(quest => Wants(quest).ToHashSet())]);

    private readonly List<string> beingGathered = [];

    /// <summary>Keeps these items until the result is disposed of.</summary>
    public IDisposable Reserve(IEnumerable<string> items)
    {
        // Release cuts the list back to this length, so nested reservations must be disposed in
        // reverse order. An item reserved twice stays reserved until the outer one ends.
        var before = beingGathered.Count;
        beingGathered.AddRange(items);
        return new Release(() => beingGathered.RemoveRange(before, beingGathered.Count - before));
    }

    public bool IsSpokenFor(string item) => beingGathered.Contains(item);

    public int QuestsUntilWanted(VaskItemClass stack)
    {
        if (IsSpokenFor(stack.itemName) || stack.itemName == ItemNames.Coin) return -1;
        // The slice makes the index relative: at quest 4, an item first wanted by quest 6 gives 2.
        var next =
            Array.FindIndex(ByQuest.Value[Preferences.GetInt(Keys.CurrentQuest)..], wants => wants.Contains(stack.itemName));
        // An item already worn is not kept for a quest, and falls through to the fixed ranks.
        if (next >= 0 && !Sight.IsWorn(stack.itemName)) return next;
        return stack.itemType == ItemType.Food || stack.itemName == "Raw Meat" ? ForFood : Never;
    }

    private static IEnumerable<string> Wants(QuestPreset quest) => (quest.questType switch
    {
        QuestTypes.Build => BuildingTable.All[quest.targetName].Cost.Keys,
        QuestTypes.VisitLocation => LocationFacts.All[quest.targetName].Unlock.Keys,
        QuestTypes.Resource or QuestTypes.Craft or QuestTypes.Equip or QuestTypes.Eat => [quest.targetName],
        _ => Enumerable.Empty<string>(),
    }).SelectMany(WithIngredients);

    /// <summary>
    /// Recurses down to items without a recipe, so recipes must not form a cycle.
    /// </summary>
    private static IEnumerable<string> WithIngredients(string item) =>
        (Workshops.RecipeOf(item)?.Recipe.From.Keys.SelectMany(WithIngredients) ?? []).Append(item);

    private sealed class Release(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
