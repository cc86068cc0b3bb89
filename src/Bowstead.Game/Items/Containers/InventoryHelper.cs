/*
 * Gathers the preset groups into one list on creation and builds from it a dictionary of icons by
 * item name. Preset lookups scan the list, so the first match wins, while icon lookups read the
 * dictionary, where the last non-null sprite has overwritten earlier ones. Both are filled once,
 * in OnCreate, so presets or sprites added to the groups later go unseen.
 */
namespace Bowstead.Game.Items.Containers;

/// <summary>The scene's lookup of item presets and icons by name.</summary>
public sealed class InventoryHelper : Component
{
    public List<VaskItemPreset> basicResourcesPresets = [];
    public List<VaskItemPreset> meadowsPresets = [];
    public List<VaskItemPreset> ravenlandsPresets = [];
    public List<VaskItemPreset> craftWorkbenchPresets = [];
    public List<VaskItemPreset> craftAnvilPresets = [];
    public List<VaskItemPreset> craftWheelPresets = [];
    public List<VaskItemPreset> craftCampfirePresets = [];
    public List<VaskItemPreset> potionsPresets = [];
    public List<VaskItemPreset> skillPresets = [];
    public List<VaskItemPreset> gemsPresets = [];

    /// <summary>Searched first; the groups above are appended on creation.</summary>
    public List<VaskItemPreset> itemPresets = [];

    public List<ItemSpritePair> itemSprites = [];

    /// <summary>Icons for names without a preset, or in place of a preset's own.</summary>
    public List<ItemSpritePair> extraSprites = [];

    private readonly Dictionary<string, Sprite> spriteCache = [];

    public static InventoryHelper Instance =>
        Sole<InventoryHelper>.Current ??= new SceneObject(nameof(InventoryHelper)).Add(new InventoryHelper());

    public VaskItemPreset? FindPresetByName(string itemName) => itemPresets.Find(preset => preset.itemName == itemName);

    public void UpdateInventorySprites()
    {
        // A name without an icon keeps the sprite that the stack already has, at the cost of a
        // logged warning.
        foreach (var item in VaskInventory.Instance.GetItems()) item.sprite = GetSpriteForItem(item.itemName) ?? item.sprite;
    }

    public Sprite? GetSpriteForItem(string itemName)
    {
        if (!spriteCache.TryGetValue(itemName, out var sprite)) Log.Warning($"No sprite found for item: {itemName}");
        return sprite;
    }

    /// <summary>
    /// Scans the pair list rather than the dictionary, so when several items share a sprite, the
    /// first one listed gives the name.
    /// </summary>
    public string? GetItemNameForSprite(Sprite sprite) => itemSprites.Find(pair => pair.sprite == sprite).itemName;

    public bool HasSpriteForItem(string itemName) => spriteCache.ContainsKey(itemName);

    public void FillStuff() { }

    protected override void OnCreate()
    {
        if (!Sole<InventoryHelper>.Claim(this)) return;
        itemPresets.AddRange([
            .. basicResourcesPresets, .. meadowsPresets, .. ravenlandsPresets, .. craftWorkbenchPresets, .. craftAnvilPresets,
            .. craftWheelPresets, .. craftCampfirePresets, .. potionsPresets, .. skillPresets, .. gemsPresets,
        ]);
        itemSprites.AddRange(itemPresets.Select(preset => new ItemSpritePair(preset.itemName, preset.sprite)));
        // Goes after the presets' pairs because the loop below lets later entries overwrite
        // earlier ones; a null sprite is skipped there, so it cannot erase an icon already found.
        itemSprites.AddRange(extraSprites);
        foreach (var (name, sprite) in itemSprites)
        {
            if (sprite is not null) spriteCache[name] = sprite;
        }
    }
}
