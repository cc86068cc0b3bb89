namespace Bowstead.Game.Items.Model;

/// <summary>Saved by number; the names are translation terms.</summary>
public enum ItemRarity
{
    Common,
    Uncommon,
    Rare,
    Epic,
    Legendary,
    Mythic,
    Unique,
}
