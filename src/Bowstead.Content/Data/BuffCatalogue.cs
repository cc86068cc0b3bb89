/*
 * Builds one list of buff presets on first use: the rows of the buff file, then a buff for each
 * food in the item catalogue, so reading it loads the items too. Lookups by name scan that list
 * from the front.
 */
namespace Bowstead.Content.Data;

/// <summary>The presets of every buff.</summary>
public static class BuffCatalogue
{
    /// <summary>
    /// The file's rows come first and Find stops at the first match, so a row hides a food's buff
    /// of the same name.
    /// </summary>
    private static readonly Lazy<BuffPreset[]> Loaded = new(() =>
    [
        .. Yaml.Load<Dictionary<string, Row>>("data/buffs.yaml").Select(entry => entry.Value.ToPreset(entry.Key)),
        .. ItemCatalogue.All.Where(item => item.itemType == ItemType.Food).Select(Meal),
    ]);

    public static IReadOnlyList<BuffPreset> All => Loaded.Value;

    /// <summary>
    /// Gives null for an unknown name; Get is the one that throws.
    /// </summary>
    public static BuffPreset? Find(string name) => All.FirstOrDefault(preset => preset.buffName == name);

    public static BuffPreset Get(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"There is no buff named '{name}'.");

    /// <summary>Eating makes its own buff; this is what brings that buff back in the next scene.</summary>
    private static BuffPreset Meal(VaskItemPreset food) => new()
    {
        buffName = food.itemName,
        sprite = food.sprite,
        isTimed = true,
        buffDurationSeconds = food.healDuration,
        regen = food.healTick,
    };

    private sealed record Row(
        int Seconds, int Priority, bool Debuff = false, float Damage = 0, float Harm = 0, int Regen = 0, int InstantHeal = 0,
        int Armor = 0, int Experience = 0, float MoveSpeed = 0, float AttackSpeed = 0, float Ricochet = 0)
    {
        /// <summary>
        /// The picture's name comes from the buff's: "Slow Burn" would look for buffs/slow-burn.
        /// Each buff made here is timed, even one whose Seconds is 0.
        /// </summary>
        public BuffPreset ToPreset(string name) => new()
        {
            buffName = name,
            sprite = Sprite.Named($"buffs/{name.ToLowerInvariant().Replace(' ', '-')}"),
            buffDurationSeconds = Seconds,
            isTimed = true,
            priority = Priority,
            isDebuff = Debuff,
            damageModificator = Damage,
            damagePerSecond = Harm,
            regen = Regen,
            instantHeal = InstantHeal,
            bonusArmor = Armor,
            expBuff = Experience,
            moveSpeedBuff = MoveSpeed,
            attackSpeedBuff = AttackSpeed,
            ricochetBuff = Ricochet,
        };
    }
}
