namespace Bowstead.Content.Scenes.WorldMap;

/// <summary>Where the main chain sends the player.</summary>
public static class Itinerary
{
    /// <summary>The location that the current quest asks for; null if it names none.</summary>
    public static string? Asked => QuestChain.Current switch
    {
        { questType: QuestTypes.VisitLocation } quest => quest.targetName,
        { questType: QuestTypes.SummonBoss } quest => FirstWith(facts => facts.Bosses.Contains(quest.targetName)),
        { questType: QuestTypes.Resource } quest => FirstWith(facts => facts.Gathers.Contains(quest.targetName)),
        _ => null,
    };

    /// <summary>The farthest location that the chain has led to so far.</summary>
    public static string Frontier => QuestChain.All.Take(Preferences.GetInt(Keys.CurrentQuest) + 1)
        .LastOrDefault(quest => quest is { questType: QuestTypes.VisitLocation, targetName: not SceneNames.Home })?.targetName
        ?? SceneNames.Beach;

    private static string? FirstWith(Func<LocationFacts, bool> has)
    {
        var scene = LocationFacts.All.FirstOrDefault(location => has(location.Value)).Key;

        // The last fight is reached through the hideout.
        return scene == SceneNames.WarlockArena ? SceneNames.WarlockHideout : scene;
    }
}
