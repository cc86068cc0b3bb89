/*
 * Makes one preset for each modifier row on first use and keeps them paired, so that a preset
 * given to spawners through All can be led back to its row by RowOf.
 */
namespace Bowstead.Content.Templates.Enemies;

/// <summary>The modifiers that spawners roll.</summary>
public static class Modifiers
{
    private static readonly Lazy<Dictionary<EnemyModPreset, ModifierRow>> Rows = new(() => EnemyTable.All.Modifiers.ToDictionary(
        entry => new EnemyModPreset
        {
            sprite = Sprite.Named($"mods/{entry.Key.ToLowerInvariant()}"),
            hpBonus = entry.Value.Health,
            damageBonus = entry.Value.Damage,
        },
        entry => entry.Value));

    public static IEnumerable<EnemySpawner.Mod> All =>
        Rows.Value.Select(entry => new EnemySpawner.Mod(entry.Key, entry.Value.Chance));

    /// <summary>
    /// Gives null for a preset that did not come from this table.
    /// </summary>
    internal static ModifierRow? RowOf(EnemyModPreset preset) => Rows.Value.GetValueOrDefault(preset);
}
