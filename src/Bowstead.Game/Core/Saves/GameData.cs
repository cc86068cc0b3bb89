/*
 * Holds the saved item stacks and judges them as a whole: one null item, or one count, slot or
 * effect out of range, fails the entire save.
 */
namespace Bowstead.Game.Core.Saves;

/// <summary>The body of the item save.</summary>
public sealed class GameData
{
    private const float StrongestEffect = 100_000;

    public List<VaskItemClass> items = [];

    public bool IsSound() => items.TrueForAll(item =>
        item is { quantity: >= 0 and <= ItemStacks.Largest, indexInLocation: >= 0 and <= VaskInventory.INVALID_SLOT }
        && item.effects.TrueForAll(effect => effect is { Value: > -StrongestEffect and < StrongestEffect }));
}
