namespace Bowstead.Game.Items.Model;

/// <summary>What a container needs of a stack of either generation.</summary>
public interface IItemStack
{
    string Name { get; }
    bool Stackable { get; }
    ref int Quantity { get; }
    ref string Location { get; }
    ref int Slot { get; }
}
