/*
 * Keeps item names as constants for code that must pick out a certain item. A name is the whole
 * identity of an item, so each text has to match its preset's itemName to the letter, case and
 * spaces included.
 */
namespace Bowstead.Game.Items.Model;

/// <summary>The items that rules know by name.</summary>
public static class ItemNames
{
    public const string Wood = "Wood";
    public const string Stone = "Stone";
    public const string Grass = "Grass";
    public const string Apple = "Apple";
    public const string Coin = "Coin";
    public const string Gold = "Gold";
    public const string SilverChisel = "Silver Chisel";
    public const string SimpleBow = "Simple Bow";
    public const string Bloodstone = "Bloodstone";
    public const string StonePick = "Stone Pick";
    public const string CopperPick = "Copper Pick";
    public const string IronPick = "Iron Pick";
    public const string GoldenPick = "Golden Pick";
}
