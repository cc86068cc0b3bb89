/*
 * Pairs an ingredient's preset with the amount that one craft consumes.
 */
namespace Bowstead.Game.Items.Crafting;

public sealed class CraftingRequirement
{
    public VaskItemPreset item;
    public int amount;
}
