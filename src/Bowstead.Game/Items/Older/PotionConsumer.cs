namespace Bowstead.Game.Items.Older;

/// <summary>Drinks whatever is in the last equipment slot, potion or not.</summary>
public sealed class PotionConsumer() : OlderQuickButton(cooldownSeconds: 5)
{
    public float potionCooldown => Cooldown;

    protected override int Slot => EquipmentSlots.Ring;

    public void Consume()
    {
        if (potionCooldown <= 0 && Stack is { } stack) Drink(stack);
    }

    public void Refresh() => Draw(Slot);
}
