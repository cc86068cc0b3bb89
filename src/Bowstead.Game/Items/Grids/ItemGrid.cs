namespace Bowstead.Game.Items.Grids;

/// <summary>A screen of slots, of which the n-th shows index n of a location. A stack outside the grid is not drawn.</summary>
public abstract class ItemGrid : UiComponent
{
    public WireControl wires;
    public ItemSlotScript[] slots;

    /// <summary>With none, an empty slot draws no icon.</summary>
    public Sprite? emptySprite;

    protected static VaskInventory Items => VaskInventory.Instance;

    protected void Draw(string location, bool countsUnstackable = false)
    {
        for (var i = 0; i < slots.Length; i++)
            slots[i].Show(Items.FindByCoordinates(location, i), emptySprite, countsUnstackable);
    }

    protected void Bind(string location)
    {
        foreach (var slot in slots) slot.slotType = location;
    }
}
