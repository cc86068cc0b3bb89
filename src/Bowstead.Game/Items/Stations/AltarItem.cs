/*
 * One line of an altar recipe: an item and its count.
 */
namespace Bowstead.Game.Items.Stations;

public sealed class AltarItem
{
    public VaskItemPreset item;
    public int num;
}
