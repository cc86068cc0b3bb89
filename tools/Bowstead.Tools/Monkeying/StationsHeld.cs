using Bowstead.Tools.Piloting;

namespace Bowstead.Tools.Monkeying;

/// <summary>
/// The stations that a person could use with a save as it starts: Home's merchants, its well and the buildings placed
/// there, and in each location that the map lets him into its chests, wreck, enemies' sacks, gold and standing barricades.
/// </summary>
internal static class StationsHeld
{
    private static readonly string[] AlwaysAtHome =
        [InteractionTypes.Witch, InteractionTypes.RingGoblin, InteractionTypes.ManaWell];

    /// <summary>Asked of the engine that has just loaded the saves.</summary>
    public static IReadOnlySet<string> In(IStorageBacking saves)
    {
        var held = new HashSet<string>(AlwaysAtHome.Concat(Placed(saves)), StringComparer.Ordinal);
        foreach (var location in LocationList.Names.Where(name => name != SceneNames.Home && Sight.IsOpen(name)))
        {
            var facts = LocationFacts.All.GetValueOrDefault(location);
            if (facts is null) continue;
            var plan = LocationList.Named(location);
            if (plan.Marks<BarricadeMark>().Select((_, index) => $"{location}Barricade{index}").Any(
                barricade => Preferences.GetInt(Keys.BarricadeInvested(barricade)) < facts.Barricade))
                held.Add(InteractionTypes.Barricade);
            if (plan.Named(MarkNames.WreckChest).Any()) held.Add(InteractionTypes.BeachLoot);
            if (facts.Monuments.ContainsKey(Monument.Chest)) held.Add(InteractionTypes.Chest);
            if (facts.Monuments.ContainsKey(Monument.Gold)) held.Add(InteractionTypes.GoldDeposite);
            if (facts.Enemies.Length > 0) held.Add(InteractionTypes.LootSack);
        }

        return held;
    }

    /// <summary>
    /// Buildings that stand at Home, finished or waiting for what finishing them takes. The file keeps the others too, off
    /// the map.
    /// </summary>
    private static IEnumerable<string> Placed(IStorageBacking saves)
    {
        if (saves.Read(SaveFiles.Buildings) is not { } text) return [];
        try
        {
            return Json.Read<BuildingsSaveData>(text).buildings
                .Where(building => building.position != Vector3.Zero && building.position != BuildingControl.OffTheMap)
                .Select(building => building.buildingName).ToList();
        }
        catch (System.Text.Json.JsonException)
        {
            return []; // a spoiled file loads no buildings
        }
    }
}
