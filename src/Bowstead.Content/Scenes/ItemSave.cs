namespace Bowstead.Content.Scenes;

/// <summary>The item lookup and the item save, which every scene that touches the bag builds before anything else.</summary>
public static class ItemSave
{
    public static InventoryHelper AddTo(SceneObject? parent = null)
    {
        var lookup = new SceneObject("Item lookup", parent).Add(new InventoryHelper { itemPresets = [.. ItemCatalogue.All] });
        new SceneObject("Item save", parent).Add(new VaskSaveLoad { inventoryHelper = lookup });
        return lookup;
    }
}
