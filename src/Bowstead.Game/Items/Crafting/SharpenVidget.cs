namespace Bowstead.Game.Items.Crafting;

/// <summary>The sharpening stone: for stone, it adds damage to a melee weapon, once.</summary>
public sealed class SharpenVidget : UiComponent
{
    /// <summary>What it takes; the bag must hold more than this.</summary>
    public const int StoneCost = 30;

    public const string SharpEffect = "Sharp";
    public const int SharpDamage = 3;
    private const int MostEffects = 3;

    public Picture pic;
    public Picture button;

    /// <summary>The hint shown in place of the button.</summary>
    public SceneObject text;

    public Color good;
    public Color bad;
    public Sprite empty;
    public WireControl wires;

    private static VaskInventory Items => VaskInventory.Instance;
    private static VaskItemClass? Weapon => Items.FindByCoordinates(Places.Sharpen, 0);

    /// <summary>What may be dropped on the stone: a melee weapon.</summary>
    public static bool Takes(VaskItemClass stack) => stack.relicType is RelicType.Primary or RelicType.Secondary;

    public void Refresh()
    {
        var weapon = Weapon;
        pic.Sprite = weapon?.sprite ?? empty;
        if (weapon is not null) CheckIfAllGood();
        button.Owner.Active = IsEligible(weapon);
        text.Active = !button.Owner.Active;
    }

    /// <summary>Also colours the button.</summary>
    public bool CheckIfAllGood()
    {
        var allGood = Items.StackAndCount(ItemNames.Stone) > StoneCost && Items.CheckEmptySlot() && IsEligible(Weapon);
        button.Color = allGood ? good : bad;
        return allGood;
    }

    public void TryToSharpen()
    {
        if (!CheckIfAllGood() || Weapon is not { } weapon) return;
        weapon.effects.Add(new RelicEffect(SharpEffect, SharpDamage, Color.White));
        Items.MoveItem(weapon, Places.Inventory, Items.FindNearestEmptySlots(Places.Inventory));
        Items.RemoveByName(ItemNames.Stone, StoneCost);
        wires.uiController.InventoryV?.Refresh();
        Refresh();
    }

    private static bool IsEligible(VaskItemClass? weapon) =>
        weapon is { relicType: RelicType.Primary or RelicType.Secondary, effects.Count: < MostEffects }
        && !weapon.effects.Exists(effect => effect.EffectName == SharpEffect);
}
