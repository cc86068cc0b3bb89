namespace Bowstead.Tools.Monkeying;

/// <summary>
/// What the trades made between two records cost, by item, as the price lists name them: a making times its recipe, a
/// building's cost row, a price times what was bought. Whatever else is taken needs a cause of another kind.
/// </summary>
internal sealed class Bill
{
    private readonly Dictionary<string, (long Least, long Most, string For)> owed = new(StringComparer.Ordinal);
    private readonly List<string> doubts = [];

    private Bill()
    {
    }

    /// <summary>By item: the least and the most that may have been taken, and for what.</summary>
    public IReadOnlyDictionary<string, (long Least, long Most, string For)> Owed => owed;

    /// <summary>Makings that the price lists cannot account for, such as a count that no recipe makes at once.</summary>
    public IReadOnlyList<string> Doubts => doubts;

    /// <param name="sharpened">Weapons that gained their edge in between.</param>
    public static Bill Between(Deeds earlier, Deeds later, int sharpened)
    {
        var bill = new Bill();
        if (later.ScreenSince(earlier) is { } screen)
        {
            foreach (var item in Deeds.ItemsObtained)
            {
                var made = later.ObtainedSince(earlier, item);
                if (made > 0) bill.ForMaking(screen, item, made);
            }
        }

        bill.Add(ItemNames.Stone, sharpened * SharpenVidget.StoneCost, "sharpening");
        foreach (var building in Trades.Buildings.Where(building => later.Moved(earlier, Keys.Finished(building)) > 0))
            bill.AddAll(Trades.CostOf(building), $"finishing the {building}");
        foreach (var location in LocationList.Names.Where(location => later.Moved(earlier, Keys.Unlocked(location)) > 0))
            bill.AddAll(Trades.UnlockOf(location), $"opening {location}");
        bill.ForPlots(earlier.Value(Keys.UnlockedBuildingValue), later.Moved(earlier, Keys.UnlockedBuildingValue));
        // The witch's first welcome sets her reputation outright.
        foreach (var merchant in Trades.Merchants.Where(_ => later.Moved(earlier, Keys.WitchStartRep) == 0))
            bill.ForReputation(merchant, later.Moved(earlier, Keys.Reputation(merchant)));
        return bill;
    }

    private void ForMaking(string screen, string item, long made)
    {
        if (made == long.MaxValue)
        {
            // A full counter cannot tell how many were made, nor so what they took.
            foreach (var ingredient in Trades.RecipeAt(screen, item)?.From.Keys.ToList() ?? [])
                Add(ingredient, 0, long.MaxValue, $"making {item}");
        }
        else if (Trades.RecipeAt(screen, item) is { } recipe)
        {
            if (made % recipe.Count != 0)
                doubts.Add($"{made} {item} were made, which the {screen} makes {recipe.Count} at a time");
            foreach (var (ingredient, amount) in recipe.From) Add(ingredient, made / recipe.Count * amount, $"making {item}");
        }
        else if (screen == ScreenNames.Npc && Trades.PotionPrice(item) is { } price)
        {
            Add(ItemNames.Coin, made * price, $"buying {item}");
        }
        else if (screen == ScreenNames.Npc && RingGenerator.RingNames.Contains(item))
        {
            Add(ItemNames.Coin, made * RingShopTab.RingPrice, $"buying a {item}");
        }
        else if (screen == ScreenNames.GoldDeposite && item == ItemNames.Gold)
        {
            Add(ItemNames.SilverChisel, made, "digging gold");
        }
    }

    private void ForPlots(int opened, long more)
    {
        for (var plot = opened; plot < opened + more; plot++)
        {
            if (Trades.PlotPrice(plot) is { } price) Add(ItemNames.Gold, price, "opening a plot");
            else doubts.Add($"plot {plot + 1} was opened, which has no price");
        }
    }

    /// <summary>Errands pay in reputation; the ring merchant's reroll costs some, and coins from one who has them.</summary>
    private void ForReputation(string merchant, long moved)
    {
        if (moved > 0 && Trades.BringingErrandOf(merchant) is { } errand && moved % errand.Reward == 0)
        {
            Add(errand.Target, moved / errand.Reward * errand.Num, $"{merchant}'s errand");
        }
        else if (moved < 0 && merchant == NpcNames.RingGoblin && -moved % RingShopTab.RerollReputation == 0)
        {
            var rerolls = -moved / RingShopTab.RerollReputation;
            Add(ItemNames.Coin, 0, rerolls * RingShopTab.RerollPrice, "new rings");
        }
    }

    private void AddAll(IReadOnlyDictionary<string, int> cost, string what)
    {
        foreach (var (item, amount) in cost) Add(item, amount, what);
    }

    private void Add(string item, long amount, string what) => Add(item, amount, amount, what);

    private void Add(string item, long least, long most, string what)
    {
        if (most == 0) return;
        var (had, hadMost, hadFor) = owed.GetValueOrDefault(item, (0, 0, ""));
        var sum = hadMost == long.MaxValue || most == long.MaxValue ? long.MaxValue : hadMost + most;
        owed[item] = (had + least, sum, hadFor.Length == 0 ? what : $"{hadFor} and {what}");
    }
}
