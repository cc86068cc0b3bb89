/*
 * Decides which recipe rows and upgrade controls the workbench shows at each tier, and hands over
 * what a row makes. The base class calls ShowTier after reading the tier, and Deliver once a row
 * has been paid for.
 */
namespace Bowstead.Game.Items.Older;

/// <summary>Makes tools and materials, one at a time. Each tier shows three more rows.</summary>
public sealed class WorkbenchVidget() : TieredStation(Keys.WorkbenchTier, cooldownSeconds: 2, barGrowthPerSecond: 100)
{
    public const int RowsPerTier = 3;

    public SceneObject[] Reciepies;
    public SceneObject up1;
    public SceneObject up2;
    public SceneObject up3;

    /// <summary>Each row's result; none for an upgrade.</summary>
    public ItemPreset?[] crafts;

    protected override void ShowTier()
    {
        // One upgrade control shows at tiers 0 to 2, and none from tier 3 on.
        up1.Active = tier == 0;
        up2.Active = tier == 1;
        up3.Active = tier == 2;
        // Rows 0 to 2 are left alone. Integer division gives the tier a row needs: row 7 gives 2,
        // so it stays hidden at tier 1.
        for (var row = RowsPerTier; row < Reciepies.Length; row++) Reciepies[row].Active = row / RowsPerTier <= tier;
        scroller.BorderLeft = tier switch
        {
            1 => -2600,
            2 => -3900,
            3 => -4900,
            _ => scroller.BorderLeft,
        };
    }

    protected override void Deliver(int row)
    {
        if (crafts[row] is not { } preset) return;
        // Only these three tools have a slot to be worn in; a null slot leaves the item in the
        // bag.
        int? slot = preset.classOfRelic switch
        {
            OlderKinds.WoodTool => EquipmentSlots.Axe,
            OlderKinds.StoneTool => EquipmentSlots.Pick,
            OlderKinds.GrassTool => EquipmentSlots.SecondPick,
            _ => null,
        };
        if (slot is not null || preset.type == OlderKinds.Resource || preset.classOfRelic == OlderKinds.Tool)
            GiveAndWear(preset, 1, slot);
    }
}
