namespace Bowstead.Game.Items.Loot;

/// <summary>The window on one loot place: a sack, a chest or a boss's reward.</summary>
public sealed class LootVidget : UiComponent
{
    public static readonly Vector2 TakeAllShown = new(-550, -160);

    public ItemSlotScript[] slotsM;
    public WireControl wires;
    public UiRect lootAll;
    public Sprite? emptySprite;
    public string lootLocation = "";

    private static VaskInventory Items => VaskInventory.Instance;

    /// <param name="lootLocation">The loot place to show.</param>
    /// <param name="size">There is one size of window.</param>
    public void Open(string lootLocation, string size = "M")
    {
        this.lootLocation = lootLocation;
        foreach (var slot in slotsM) slot.slotType = lootLocation;
        Refresh();
    }

    public void Refresh()
    {
        for (var i = 0; i < slotsM.Length; i++) slotsM[i].Show(Items.FindByCoordinates(lootLocation, i), emptySprite);
        lootAll.Offset = Items.At(lootLocation).Count > 0 ? TakeAllShown : OffScreen.Above;
    }

    /// <summary>What does not fit in the bag stays where it is.</summary>
    public void TakeAll()
    {
        var loot = Items.At(lootLocation).ToArray();
        if (loot.Length == 0) return;
        var allFit = true;
        foreach (var stack in loot) allFit &= Items.TryMoveToBag(stack);
        if (!allFit) wires.notice?.Say("Bag full, rest stays");

        Refresh();
        wires.uiController.InventoryV?.Refresh();
        Sounds.TakeAll.Play();
        VaskSaveLoad.Instance?.Save();
    }

    public void Close() => wires.uiController.CloseAll();
}
