namespace Bowstead.Content.Data;

/// <summary>What each gathering spot gives and takes, by its item.</summary>
public sealed record GatheringTable(Dictionary<string, GatheringTable.Yield> Small, Dictionary<string, GatheringTable.Yield> Big)
{
    private static readonly Lazy<GatheringTable> Loaded = new(() => Yaml.Load<GatheringTable>("data/gathering.yaml"));

    public static GatheringTable Shipped => Loaded.Value;

    public sealed record Yield(int Min, int Max, float Seconds, string Tool = "", int Power = 0);
}
