namespace Bowstead.Tools.Monkeying;

/// <summary>
/// Which locations hold which stations: what the map shows at once, such as home's buildings and the barricades, and the
/// rest as the monkey comes upon it. A station that has been broken or never built is simply not met there.
/// </summary>
internal sealed class Whereabouts
{
    private static readonly string[] AtHome =
        [.. BuildingTable.All.Keys, InteractionTypes.Witch, InteractionTypes.RingGoblin, InteractionTypes.ManaWell];

    private readonly Dictionary<string, HashSet<string>> byLocation = LocationList.Names.ToDictionary(
        name => name, ShownOnTheMap, StringComparer.Ordinal);

    private readonly HashSet<string> visited = new(StringComparer.Ordinal);

    /// <summary>What stands in the location that is open now, as seen on coming there.</summary>
    public void Saw(string location, IEnumerable<string> stations)
    {
        if (!byLocation.TryGetValue(location, out var known)) return;
        if (visited.Add(location)) known.Clear(); // what is met there is surer than the map
        known.UnionWith(stations);
    }

    /// <summary>
    /// The locations where most of the stations are known to stand, other than the one given; failing those, the ones not
    /// yet looked at.
    /// </summary>
    public List<string> Holding(IReadOnlySet<string> stations, string besides)
    {
        var known = byLocation.Where(location => location.Key != besides)
            .GroupBy(location => location.Value.Count(stations.Contains)).MaxBy(most => most.Key);
        return known is { Key: > 0 } ? [.. known.Select(location => location.Key)]
            : [.. byLocation.Keys.Where(location => location != besides && !visited.Contains(location))];
    }

    private static HashSet<string> ShownOnTheMap(string name)
    {
        var location = LocationList.Named(name);
        var shown = new HashSet<string>(StringComparer.Ordinal);
        if (name == SceneNames.Home) shown.UnionWith(AtHome);
        if (location.Marks<BarricadeMark>().Any()) shown.Add(InteractionTypes.Barricade);
        if (location.Named(MarkNames.WreckChest).Any()) shown.Add(InteractionTypes.BeachLoot);
        var monuments = LocationFacts.All.GetValueOrDefault(name)?.Monuments ?? [];
        if (monuments.ContainsKey(Monument.Gold)) shown.Add(InteractionTypes.GoldDeposite);
        if (monuments.ContainsKey(Monument.Chest)) shown.Add(InteractionTypes.Chest);
        return shown;
    }
}
