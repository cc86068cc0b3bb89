namespace Bowstead.Tools.Monkeying;

/// <summary>
/// What the game's own records say the player has done, at one moment. Between two of these, a change of the stock must
/// have one of them as its cause, for the amount that the price lists name.
/// </summary>
internal sealed class Deeds
{
    private static readonly string[] Items = [.. ItemCatalogue.All.Select(preset => preset.itemName)];
    private static readonly string[] ObtainedKeys = [.. Items.Select(Keys.Obtained)];
    private static readonly Dictionary<string, int> IndexOfItem =
        Items.Index().ToDictionary(each => each.Item, each => each.Index);

    private readonly int[] obtained;
    private readonly Dictionary<string, int> progress;

    private Deeds(int[] obtained, Dictionary<string, int> progress, string? screen, bool isDeleting) =>
        (this.obtained, this.progress, Screen, IsDeleting) = (obtained, progress, screen, isDeleting);

    public string? Screen { get; }

    /// <summary>The question before an item is thrown away is up.</summary>
    public bool IsDeleting { get; }

    public static IEnumerable<string> ItemsObtained => Items;

    /// <param name="screens">None where there is no hero, as on the world map.</param>
    /// <param name="progressKeys">The counters and flags that paying for something moves: buildings, unlocks, merchants.</param>
    public static Deeds Read(UIController? screens, IReadOnlyList<string> progressKeys)
    {
        var obtained = new int[ObtainedKeys.Length];
        for (var i = 0; i < obtained.Length; i++) obtained[i] = Preferences.GetInt(ObtainedKeys[i]);
        var progress = progressKeys.Distinct().ToDictionary(key => key, key => Preferences.GetInt(key));
        return new Deeds(obtained, progress, screens?.OpenScreen, screens?.DeleteV is { Owner.ActiveInScene: true });
    }

    /// <summary>
    /// The keys of a scene's progress. Those of every scene come first; a barricade's are read only where it stands, so only
    /// the keys that two records share are ever compared.
    /// </summary>
    public static string[] ProgressKeysHere() =>
    [
        Keys.TotallySpendCoins, Keys.UnlockedBuildingValue, Keys.WitchStartRep,
        .. Trades.Merchants.Select(Keys.Reputation),
        .. LocationList.Names.Select(Keys.Unlocked),
        .. Trades.Buildings.Select(Keys.Finished),
        .. Scene.All<BarricadeHelper>().Select(barricade => Keys.BarricadeInvested(barricade.barricadeName)),
    ];

    /// <summary>How many of an item the game has handed out since the earlier record. A full counter cannot tell.</summary>
    public long ObtainedSince(Deeds earlier, string item) => !IndexOfItem.TryGetValue(item, out var index) ? 0
        : obtained[index] == int.MaxValue ? long.MaxValue
        : Math.Max(0L, (long)obtained[index] - earlier.obtained[index]);

    /// <summary>How far a counter or flag has moved since the earlier record; nothing where either did not read it.</summary>
    public long Moved(Deeds earlier, string key) =>
        progress.TryGetValue(key, out var now) && earlier.progress.TryGetValue(key, out var then) ? (long)now - then : 0;

    public int Value(string key) => progress.GetValueOrDefault(key);

    /// <summary>The screen of either record, the later first: a screen that closes as it pays still names the trade.</summary>
    public string? ScreenSince(Deeds earlier) => Screen ?? earlier.Screen;
}
