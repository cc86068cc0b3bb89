/*
 * Fills one reward cell from a preset: its tooltip, picture and count.
 */
using System.Globalization;

namespace Bowstead.Game.Enemies.Bosses;

/// <summary>One cell of a boss's reward.</summary>
public sealed class BossRewardHelper : Component
{
    public ItemTooltipHelper tooltipHelper;
    public Picture pic;
    public Label num;

    public void Init(VaskItemPreset _itemPreset, int _quantity)
    {
        tooltipHelper.item = _itemPreset;
        pic.Sprite = _itemPreset.sprite;
        // A single item shows no number, while 0 still prints as "0".
        num.Text = _quantity == 1 ? "" : _quantity.ToString(CultureInfo.InvariantCulture);
    }
}
