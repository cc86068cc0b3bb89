/*
 * Converts the whole item catalogue into ItemPresets on first use and keeps them by name. Convert
 * flattens an item's effects into three fixed ability slots and translates its item and relic
 * types into the strings of OlderKinds.
 */
namespace Bowstead.Content.Data;

/// <summary>The catalogue again, as presets of the older generation.</summary>
public static class OlderItems
{
    private static readonly Lazy<Dictionary<string, ItemPreset>> ByName = new(() =>
        ItemCatalogue.All.Select(Convert).ToDictionary(preset => preset.itemName));

    /// <inheritdoc cref="ItemCatalogue.Lookup"/>
    public static DataLookup Lookup { get; } = DataLookup.Of(Find);

    public static ItemPreset? Find(string name) => ByName.Value.GetValueOrDefault(name);

    /// <summary>
    /// Asks the catalogue first, so an unknown name fails with the catalogue's message.
    /// </summary>
    public static ItemPreset Get(string name) => ByName.Value[ItemCatalogue.Get(name).itemName];

    /// <summary>
    /// The indexed Select supplies number, the item's place in the catalogue counted from 0.
    /// </summary>
    private static ItemPreset Convert(VaskItemPreset item, int number)
    {
        // Three blank effects are appended so that slots 0 to 2 can be read whatever the item has.
        // With one effect the array has four entries, and abilities 2 and 3 are blank; a fourth
        // real effect is dropped.
        var abilities = item.effects.Concat(Enumerable.Repeat(new RelicEffect(), 3)).ToArray();
        // A tool's power is its first effect's value without the fraction, so 2.9 gives 2. Putting
        // another effect first changes the power.
        var isTool = item.relicType is RelicType.Axe or RelicType.Picaxe;
        return new ItemPreset
        {
            itemName = item.itemName,
            type = TypeOf(item.itemType),
            classOfRelic = item.itemType == ItemType.Relic ? ClassOf(item.relicType) : "",
            toolPower = isTool ? (int)abilities[0].Value : 0,
            instantHealing = (int)item.healInstant,
            tickHealing = (int)item.healTick,
            durationHealing = item.healDuration,
            cooldown = item.cooldown,
            image = item.sprite,
            spriteID = number,
            stackable = item.stackable,
            info = item.itemName,
            BaseAbility1 = abilities[0].EffectName,
            BaseValue1 = abilities[0].Value,
            BaseAbility2 = abilities[1].EffectName,
            BaseValue2 = abilities[1].Value,
            BaseAbility3 = abilities[2].EffectName,
            BaseValue3 = abilities[2].Value,
        };
    }

    /// <summary>
    /// Quest items have no arm of their own and become resources.
    /// </summary>
    private static string TypeOf(ItemType type) => type switch
    {
        ItemType.Relic => OlderKinds.Relic,
        ItemType.Food => OlderKinds.Healing,
        ItemType.Potion => OlderKinds.Potion,
        ItemType.Skill => OlderKinds.Skill,
        _ => OlderKinds.Resource,
    };

    private static string ClassOf(RelicType type) => type switch
    {
        RelicType.Axe => OlderKinds.WoodTool,
        RelicType.Picaxe => OlderKinds.StoneTool,
        RelicType.Body => OlderKinds.Armor,
        RelicType.Legs => OlderKinds.Boots,
        RelicType.Cloack => OlderKinds.Cloak,
        _ => type.ToString(), // the rest go by the same name in both generations
    };
}
