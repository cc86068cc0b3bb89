namespace Bowstead.Tools.Piloting;

/// <summary>Works out where an item comes from, and gets it.</summary>
public sealed class Provider(Pilot pilot)
{
    private const string Apple = "Apple";
    private const string BakedApple = "Baked Apple";
    private const string RawMeat = "Raw Meat";
    private const string RoastedMeat = "Roasted Meat";

    /// <summary>How many times over the food should fill the hero's health before a journey.</summary>
    private const float LivesOfFood = 1.5f;

    private bool isPreparing;

    /// <summary>The locations that are open, the one the hero is in first and then the easiest.</summary>
    private static IEnumerable<KeyValuePair<string, LocationFacts>> OpenLocations =>
        LocationFacts.All.Where(location => Sight.IsOpen(location.Key)).OrderBy(location => location.Key != Sight.Here);

    /// <summary>Until the bag holds so many.</summary>
    public void Obtain(string item, int count)
    {
        using var kept = pilot.Needs.Reserve([item]);
        while (Sight.CountOf(item) < count) GetMore(item, count - Sight.CountOf(item));
    }

    /// <summary>Until the bag holds all of a cost at once. What grows at Home comes last, as the stations stand there.</summary>
    public void ObtainAll(IReadOnlyDictionary<string, int> cost)
    {
        using var kept = pilot.Needs.Reserve(cost.Keys);
        var atHome = LocationFacts.All[SceneNames.Home].Gathers;
        var order = cost.OrderBy(entry => atHome.Contains(entry.Key)).ToList();
        while (order.Find(entry => Sight.CountOf(entry.Key) < entry.Value) is { Key: not null } missing) Obtain(missing.Key,
            missing.Value);
    }

    /// <summary>One step toward more of an item.</summary>
    public void GetMore(string item, int missing)
    {
        if (WhereItGrows(item) is { } field) pilot.Forager.Gather(item, field);
        else if (Workshops.RecipeOf(item) is not null) pilot.Workshops.Make(item, missing);
        else if (WhoDrops(item) is var (kinds, location)) pilot.Forager.Hunt(kinds, location);
        else if (BossRewardTable.All.Bosses.FirstOrDefault(boss => boss.Value.Certain.ContainsKey(item))
            .Key is { } boss) pilot.Forager.Slay(boss);
        else throw new PilotStuckException($"There is no {item} to be had.");
    }

    /// <summary>At Home, before a journey: cooks, heals, wears the best and spends the skill points.</summary>
    public void PrepareForTheRoad()
    {
        if (isPreparing) return;
        isPreparing = true;
        try
        {
            pilot.Trainer.SpendPoints();
            pilot.Packer.Tidy();
            pilot.Packer.EatUntil(0.9f);
            for (var meals = 0; meals < 3 && Packer.Provisions < LivesOfFood * Sight.Wires.heroStats.maxHp; meals++) Cook();
        }
        finally
        {
            isPreparing = false;
        }
    }

    private static string? WhereItGrows(string item) =>
        GatheringTable.Shipped.Small.TryGetValue(item, out var spot) && Forager.HasToolFor(spot.Tool, spot.Power)
            ? OpenLocations.FirstOrDefault(location => location.Value.Gathers.Contains(item)).Key
            : null;

    private static (string[] Kinds, string Location)? WhoDrops(string item)
    {
        foreach (var (name, facts) in OpenLocations)
        {
            string[] kinds = [.. facts.Enemies.Where(kind => Drops(kind, item))];
            if (kinds.Length > 0) return (kinds, name);
        }

        return null;
    }

    private static bool Drops(string enemy, string item) => EnemyTable.All.Enemies[enemy]
        .Drops?.Any(drop => drop.Item.itemName == item) == true;

    private void Cook()
    {
        var hasFire = Preferences.IsSet(Keys.PlacedOnce(BuildingNames.Campfire));
        var meat = pilot.Needs.IsSpokenFor(RawMeat) ? 0 : Math.Min(Sight.CountOf(RawMeat), 6);
        if (!hasFire) Obtain(Apple, Sight.CountOf(Apple) + 4);
        else if (meat > 0) pilot.Workshops.Make(RoastedMeat, 2 * meat);
        else pilot.Workshops.Make(BakedApple, 10);
        pilot.Packer.Tidy();
        pilot.Packer.EatUntil(0.9f);
    }
}
