namespace Bowstead.Game.Items.Stations;

/// <summary>One of the library's three offers.</summary>
public sealed class LibraryOfferCard : UiComponent
{
    public Picture pic;
    public Label name;
    public Label price;
    public Label? skillCount;

    /// <summary>Shown while it can be bought.</summary>
    public SceneObject card;

    /// <summary>Shown once it has been.</summary>
    public SceneObject done;

    public void Show(ItemPreset skill, int count, int cost, bool bought)
    {
        pic.Sprite = skill.image;
        name.Term = skill.itemName;
        card.Active = !bought;
        done.Active = bought;
        if (!bought) price.Text = cost.ToText();
        skillCount?.Text = count.ToText();
    }
}
