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
        icon.Show(item, count);
        return icon;
    }

    public void Show(VaskItemPreset item, int count)
    {
        pic.Sprite = item.sprite;
        num.Text = count.ToText();
        Find<ItemTooltipHelper>()?.item = item;
    }
}
