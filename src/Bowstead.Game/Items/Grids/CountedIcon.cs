namespace Bowstead.Game.Items.Grids;

/// <summary>An item's icon with a number: an entry of the resource strip or an ingredient on a recipe card.</summary>
public sealed class CountedIcon : UiComponent
{
    public Picture pic;
    public Label num;

    public static CountedIcon Make(Template template, UiRect parent, Vector2 offset, VaskItemPreset item, int count)
    {
        var icon = template.Make(parent).Get<CountedIcon>();
        icon.Rect.Offset = offset;
        icon.pic.Sprite = item.sprite;
        icon.Find<ItemTooltipHelper>()?.item = item;
        icon.num.Text = count.ToText();
        return icon;
    }
}
