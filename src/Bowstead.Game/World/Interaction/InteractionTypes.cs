/*
 * Names the kinds of interaction as strings that InteractionSpot, InteractionZone and
 * Interactions.OpenFor compare exactly, spaces and case included, so the type set on a spot or
 * zone must be spelled the same.
 */
namespace Bowstead.Game.World.Interaction;

/// <summary>What a spot or zone does. The stations' types are their <see cref="BuildingNames"/>.</summary>
public static class InteractionTypes
{
    public const string BossSummon = "Boss Summon";
    public const string LootSack = "LootSack";
    public const string WipeChest = "Wipe Chest";
    public const string Girl = "Girl";
    public const string Waypoint = "Waypoint";
    /// <summary>
    /// OpenFor passes this and Hardmode to ShowScreen, so each doubles as a screen's name.
    /// </summary>
    public const string ManaWell = "Mana Well";
    public const string Witch = "Witch";
    public const string RingGoblin = "RingGoblin";
    public const string Hardmode = "Hardmode";
    public const string BeachLoot = "BeachLoot";
    public const string Chest = "Chest";
    public const string Sap = "Sap";
    public const string Wisp = "Wisp";
    public const string Sacrifice = "Sacrifice";
    public const string Well = "Well";
    public const string GoldDeposite = "Gold Deposite";
    public const string Barricade = "Barricade";
}
