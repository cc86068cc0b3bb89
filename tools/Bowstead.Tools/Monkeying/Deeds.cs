namespace Bowstead.Tools.Monkeying;

/// <summary>
/// What the game's own records say the player has done, at one moment. Between two of these, a change of the stock must
/// have one of them as its cause.
/// </summary>
internal sealed class Deeds
{
    private static readonly string[] Items = [.. ItemCatalogue.All.Select(preset => preset.itemName)];
    private static readonly string[] ObtainedKeys = [.. Items.Select(Keys.Obtained)];
    private static readonly Dictionary<string, int> IndexOfItem =
        Items.Index().ToDictionary(each => each.Item, each => each.Index);

    private readonly int[] obtained;
    private readonly long progress;

    private Deeds(int[] obtained, long progress, string? screen, bool isDeleting) =>
        (this.obtained, this.progress, Screen, IsDeleting) = (obtained, progress, screen, isDeleting);

    public string? Screen { get; }

    /// <summary>The question before an item is thrown away is up.</summary>
    public bool IsDeleting { get; }

    /// <param name="progressKeys">The counters and flags that paying for something moves: quests, buildings, unlocks.</param>
    public static Deeds Read(UIController screens, IReadOnlyList<string> progressKeys)
    {
        var obtained = new int[ObtainedKeys.Length];
        for (var i = 0; i < obtained.Length; i++) obtained[i] = Preferences.GetInt(ObtainedKeys[i]);
        var progress = 0L;
        foreach (var key in progressKeys) progress = unchecked(progress * 31 + Preferences.GetInt(key));
        return new Deeds(obtained, progress, screens.OpenScreen, screens.DeleteV is { Owner.ActiveInScene: true });
    }

    /// <summary>The keys of a scene's progress: what it can be paid for, beside the quest chain and the merchants.</summary>
    public static string[] ProgressKeysHere() =>
    [
        Keys.CurrentQuest, Keys.Reputation(NpcNames.Witch), Keys.Reputation(NpcNames.RingGoblin), Keys.UnlockedBuildingValue,
        .. Watchdog.Purses,
        .. LocationList.Names.Select(Keys.Unlocked),
        .. Scene.All<BuildingControl>().SelectMany(control => control.buildingNames).Select(Keys.Finished),
        .. Scene.All<BarricadeHelper>().Select(barricade => Keys.BarricadeInvested(barricade.barricadeName)),
    ];

    /// <summary>How many of an item the game has handed out since the earlier record. A full counter cannot tell.</summary>
    public long ObtainedSince(Deeds earlier, string item) => !IndexOfItem.TryGetValue(item, out var index) ? 0
        : obtained[index] == int.MaxValue ? long.MaxValue
        : Math.Max(0L, (long)obtained[index] - earlier.obtained[index]);

    /// <summary>Something was made, smelted, sold, bought, combined or rewarded: each of those hands out an item.</summary>
    public bool HasConvertedSince(Deeds earlier) => !obtained.AsSpan().SequenceEqual(earlier.obtained);

    public bool HasProgressedSince(Deeds earlier) => progress != earlier.progress;
}
