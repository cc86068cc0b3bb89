/*
 * Uses one item from the equipment slot numbered slot and starts a ten-second cooldown. Potions go
 * through the base class's Drink; Healing items are counted down here and moved to Places.Trash at
 * zero.
 */
namespace Bowstead.Game.Items.Older;

/// <summary>Eats or drinks what is in its slot. Eating here heals nothing.</summary>
public sealed class HealButton() : OlderQuickButton(cooldownSeconds: 10)
{
    public int slot;

    public float healCooldown => Cooldown;

    protected override int Slot => slot;

    public void Eat()
    {
        // Zero still counts as waiting; only a cooldown below 0 lets the button act.
        if (healCooldown >= 0 || Stack is not { } stack) return;
        if (stack.type == OlderKinds.Potion) Drink(stack);
        if (stack.type != OlderKinds.Healing) return;

        Find<SoundSource>()?.Play();
        StartCooldown();
        if (--stack.quantity <= 0) Inventory.Instance.MoveItem(stack, Places.Trash, stack.indexInLocation);
    }

    public void Refresh(int slot) => Draw(slot);
}
