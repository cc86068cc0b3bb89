using Bowstead.Tools.Piloting;

namespace Bowstead.Tools.Monkeying;

/// <summary>
/// The stations that a person could use with a save as it starts: Home's merchants, its well and the buildings placed
/// there, and in each location that the map lets him into its wreck, enemies' sacks if he owns a bow to fell them with,
/// standing barricades, and the chests and gold of its sites that have not been emptied or may still turn out to be such.
/// A refresh, which would bring back what has been emptied, is not counted on.
/// </summary>
public static class StationsHeld
{
    private static readonly string[] AlwaysAtHome =
        [InteractionTypes.Witch, InteractionTypes.RingGoblin, InteractionTypes.ManaWell];

    /// <summary>Asked of the engine that has just loaded the saves.</summary>
    public static IReadOnlySet<string> In(IStorageBacking saves)
    {
        var held = new HashSet<string>(AlwaysAtHome.Concat(Placed(saves)), StringComparer.Ordinal);
        var ownsABow = VaskInventory.Instance.GetItems()
            .Any(stack => stack is { itemType: ItemType.Relic, relicType: RelicType.Bow });
        foreach (var location in LocationList.Names.Where(name => name != SceneNames.Home && Sight.IsOpen(name)))
        {
            var facts = LocationFacts.All.GetValueOrDefault(location);
            if (facts is null) continue;
            var plan = LocationList.Named(location);
            if (plan.Marks<BarricadeMark>().Select((_, index) => Barricades.NameOf(location, index)).Any(
                barricade => Preferences.GetInt(Keys.BarricadeInvested(barricade)) < facts.Barricade))
                held.Add(InteractionTypes.Barricade);
            if (plan.Named(MarkNames.WreckChest).Any()) held.Add(InteractionTypes.BeachLoot);
            var sites = SitesLeft(saves, location);
            if (facts.Monuments.ContainsKey(Monument.Chest) && sites.Overlaps([Monument.Chest, Monument.CursedChest]))
                held.Add(InteractionTypes.Chest);
            if (facts.Monuments.ContainsKey(Monument.Gold) && sites.Contains(Monument.Gold))
                held.Add(InteractionTypes.GoldDeposite);
            if (facts.Enemies.Length > 0 && ownsABow) held.Add(InteractionTypes.LootSack);
        }

        return held;
    }

    /// <summary>
    /// The kinds that the location's sites not emptied are, or may turn out to be: any, before its first visit or for a
    /// site not yet revealed.
    /// </summary>
    private static HashSet<string> SitesLeft(IStorageBacking saves, string location)
    {
        var anything = new HashSet<string>([Monument.Chest, Monument.CursedChest, Monument.Gold], StringComparer.Ordinal);
        var info = Preferences.GetInt(Keys.Generated(location)) > 0 ? Read<LocationsInfo>(saves, SaveFiles.Location(location))
            : null;
        if (info is null) return anything;
        var left = info.charges.Index().Where(site => site.Item > 0).Select(site => site.Index).ToList();
        return left.Any(site => !info.revealed.ElementAtOrDefault(site)) ? anything
            : [.. left.Select(site => info.monuments.ElementAtOrDefault(site) ?? Monument.Unknown)];
    }

    /// <summary>
    /// Buildings that stand at Home, finished or waiting for what finishing them takes. The file keeps the others too, off
    /// the map.
    /// </summary>
    private static IEnumerable<string> Placed(IStorageBacking saves)
    {
        return Read<BuildingsSaveData>(saves, SaveFiles.Buildings)?.buildings
            .Where(building => building.position != Vector3.Zero && building.position != BuildingControl.OffTheMap)
            .Select(building => building.buildingName) ?? [];
    }

    /// <summary>None for a file that is missing or spoiled, which the game would not load either.</summary>
    private static T? Read<T>(IStorageBacking saves, string file) where T : class
    {
        if (saves.Read(file) is not { } text) return null;
        try
        {
            return Json.Read<T>(text);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
