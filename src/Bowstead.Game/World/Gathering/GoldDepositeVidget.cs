/*
 * Trades a chisel for gold in a single item slot that belongs to the bound deposit. Bind names the
 * slot after the deposit, Refresh redraws from the inventory and the deposit's charges, and
 * Extract makes the exchange and redraws. Bind must come before Refresh, or the slot looked up is
 * not the deposit's.
 */
namespace Bowstead.Game.World.Gathering;

/// <summary>The gold deposit's screen: each silver chisel put in its slot becomes one piece of gold.</summary>
public sealed class GoldDepositeVidget : Component
{
    public const string Chisel = ItemNames.SilverChisel;
    private const float SpentPipAlpha = 0.3f;

    public Picture gold1;
    public Picture gold2;
    public Picture gold3;
    public Picture gold4;
    public Picture button;
    public Picture pic;
    public Label num;
    public int chargesLeft;
    public Color goodColor;
    public Color badColor;
    public VaskItemPreset goldPreset;
    public string DepositeLocation = "";
    public Sprite empty;
    public Monument? currentMonument;
    public ItemSlotScript depositeSlot;
    public WireControl wires;

    public void Bind(Monument deposit)
    {
        currentMonument = deposit;
        depositeSlot.slotType = DepositeLocation = deposit.chestName;
    }

    public void Refresh()
    {
        if (currentMonument is not null) chargesLeft = currentMonument.charges;
        var item = VaskInventory.Instance.FindByCoordinates(DepositeLocation, 0);
        pic.Sprite = item?.sprite ?? empty;
        num.Text = item is { stackable: true } ? $"{item.quantity}" : "";
        // This colour is also the permission that Extract reads, so a change of item or charges
        // counts only after a Refresh.
        button.Color = item?.itemName == Chisel && chargesLeft > 0 ? goodColor : badColor;

        Picture[] pips = [gold1, gold2, gold3, gold4];
        // With 2 charges left, the first two pips are opaque and the other two faded.
        for (var i = 0; i < pips.Length; i++) pips[i].Color = Color.White.WithAlpha(i < chargesLeft ? 1 : SpentPipAlpha);
    }

    public void Extract()
    {
        if (button.Color != goodColor || currentMonument is null) return;
        // The slot is emptied first because the gold goes into the same location.
        VaskInventory.Instance.Nulify(DepositeLocation, 0);
        VaskInventory.Instance.AddItemFromPreset(goldPreset, 1, DepositeLocation);
        // Both counts drop together, say from 3 to 2, since Refresh reads the deposit's own count
        // back.
        currentMonument.charges = --chargesLeft;
        wires.monuments.Looted(currentMonument, chargesLeft);
        Refresh();
    }

    // The deposit's slot is in no save, so nothing may stay behind in it.
    protected override void OnSwitchedOff() => Bag.ReturnFrom(DepositeLocation);

    protected override void OnQuit() => Bag.ReturnFrom(DepositeLocation);
}
