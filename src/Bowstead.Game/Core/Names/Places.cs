/*
 * Names the item containers by location, with constants for single containers and methods that
 * append a number or a boss's name to a prefix for the rest. IsLootSack is the one check that goes
 * back from a name to its kind.
 */
namespace Bowstead.Game.Core.Names;

/// <summary>The locations of the item containers.</summary>
public static class Places
{
    public const string Inventory = "Inventory";
    public const string Equipment = "Equipment";
    public const string Furnace = "Furnace";
    public const string LegacyFurnace = "Furnance";
    public const string Sharpen = "Sharpen";
    public const string Barricade = "Barricade";
    public const string Altar = "Altar";
    public const string Woodbox0 = "Woodbox0";
    public const string Woodbox1 = "Woodbox1";
    public const string Woodbox2 = "Woodbox2";
    public const string HideoutChest = "HideoutChest";
    public const string RingContainer = "RingContainer";

    /// <summary>Each boss's reward has a place of its own, so that what is left of one never shows in another's window.</summary>
    public const string BossLootPrefix = "BossLoot_";
    public const string Trash = "Trash";
    public const string Garbage = "Garbage";

    public const string LootSackPrefix = "Lootsack_";

    public static string LootSack(int number) => $"{LootSackPrefix}{number}";

    /// <summary>
    /// A null place gives false, since the null-conditional call yields null and the fallback
    /// replaces it. The comparison is ordinal: Lootsack_4 passes and lootsack_4 does not.
    /// </summary>
    public static bool IsLootSack(string? place) => place?.StartsWith(LootSackPrefix, StringComparison.Ordinal) ?? false;

    public static string BossLoot(string boss) => BossLootPrefix + boss;

    public static string TestChest(int index) => $"Lootplace_{index}";

    public static string Chest(int site) => $"Chest_{site}";

    public static string GoldDeposite(int site) => $"GoldDeposite_{site}";
}
