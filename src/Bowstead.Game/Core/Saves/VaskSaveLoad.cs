namespace Bowstead.Game.Core.Saves;

/// <summary>The item save: refills the container when a scene starts, and writes it whenever the container asks.</summary>
public sealed class VaskSaveLoad : Component
{
    private const int MostFurnaceStacks = 12;

    public static readonly IReadOnlyList<string> saveableLocations =
    [
        Places.Inventory, Places.Equipment, Places.Furnace, Places.Woodbox0, Places.Woodbox1, Places.Woodbox2,
        Places.Sharpen, Places.Altar, Places.HideoutChest, Places.RingContainer,
    ];

    public InventoryHelper inventoryHelper;

    /// <summary>A boss's reward is the player's once the boss is dead, so what is left of it is kept as well.</summary>
    public static bool IsSaved(string location) =>
        saveableLocations.Contains(location) || location.StartsWith(Places.BossLootPrefix, StringComparison.Ordinal);

    public static VaskSaveLoad? Instance => Sole<VaskSaveLoad>.Current;

    public void Save()
    {
        try
        {
            FileStore.WriteJson(SaveFiles.Items, new GameData { items = StacksToKeep() }, indented: true, ReportSaveFailure);
        }
        catch (Exception failure)
        {
            ReportSaveFailure(failure);
        }
    }

    public void Load()
    {
        if (Instance == null)
        {
            Log.Error("VaskSaveLoad: Instance is null during Load!");
            return;
        }

        var container = VaskInventory.Instance;
        container.SetLoaded(false);
        if (FileStore.ReadJson<GameData>(SaveFiles.Items, data => data.IsSound(), ReportLoadFailure) is { } saved)
        {
            container.Clear();
            foreach (var record in saved.items) Restore(record, container);
            inventoryHelper.UpdateInventorySprites();
        }

        container.SetLoaded(true);
    }

    public void EraseSave()
    {
        if (!FileStore.Exists(SaveFiles.Items)) return;
        FileStore.Delete(SaveFiles.Items);
        Log.Info("Save file deleted");
    }

    protected override void OnCreate() => Sole<VaskSaveLoad>.Claim(this);

    protected override void OnStart()
    {
        if (inventoryHelper == null)
            Log.Error("VaskSaveLoad: inventoryHelper is null! Make sure it's assigned in the inspector.");
        else Load();
    }

    private static List<VaskItemClass> StacksToKeep()
    {
        var kept = new List<VaskItemClass>();
        var furnaceStacks = 0;
        foreach (var item in VaskInventory.Instance.GetItems())
        {
            // An overdrawn stack would make the whole file count as damaged.
            if (!IsSaved(item.location) || item.quantity < 0) continue;
            if (item.location == Places.Furnace && ++furnaceStacks > MostFurnaceStacks) continue;
            kept.Add(item);
        }

        return kept;
    }

    private static void ReportSaveFailure(Exception failure) =>
        Log.Error($"Error saving game: {failure.Message}\nStack trace: {failure.StackTrace}");

    private static void ReportLoadFailure(Exception failure) =>
        Log.Error($"Error loading save file: {failure.Message}\nStack trace: {failure.InnerException?.StackTrace}");

    /// <summary>
    /// All but the place, the count, the wear and the effects comes from the preset, so that rebalancing reaches old saves.
    /// </summary>
    private void Restore(VaskItemClass record, VaskInventory container)
    {
        if (string.IsNullOrEmpty(record.location)) return;
        if (inventoryHelper.FindPresetByName(record.itemName) is not { } preset)
        {
            Log.Warning($"Preset not found for item: {record.itemName}");
            return;
        }

        var item = new VaskItemClass();
        item.InitFromPreset(preset, record.quantity, record.location, record.indexInLocation);
        item.currentDurability = record.currentDurability;
        item.effects = record.effects;
        container.AddToAllItems(item);
    }
}
