namespace Bowstead.Game.Items.Model;

/// <summary>A kind of item. Its name alone identifies it: in stacks, saves, counters and translations.</summary>
public sealed class VaskItemPreset
{
    public const float FullDurability = 100;

    public string itemName = "";
    public Sprite? sprite;
    public bool stackable;
    public int sellPrice;
    public ItemType itemType;
    public RelicType relicType;
    public List<ItemTag> itemTags = [];
    public ItemRarity rarity;
    public List<RelicEffect> effects = [];
    public float durabilityBase = FullDurability;
    public float healInstant;
    public float healTick;
    public float healDuration;
    public float cooldown;
    public int manacost;
}
