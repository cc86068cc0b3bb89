namespace Bowstead.Game.Items.Tooltips;

/// <summary>Gives a tooltip to a cell that is not a slot: a boss's reward or a recipe's result.</summary>
public sealed class ItemTooltipHelper : Component
{
    public VaskItemPreset? item;

    public void ShowTooltip()
    {
        if (item is not null) WireManager.Wires?.tooltipV.ShowTooltipPreset(item, Position);
    }
}
