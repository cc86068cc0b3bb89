/*
 * Converts the quest rows once, in file order, and picks the current quest by the index stored in
 * the preferences, so reordering the file changes which quest a saved index means.
 */
namespace Bowstead.Content.Data;

/// <summary>The main chain, in order.</summary>
public static class QuestChain
{
    private static readonly Lazy<QuestPreset[]> Loaded =
        new(() => [.. Yaml.Load<Row[]>("data/quests.yaml").Select(row => row.ToPreset())]);

    public static QuestPreset[] All => Loaded.Value;

    /// <summary>None once the chain is complete.</summary>
    public static QuestPreset? Current => All.ElementAtOrDefault(Preferences.GetInt(Keys.CurrentQuest));

    private sealed record Row(string Type, Dictionary<string, int> Reward, string Hint, string Target = "", int Count = 1)
    {
        /// <summary>
        /// Single throws unless Reward holds exactly one item, and since the whole array is built
        /// at once, one bad row fails the chain.
        /// </summary>
        public QuestPreset ToPreset() => new()
        {
            questType = Type,
            targetName = Target,
            targetNum = Count,
            sprite = QuestPictures.Of(Type, Target),
            reward = ItemCatalogue.Get(Reward.Single().Key),
            rewardCount = Reward.Single().Value,
            hint = Hint,
        };
    }
}
