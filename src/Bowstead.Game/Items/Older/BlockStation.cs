namespace Bowstead.Game.Items.Older;

/// <summary>A tiered station whose strip grows by one block of rows with each tier.</summary>
public abstract class BlockStation(string tierKey, float cooldownSeconds = 2, float barGrowthPerSecond = 100)
    : TieredStation(tierKey, cooldownSeconds, barGrowthPerSecond)
{
    private const float ScrollSlack = 10;

    /// <summary>One block of rows for each tier.</summary>
    public SceneObject[] itemWrappers;

    /// <summary>One upgrade panel for each tier.</summary>
    public SceneObject[] ups;

    protected virtual float ScrollPerBlock => 1255;

    protected override void ShowTier()
    {
        scroller.BorderLeft = -ScrollSlack;
        for (var block = 0; block < itemWrappers.Length; block++)
        {
            itemWrappers[block].Active = block <= tier;
            if (block <= tier) scroller.BorderLeft -= ScrollPerBlock;
        }

        for (var panel = 0; panel < ups.Length; panel++) ups[panel].Active = panel == tier;
    }

    protected override void Deliver(int row)
    {
        if (buildingsResources[row] is not { preset: { } preset, quantity: var quantity }) return;
        GiveAndWear(preset, quantity, preset.classOfRelic == OlderKinds.Bow ? EquipmentSlots.Bow : null);
    }
}
