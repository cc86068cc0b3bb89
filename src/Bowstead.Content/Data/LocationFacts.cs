namespace Bowstead.Content.Data;

/// <summary>What one location costs, holds and hides.</summary>
public sealed class LocationFacts
{
    private static readonly Lazy<Dictionary<string, LocationFacts>> Loaded =
        new(() => Yaml.Load<Dictionary<string, LocationFacts>>("data/locations.yaml", ItemCatalogue.Lookup));

    /// <summary>By scene, in the order of the journey.</summary>
    public static IReadOnlyDictionary<string, LocationFacts> All => Loaded.Value;

    /// <summary>The one item, and how many, that opens it; empty where it is open from the start.</summary>
    public Dictionary<string, int> Unlock { get; init; } = [];

    public int RefreshFlasks { get; init; }
    public int WaypointFlasks { get; init; }
    public string[] Gathers { get; init; } = [];
    public string[] Enemies { get; init; } = [];
    public string[] Bosses { get; init; } = [];
    public int Barricade { get; init; }

    /// <summary>The weight of each kind.</summary>
    public Dictionary<string, int> Monuments { get; init; } = [];

    public int ChestGuards { get; init; }
    public DropRow[] Chest { get; init; } = [];

    /// <summary>What the wreck's chest holds again on every visit.</summary>
    public DropRow[] Wreck { get; init; } = [];

    /// <summary>
    /// Its scene's place in the build, for the direct loads that go by number; where none is given, the next free one.
    /// </summary>
    public int? BuildIndex { get; init; }

    /// <summary>The world map counts down the location's next refresh from its first visit.</summary>
    public bool MapTimer { get; init; }

    public bool CloseView { get; init; }

    /// <summary>The share of a full location's contents that lint asks of it.</summary>
    public float Fullness { get; init; }
}
