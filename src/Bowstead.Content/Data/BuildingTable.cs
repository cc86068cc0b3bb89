namespace Bowstead.Content.Data;

/// <summary>The cards of the build menu, from data/buildings.yaml.</summary>
public static class BuildingTable
{
    private static readonly Lazy<Dictionary<string, Row>> Loaded =
        new(() => Yaml.Load<Dictionary<string, Row>>("data/buildings.yaml"));

    /// <summary>By building, in the order of the menu.</summary>
    public static IReadOnlyDictionary<string, Row> All => Loaded.Value;

    public sealed class Row
    {
        public required float LearnSeconds { get; init; }

        /// <summary>What finishing it takes, by item; empty for one that works as soon as it stands.</summary>
        public Dictionary<string, int> Cost { get; init; } = [];
    }
}
