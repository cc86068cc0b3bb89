namespace Bowstead.Game.Items.Older;

/// <summary>The body of the older generation's save file, which is only ever written empty.</summary>
public sealed class ItemList
{
    public List<ItemClass>? listOfStuff;
}
