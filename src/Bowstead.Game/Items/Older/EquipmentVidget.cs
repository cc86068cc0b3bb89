/*
 * Draws the older container's worn items, its tool places and the hero's numbers in one Refresh.
 * It reads Inventory rather than VaskInventory. Position in the arrays is what links a picture to
 * its data: ItemSprites and nums follow the equipment index, while ToolSprites and ToolsPics
 * follow ToolPlaces.
 */
namespace Bowstead.Game.Items.Older;

/// <summary>The older equipment panel, with its four tool places.</summary>
public sealed class EquipmentVidget : UiComponent
{
    public const string HealingPlace = "Healing";
    private const float EmptyToolAlpha = 0.6f;

    /// <summary>The locations of the older container that the tool slots show, in their order.</summary>
    public static readonly IReadOnlyList<string> ToolPlaces = ["GrassTool", "WoodTool", "StoneTool", HealingPlace];

    public Picture[] ItemSprites;
    public Label[] nums;
    public Label damageField;
    public Label attackSpeedField;
    public Label hpField;
    public Sprite emptySprite;
    public WireControl wires;
    public Picture[] ToolSprites;
    public Picture[] ToolsPics;
    public Label healNum;

    public void Refresh()
    {
        var items = Inventory.Instance;
        for (var slot = 0; slot < ItemSprites.Length; slot++)
        {
            var worn = items.FindByCoordinates(Places.Equipment, slot);
            ItemSprites[slot].Sprite = worn?.sprite ?? emptySprite;
            nums[slot].Text = worn is { stackable: true } ? worn.quantity.ToText() : "";
        }

        foreach (var (index, place) in ToolPlaces.Index())
        {
            // The icon comes from the last stack at the place, or is the empty sprite when there
            // is none.
            ToolSprites[index].Sprite = items.At(place).LastOrDefault()?.sprite ?? emptySprite;
            // This second picture shows at 0.6 opacity while index 0 of the place is empty, and
            // turns fully transparent once it is filled.
            ToolsPics[index].Color = Color.White.WithAlpha(items.FindByCoordinates(place, 0) is null ? EmptyToolAlpha : 0);
        }

        var stats = wires.heroStats;
        // Must run before the three labels below read the stats.
        stats.RefreshStats();
        damageField.Text = stats.currentDamage.ToText();
        attackSpeedField.Text = stats.currentAttackSpeed.ToText();
        hpField.Text = stats.maxHp.ToText();
        // With no stack at index 0 the label is blank rather than 0.
        healNum.Text = items.FindByCoordinates(HealingPlace, 0)?.quantity.ToText() ?? "";
    }
}
