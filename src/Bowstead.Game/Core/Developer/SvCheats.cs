/*
 * Writes progress straight into the preferences and hands out items. Cheat does the whole job: it
 * opens locations, stores the level, finishes stations, empties the legacy item file and calls
 * AddStuff, which in turn calls CheatLite. The code pad uses StoreLevel and CheatLite on their
 * own.
 */
namespace Bowstead.Game.Core.Developer;

/// <summary>Cheats that fill the bag and open the world.</summary>
public sealed class SvCheats : Component
{
    private const int Plenty = 666;

    private static readonly string[] Locations = ["Darkwood", "Beach", "Desert", "Cemetery", "Swamp", "Tower", "Warlock Hideout"];
    private static readonly string[] Stations = ["Altar", "Library", "Furnace", "Sharpen", "Wheel", "Shelter"];

    public ItemPreset[] invOne = [];
    public ItemPreset[] invMany = [];

    /// <summary>By equipment slot.</summary>
    public ItemPreset[] equip = [];

    public static void StoreLevel(int level)
    {
        Preferences.SetInt(Keys.Level, level);
        // Both keys get the same number, which keeps the rewards counter level with the player's
        // level.
        Preferences.SetInt(Keys.RecievedRewardsSofar, level);
    }

    public void Cheat()
    {
        foreach (var location in Locations) Preferences.SetFlag(Keys.Unlocked(location));
        StoreLevel(Plenty);
        foreach (var station in Stations) Preferences.SetFlag(Keys.Finished(station));
        FileStore.WriteJson(SaveFiles.LegacyItems, new ItemList { listOfStuff = [] });
        AddStuff();
    }

    public void AddStuff()
    {
        foreach (var preset in invOne) Bag.Give(preset.itemName);
        CheatLite();
        for (var slot = 0; slot < equip.Length; slot++) Inventory.Instance.AddItemFromPresetToEquipment(equip[slot], 1, slot);
    }

    public void CheatLite()
    {
        // Gives 666 of each preset, where AddStuff gives the invOne presets in Give's default
        // count.
        foreach (var preset in invMany) Bag.Give(preset.itemName, Plenty);
    }
}
