namespace Bowstead.Tools.Monkeying;

/// <summary>Counts the items: shuffling them must not change the count, and the save must keep up with it.</summary>
internal sealed class Stocktaker
{
    private const double LongestUnsavedSeconds = 1;

    /// <summary>On these nothing is bought, made or used up; only the question before deleting may remove something.</summary>
    private static readonly string[] Shuffling =
        [ScreenNames.Inventory, ScreenNames.Storage, ScreenNames.Loot, ScreenNames.Stats, ScreenNames.Details];

    private (string? Screen, Dictionary<string, long>? Counts) before;
    private (string? Text, int Fingerprint) saved;
    private double? savedLastAt;

    private static List<VaskItemClass> Items => VaskInventory.Instance.GetItems();

    public void Forget() => (before, savedLastAt) = (default, null);

    public void Look(UIController screens, double now)
    {
        CheckShuffling(screens);
        CheckSave(now);
    }

    private static Dictionary<string, long> Count(IEnumerable<VaskItemClass> stacks, Func<VaskItemClass, string> name) =>
        stacks.AggregateBy(name, 0L, (sum, stack) => sum + stack.quantity).ToDictionary();

    private static string Differences(Dictionary<string, long> one, Dictionary<string, long> other) => string.Join(", ",
        from name in one.Keys.Union(other.Keys)
        where one.GetValueOrDefault(name) != other.GetValueOrDefault(name)
        select $"{name} {one.GetValueOrDefault(name)} to {other.GetValueOrDefault(name)}");

    private static bool IsKept(VaskItemClass stack) => VaskSaveLoad.saveableLocations.Contains(stack.location);

    /// <summary>The same for the same things in the same places, however they are stacked.</summary>
    private static int FingerprintOf(List<VaskItemClass> stacks) => stacks.Where(IsKept)
        .Aggregate(0, (sum, stack) => unchecked(sum + HashCode.Combine(stack.itemName, stack.location) * stack.quantity));

    private void CheckShuffling(UIController screens)
    {
        var isShuffling = Shuffling.Contains(screens.OpenScreen) && screens.DeleteV is not { Owner.ActiveInScene: true };
        var counts = isShuffling ? Count(Items, stack => stack.itemName) : null;
        if (counts != null && before.Counts != null && before.Screen == screens.OpenScreen)
        {
            if (Differences(before.Counts, counts) is { Length: > 0 } change)
                throw new FindingException($"Items were made or lost on '{before.Screen}': {change}.");
        }

        before = (screens.OpenScreen, counts);
    }

    private void CheckSave(double now)
    {
        var text = FileStore.ReadText(SaveFiles.Items);
        if (!ReferenceEquals(text, saved.Text)) saved = (text, FingerprintOf(Parse(text)));

        // Loading may tidy a save without writing it, and would do the same again.
        if (savedLastAt is null) saved.Fingerprint = FingerprintOf(Items);
        if (FingerprintOf(Items) == saved.Fingerprint) savedLastAt = now;
        if (now - savedLastAt <= LongestUnsavedSeconds) return;

        var change = Differences(ByPlace(Parse(text)), ByPlace(Items));
        throw new FindingException($"A change of the items has not been saved for a second: {change}.");

        static List<VaskItemClass> Parse(string? text) => text is null ? [] : Json.Read<GameData>(text).items;

        static Dictionary<string, long> ByPlace(List<VaskItemClass> stacks) =>
            Count(stacks.Where(IsKept), stack => $"{stack.itemName} in {stack.location}");
    }
}
