namespace Bowstead.Game.Core.Postbox;

/// <summary>Something that the support tab gives: a count of one of a run of its presets, for one of its costs.</summary>
public sealed record SupportReward(string Name, int FirstPreset, int Count, int CostEntry, int PresetChoices = 1)
{
    /// <summary>In the order of the tab's rows.</summary>
    public static readonly IReadOnlyList<SupportReward> All =
    [
        new("Wood", FirstPreset: 4, Count: 6, CostEntry: 0),
        new("Apple", FirstPreset: 9, Count: 4, CostEntry: 2),
        new("Random Gem", FirstPreset: 5, Count: 1, CostEntry: 2, PresetChoices: 4),
        new("Bear Claws", FirstPreset: 0, Count: 1, CostEntry: 3),
        new("Green Diadem", FirstPreset: 1, Count: 1, CostEntry: 4),
        new("Rogue Hood", FirstPreset: 2, Count: 1, CostEntry: 5),
        new("Fine Quiver", FirstPreset: 3, Count: 1, CostEntry: 6),
    ];
}
