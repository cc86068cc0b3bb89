/*
 * Lists the names by which screens are opened, for callers that pass one to
 * UIController.ShowScreen, as LastChanceTimer does with Fin after closing everything. Several
 * values contain spaces, as in Boss Summon and Mana Well, while SkillTree and DebuffInfo run
 * together, so use the constants rather than typing a name.
 */
namespace Bowstead.Game.Core.Names;

/// <summary>What <c>UIController.ShowScreen</c> opens.</summary>
public static class ScreenNames
{
    public const string Waypoint = "Waypoint";
    public const string WipeChest = "Wipe Chest";
    public const string Details = "Details";
    public const string BossSummon = "Boss Summon";
    public const string BossLoot = "Boss Loot";
    public const string Hardmode = "Hardmode";
    public const string ManaWell = "Mana Well";
    public const string SkillTree = "SkillTree";
    public const string Quests = "Quests";
    public const string Npc = "NPC";
    public const string Barricade = "Barricade";
    public const string DebuffInfo = "DebuffInfo";
    public const string RateUs = "RateUs";
    /// <summary>
    /// Same text as SceneNames.Map, but this one names a screen and that one a scene.
    /// </summary>
    public const string Map = "Map";
    public const string Campfire = "Campfire";
    public const string Workbench = "Workbench";
    public const string Wheel = "Wheel";
    public const string Anvil = "Anvil";
    /// <summary>
    /// Must stay equal to BuildingNames.Furnance, because a building's name is also its screen; the
    /// container constant Places.Furnace is spelled differently and would not match.
    /// </summary>
    public const string Furnance = "Furnance";
    public const string Altar = "Altar";
    public const string Sharpen = "Sharpen";
    public const string Library = "Library";
    public const string Wisp = "Wisp";
    public const string WispDialog = "WispDialog";
    public const string Shelter = "Shelter";
    public const string Postbox = "Postbox";
    public const string Dead = "Dead";
    public const string Build = "Build";
    public const string FinishBuilding = "FinishBuilding";
    public const string GoldDeposite = "Gold Deposite";
    public const string Loot = "Loot";
    public const string Storage = "Storage";
    public const string Inventory = "Inventory";
    public const string Stats = "Stats";
    public const string Settings = "Settings";
    public const string Fin = "Fin";
}
