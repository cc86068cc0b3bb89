namespace Bowstead.Game.Items.Model;

/// <summary>Saved by number.</summary>
public enum ItemTag
{
    Fuel,
    Fruit,
    Poison,
    Food,
    Potion,
    Ore,
}
