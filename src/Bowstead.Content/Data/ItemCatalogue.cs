/*
 * Reads the item file on first use and turns its rows into presets, kept by name in the order they
 * were read. Each section has a factory for the fields of its own kind, and Section then fills in
 * the name, type and picture that all kinds share. The names of all sections key one dictionary,
 * so a name used twice, even in different sections, makes loading throw.
 */
namespace Bowstead.Content.Data;

/// <summary>Every kind of item, from data/items.yaml. The presets are shared by all engines and never changed.</summary>
public static class ItemCatalogue
{
    /// <summary>
    /// Order matters beyond display: OlderItems uses an item's place here as its spriteID, so
    /// inserting a row shifts the number of each item after it.
    /// </summary>
    private static readonly Lazy<OrderedDictionary<string, VaskItemPreset>> ByName = new(() =>
        new(Yaml.Load<Table>("data/items.yaml").Presets().Select(preset => KeyValuePair.Create(preset.itemName, preset))));

    public static IReadOnlyList<VaskItemPreset> All => ByName.Value.Values;

    /// <summary>Lets another data file write an item's name where a field holds its preset.</summary>
    public static DataLookup Lookup { get; } = DataLookup.Of(Find);

    /// <summary>
    /// Gives null for an unknown name; Get is the one that throws.
    /// </summary>
    public static VaskItemPreset? Find(string name) => ByName.Value.GetValueOrDefault(name);

    public static VaskItemPreset Get(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"There is no item named '{name}'.");

    /// <summary>
    /// Section assigns a sprite to each preset, which is why null is ruled out here.
    /// </summary>
    public static Sprite IconOf(string name) => Get(name).sprite!;

    private sealed record Stuff(ItemTag[]? Tags = null, ItemRarity Rarity = default, bool Stackable = true);

    private sealed record Food(
        float Instant, float PerSecond, float Seconds, float Cooldown, ItemTag[]? Tags = null, ItemRarity Rarity = default);

    private sealed record Potion(float Cooldown, ItemRarity Rarity = default);

    private sealed record Skill(int Flasks, float Cooldown, ItemRarity Rarity = default);

    /// <summary>
    /// Effects maps an effect's name to its strength. OlderItems carries over only the first three,
    /// and takes a tool's power from the first.
    /// </summary>
    private sealed record Relic(RelicType Slot, Dictionary<string, float> Effects, ItemRarity Rarity = default);

    /// <summary>
    /// EffectColors is keyed by the colour's hex code and lists the effects that wear it, so
    /// ColorOf has to search it backwards.
    /// </summary>
    private sealed record Table(
        Dictionary<string, Stuff> Resources, Dictionary<string, Stuff> Keys, Dictionary<string, Food> Foods,
        Dictionary<string, Potion> Potions, Dictionary<string, Skill> Skills, Dictionary<string, Relic> Relics,
        Dictionary<string, string[]> EffectColors)
    {
        public IEnumerable<VaskItemPreset> Presets() =>
        [
            .. Section(Resources, ItemType.Resource, FromStuff),
            .. Section(Keys, ItemType.QuestItem, FromStuff),
            .. Section(Foods, ItemType.Food, FromFood),
            .. Section(Potions, ItemType.Potion, FromPotion),
            .. Section(Skills, ItemType.Skill, FromSkill),
            .. Section(Relics, ItemType.Relic, FromRelic),
        ];

        /// <summary>
        /// Sets the shared fields after the factory has run, overwriting whatever it put there. An
        /// item called "Iron Axe" would get the picture items/iron-axe.
        /// </summary>
        private static IEnumerable<VaskItemPreset> Section<T>(
            Dictionary<string, T> rows, ItemType type, Func<T, VaskItemPreset> make)
        {
            foreach (var (name, row) in rows)
            {
                var preset = make(row);
                preset.itemName = name;
                preset.itemType = type;
                preset.sprite = Sprite.Named($"items/{name.ToLowerInvariant().Replace(' ', '-')}");
                yield return preset;
            }
        }

        private static VaskItemPreset FromStuff(Stuff row) =>
            new() { rarity = row.Rarity, stackable = row.Stackable, itemTags = [.. row.Tags ?? []] };

        private static VaskItemPreset FromFood(Food row) => new()
        {
            rarity = row.Rarity,
            stackable = true,
            itemTags = [ItemTag.Food, .. row.Tags ?? []],
            healInstant = row.Instant,
            healTick = row.PerSecond,
            healDuration = row.Seconds,
            cooldown = row.Cooldown,
        };

        private static VaskItemPreset FromPotion(Potion row) =>
            new() { rarity = row.Rarity, stackable = true, itemTags = [ItemTag.Potion], cooldown = row.Cooldown };

        private static VaskItemPreset FromSkill(Skill row) =>
            new() { rarity = row.Rarity, stackable = true, manacost = row.Flasks, cooldown = row.Cooldown };

        /// <summary>
        /// An instance method, unlike the other factories, because the effects' colours come from
        /// this table.
        /// </summary>
        private VaskItemPreset FromRelic(Relic row) => new()
        {
            rarity = row.Rarity,
            relicType = row.Slot,
            effects = [.. row.Effects.Select(effect => new RelicEffect(effect.Key, effect.Value, ColorOf(effect.Key)))],
        };

        /// <summary>
        /// When no colour lists the effect, FirstOrDefault yields an entry with a null key, the
        /// pattern fails and the effect is white. If two colours list it, the first one wins.
        /// </summary>
        private Color ColorOf(string effect) =>
            EffectColors.FirstOrDefault(entry => entry.Value.Contains(effect)).Key is { } hex ? Color.Hex(hex) : Color.White;
    }
}
