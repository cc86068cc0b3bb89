/*
 * Holds the mana well's numbers and the library's skills, read once on first use; the skills are
 * written as item names and resolve to older presets.
 */
namespace Bowstead.Content.Data;

/// <summary>The mana well's and the library's numbers, from data/stations.yaml.</summary>
public sealed record StationSettings(StationSettings.Well ManaWell, StationSettings.Shelf Library)
{
    private static readonly Lazy<StationSettings> Loaded =
        new(() => Yaml.Load<StationSettings>("data/stations.yaml", OlderItems.Lookup));

    public static StationSettings Shipped => Loaded.Value;

    public sealed record Well(int Flasks, int SecondsPerFlask);

    public sealed record Shelf(ItemPreset[] Skills);
}
