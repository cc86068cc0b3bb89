/*
 * Shows a recipe's ingredients and result, and exchanges items in the bag for the product when
 * TryToCraft finds them sufficient. Init must run before any cost check, which colours the icons
 * that Init spawned, using the index of each requirement. After an attempt the station refreshes
 * its whole row of cards, since one craft changes what the others can afford. Craft locks the
 * button while the bar fills, and Reset then unlocks it.
 */
namespace Bowstead.Game.Items.Crafting;

/// <summary>One recipe. It crafts at once; the bar that follows only keeps the button from being pressed again.</summary>
public sealed class CraftingCard : UiComponent
{
    public const float FullBarWidth = 100;
    private const float CostPitch = 80;
    private const float CostRowHeight = -120;

    public VaskItemPreset craftPreset;
    public float craftTime;
    public int quantity;
    public List<CraftingRequirement> resToCraft = [];
    public UiRect resWrapper;
    public Label howManyCrafting;
    public Picture mainPic;
    public Label mainName;
    public UiRect prograess;

    /// <summary>Carries a <see cref="UiGroup"/>.</summary>
    public UiRect buyButton;

    public CraftingStation craftingStation;

    /// <summary>One ingredient: a <see cref="CountedIcon"/>.</summary>
    public Template craftCost;

    public ItemTooltipHelper itemTooltipHelper;

    private readonly List<CountedIcon> spawnedCosts = [];

    private static VaskInventory Items => VaskInventory.Instance;

    public void Init()
    {
        howManyCrafting.Text = quantity == 1 ? "" : quantity.ToText();
        // Centres the row: with three costs the offset is 40 * (1 - 3) = -80, so icons spaced 80
        // apart land at -80, 0 and 80.
        resWrapper.Offset = new Vector2(CostPitch / 2 * (1 - resToCraft.Count), CostRowHeight);
        foreach (var (index, cost) in resToCraft.Index())
            spawnedCosts.Add(CountedIcon.Make(craftCost, resWrapper, new Vector2(CostPitch * index, 0), cost.item, cost.amount));

        itemTooltipHelper.item = craftPreset;
        mainPic.Sprite = craftPreset.sprite;
        mainName.Term = craftPreset.itemName;
        prograess.Size = CardLayout.EmptyBar;
    }

    /// <summary>Also colours each amount. A free slot is needed even when the result would stack.</summary>
    public bool CheckCosts()
    {
        var affordable = true;
        foreach (var (index, cost) in resToCraft.Index())
        {
            // Counting also merges the stackable stacks of that name, which can free a slot, so
            // the test for an empty slot comes after the loop.
            var enough = Items.StackAndCount(cost.item.itemName) >= cost.amount;
            spawnedCosts[index].num.Color = enough ? Color.White : Color.Red;
            affordable &= enough;
        }

        return affordable && Items.CheckEmptySlot();
    }

    public void Refresh() => buyButton.Offset = CheckCosts() ? CardLayout.ButtonShown : CardLayout.ButtonParked;

    public void TryToCraft()
    {
        if (CheckCosts()) Craft();
        craftingStation.FormVidgetNoScroll();
    }

    public void Reset()
    {
        prograess.Size = CardLayout.EmptyBar;
        LockButton(false);
        Refresh();
    }

    private void Craft()
    {
        foreach (var cost in resToCraft) Items.RemoveByName(cost.item.itemName, cost.amount);
        Items.AddItemFromPreset(craftPreset, quantity, Places.Inventory);
        Preferences.Add(Keys.Crafted(craftPreset.itemName), quantity);

        var wires = craftingStation.wires;
        wires.questV.Refresh(QuestTypes.Craft);
        wires.uiController.resourceV?.Refresh(); // or the strip would go on showing what has just been spent
        Sounds.TakeAll.Play();

        prograess.Size = CardLayout.EmptyBar;
        prograess.ResizeTo(new Vector2(FullBarWidth, CardLayout.BarHeight), craftTime).Then(Reset);
        LockButton(true);
    }

    /// <summary>
    /// Works apart from the offset that Refresh sets: the station's refresh right after a craft may
    /// leave the button in view, but it stays transparent and ignores the pointer until Reset.
    /// </summary>
    private void LockButton(bool locked)
    {
        var group = buyButton.Get<UiGroup>();
        group.Alpha = locked ? 0 : 1;
        group.CatchesPointer = !locked;
    }
}
