namespace Bowstead.Game.World.Barricades;

/// <summary>
/// The screen on which picks are spent to break a barricade. Its slot is in no save, so it only shows a stack:
/// the stack itself stays in the bag until it is used.
/// </summary>
public sealed class BarricadeVidget : Component
{
    private static readonly Vector2 FullBar = new(365, 40);

    private static readonly Dictionary<string, int> WorkByPick = new()
    {
        [ItemNames.StonePick] = 10,
        [ItemNames.CopperPick] = 25,
        [ItemNames.IronPick] = 40,
        [ItemNames.GoldenPick] = 70,
    };

    public int maxDurability = 100;
    public int currentDurability = 100;
    public Picture toolPic;
    public Label currentDurabilityField;
    public Picture workButton;
    public UiRect bar;
    public ItemSlotScript slot;
    public Sprite emptySprite;

    /// <summary>Shown only with a pick in the slot.</summary>
    public SceneObject[] hideObjects;

    public string location = "";
    public int workValue = 10;
    public WireControl wires;
    public SceneObject? currentBarricade;
    public Label minusField;

    /// <summary>The pick that is lent for free in the first two locations.</summary>
    public ItemPreset stoneTool;

    private VaskItemClass? offered;
    private bool isLent;

    private bool HasPick => isLent || IsPick(offered);

    /// <summary>What may be dropped in a barricade's place; the pick that breaks it is offered from the bag.</summary>
    public static bool Takes(VaskItemClass stack) => stack.itemName is ItemNames.Wood or ItemNames.Stone;

    /// <summary>Where the barricade lends its own pick, the player's picks are neither offered nor used up.</summary>
    private static bool IsLending => Scene.Current.Name is SceneNames.Darkwood or SceneNames.Beach;

    public void FormScreen(string location, int index, SceneObject currentBarricade)
    {
        slot.slotType = this.location = location;
        slot.SlotIndex = index;
        this.currentBarricade = currentBarricade;
        Offer(null);
    }

    public void FillSlot()
    {
        var picks = VaskInventory.Instance.GetItems().Where(stack => stack.location == Places.Inventory && IsPick(stack));
        if (!IsLending) offered ??= picks.MinBy(stack => stack.indexInLocation);
        isLent = IsLending;
        Refresh();
    }

    public void Refresh()
    {
        maxDurability = Preferences.GetInt(Keys.BarricadeDurability(location));
        currentDurability = Math.Max(0, maxDurability - Preferences.GetInt(Keys.BarricadeInvested(location)));
        bar.Size = FullBar with { X = FullBar.X * ((float)currentDurability / Math.Max(maxDurability, 1)).Clamp01() };
        currentDurabilityField.Text = $"{currentDurability}";

        toolPic.Sprite = (isLent ? stoneTool.image : offered?.sprite) ?? emptySprite;
        slot.underlay?.Active = !isLent && offered is null;
        workButton.Owner.Active = HasPick;
        foreach (var control in hideObjects) control.Active = HasPick;
        if (!HasPick) return;
        workValue = WorkByPick.GetValueOrDefault(offered?.itemName ?? stoneTool.itemName, workValue);
        minusField.Text = $"-{workValue}";
    }

    public void Work()
    {
        if (!HasPick) return;
        var invested = maxDurability + workValue - currentDurability;
        Preferences.SetInt(Keys.BarricadeInvested(location), invested);
        if (offered is not null) Bag.Take(offered.itemName, 1);
        offered = null;
        FillSlot();
        wires.uiController.InventoryV?.Refresh();
        if (invested < maxDurability) return;
        wires.uiController.CloseAll();
        currentBarricade?.Destroy();
    }

    protected override void OnAfterFrame()
    {
        if (VaskInventory.Instance.FindByCoordinates(location, slot.SlotIndex) is { } dropped)
        {
            Bag.ReturnFrom(location);
            wires.uiController.InventoryV?.Refresh();
            Offer(dropped);
        }
        else if (IsPick(offered) && Bag.Count(offered!.itemName) == 0)
        {
            Offer(null);
        }
    }

    private static bool IsPick(VaskItemClass? stack) => stack is { itemType: ItemType.Relic, relicType: RelicType.Picaxe };

    private void Offer(VaskItemClass? stack)
    {
        (offered, isLent) = IsLending ? (null, true) : (stack, false);
        Refresh();
    }
}
