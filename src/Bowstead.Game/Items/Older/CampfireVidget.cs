namespace Bowstead.Game.Items.Older;

/// <summary>Cooks quickly and wears nothing. Even its upgrades want a free slot.</summary>
public sealed class CampfireVidget() : BlockStation(Keys.CampfireTier, cooldownSeconds: 0.75f, barGrowthPerSecond: 275)
{
    protected override float ScrollPerBlock => 900;

    protected override bool NeedsNoSlot(PlayerStats row) => false;

    protected override void Deliver(int row)
    {
        var recipe = buildingsResources[row];
        Items.AddItemFromPreset(recipe.preset, recipe.quantity, Places.Inventory);
        Items.StackAndCount(recipe.craftName);
    }
}
