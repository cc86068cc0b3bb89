/*
 * Draws the worn items and prints the hero's numbers beside them. Refresh has the stats recomputed
 * before it reads them, so it is to be called again after a change of what is worn.
 */
namespace Bowstead.Game.Items.Grids;

/// <summary>What the hero wears, and the numbers that come of it.</summary>
public sealed class EquipmentVidgetNew : ItemGrid
{
    /// <summary>Damage, maximum health and attack speed.</summary>
    public Label[] statsFields;

    public SceneObject info;
    public SceneObject statsBtn;
    public Label manaPots;

    public void Refresh()
    {
        var stats = wires.heroStats;
        stats.RefreshStats();
        info.Active = statsBtn.Active = true;
        Draw(Places.Equipment);
        statsFields[0].Text = stats.currentDamage.ToText();
        statsFields[1].Text = stats.maxHp.ToText();
        statsFields[2].Text = stats.currentAttackSpeed.ToText();
        manaPots.Text = Preferences.GetInt(Keys.ManaFlasks).ToText();
    }

    public void HideInfo() => info.Active = statsBtn.Active = false;

    protected override void OnCreate()
    {
        for (var i = 0; i < slots.Length; i++)
        {
            // A missing glow is only logged, because Show skips a null one and the slot still
            // draws.
            if (slots[i].glow is null) Log.Error($"Glow object is not assigned for slot {i} in EquipmentVidgetNew");
        }
    }
}
