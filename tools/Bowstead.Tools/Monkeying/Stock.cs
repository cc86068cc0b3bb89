namespace Bowstead.Tools.Monkeying;

/// <summary>How many of each kind of thing lie in each place of both containers, at one moment.</summary>
internal sealed class Stock
{
    /// <summary>The older container's places are named apart, or its ring shelf would pass for the saved one.</summary>
    public const string OlderMark = "older ";

    private Stock(Dictionary<(Kind Item, string Place), long> counts) => Counts = counts;

    public Dictionary<(Kind Item, string Place), long> Counts { get; }

    /// <summary>Changes whenever a count or a place changes; cheap enough for every frame.</summary>
    public static int Fingerprint()
    {
        var wear = VaskInventory.Instance.GetItems()
            .Aggregate(0, (sum, stack) => unchecked(sum * 7 + HashCode.Combine(stack.currentDurability, stack.effects.Count)));
        return unchecked((Of(VaskInventory.Instance.GetItems()) * 31 + Of(Inventory.Instance.GetItems())) * 31 + wear);
    }

    public static Stock Take()
    {
        var counts = new Dictionary<(Kind, string), long>();
        foreach (var stack in VaskInventory.Instance.GetItems()) Add(counts, Kind.Of(stack), stack.location, stack.quantity);
        foreach (var stack in Inventory.Instance.GetItems())
            Add(counts, Kind.Named(stack.itemName), OlderMark + stack.location, stack.quantity);
        return new Stock(counts);
    }

    /// <summary>What the item save holds in a file's text; nothing for none.</summary>
    public static Stock Parse(string? text)
    {
        var counts = new Dictionary<(Kind, string), long>();
        var stacks = text is null ? [] : Json.Read<GameData>(text).items;
        foreach (var stack in stacks.Where(stack => IsKept(stack.location)))
            Add(counts, Kind.Of(stack), stack.location, stack.quantity);
        return new Stock(counts);
    }

    /// <summary>The places that the item save keeps, and so must come back after a restart.</summary>
    public static bool IsKept(string place) => VaskSaveLoad.IsSaved(place);

    public Stock Where(Func<string, bool> isPlace) =>
        new(Counts.Where(entry => isPlace(entry.Key.Place)).ToDictionary());

    public Dictionary<Kind, long> ByKind() => Counts.AggregateBy(entry => entry.Key.Item, 0L, (sum, entry) => sum + entry.Value)
        .ToDictionary();

    /// <summary>The places where an item grew or shrank since the other stock, with the change.</summary>
    public string ChangesOf(Kind item, Stock before) => string.Join(", ",
        from place in Counts.Keys.Concat(before.Counts.Keys).Where(key => key.Item == item).Select(key => key.Place).Distinct()
        let change = Counts.GetValueOrDefault((item, place)) - before.Counts.GetValueOrDefault((item, place))
        where change != 0
        select $"{change:+#;-#} in {place}");

    /// <summary>Whether every change of an item since the other stock lies in places that pass the test.</summary>
    public bool ChangedOnlyIn(Kind item, Stock before, Func<string, bool> isPlace) =>
        Counts.Keys.Concat(before.Counts.Keys).Where(key => key.Item == item && !isPlace(key.Place))
            .All(key => Counts.GetValueOrDefault(key) == before.Counts.GetValueOrDefault(key));

    private static int Of<T>(List<T> stacks) where T : IItemStack
    {
        var sum = stacks.Count;
        foreach (var stack in stacks)
            sum = unchecked(sum + HashCode.Combine(stack.Name, stack.Location, stack.Slot) * (stack.Quantity + 1));
        return sum;
    }

    private static void Add(Dictionary<(Kind, string), long> counts, Kind item, string place, int quantity) =>
        counts[(item, place)] = counts.GetValueOrDefault((item, place)) + quantity;
}
