namespace Bowstead.Tools.Lint.Economy;

/// <summary>
/// How far a player has come, and what they can earn from there with an empty bag. Only what can be had again and again
/// counts: never a quest's reward, a chest or a lucky roll.
/// </summary>
public sealed class Progress
{
    private const int BareHandPower = 10;

    public HashSet<string> Locations { get; } = [SceneNames.Home, SceneNames.Beach];
    public HashSet<string> Buildings { get; } = [];
    public HashSet<string> Bosses { get; } = [];

    public HashSet<string> Earnable()
    {
        var places = Locations.Select(name => LocationFacts.All[name]).ToArray();
        HashSet<string> items =
        [
            .. places.SelectMany(place => place.Enemies).SelectMany(enemy => EnemyTable.All.Enemies[enemy].Drops ?? [])
                .Select(drop => drop.Item.itemName),
            .. Bosses.SelectMany(boss => BossRewardTable.All.Bosses[boss].Certain.Keys),
        ];

        // A tool opens an ore, which makes a better tool.
        for (var known = -1; known < items.Count;)
        {
            known = items.Count;
            items.UnionWith([.. places.SelectMany(place => place.Gathers).Where(item => CanGather(item, items))]);
            items.UnionWith([.. Craftable(items).Select(entry => entry.Recipe.Makes.itemName)]);
        }

        return items;
    }

    public IEnumerable<(string Building, Recipe Recipe)> Craftable(HashSet<string> items) =>
        RecipeBook.Shipped.All.Where(entry => Buildings.Contains(entry.Building) && items.IsSupersetOf(entry.Recipe.From.Keys));

    public static bool CanGather(string item, HashSet<string> items)
    {
        var spot = GatheringTable.Shipped.Small[item];
        return spot.Power <= spot.Tool switch
        {
            "WoodTool" => BestPower(EffectNames.WoodTool, items),
            "StoneTool" => BestPower(EffectNames.StoneTool, items),
            _ => BareHandPower,
        };
    }

    private static float BestPower(string effectName, HashSet<string> items) =>
        items.SelectMany(item => ItemCatalogue.Get(item).effects)
        .Where(effect => effect.EffectName == effectName).Select(effect => effect.Value).DefaultIfEmpty().Max();
}
