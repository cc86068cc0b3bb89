/*
 * Builds a hidden window that lists recipes beside the bag, one row each. Build sizes the
 * scrolling list by the number of recipes and has Row draw each one: the product on the left, the
 * ingredients on the right and an arrow pointing from them to it. OpeningButton makes the button
 * for the station's own window; showing the list is left to the action it is given.
 */
namespace Bowstead.Content.Screens.Items;

/// <summary>The furnace's or the altar's recipes, in a window that covers the station's own.</summary>
internal static class RecipeList
{
    private const float RowHeight = 128;
    private const float RowPitch = RowHeight + 10;
    private const float IngredientSide = 100;
    private const float IngredientPitch = IngredientSide + 8;

    public static Button OpeningButton(UiRect body, Action open) =>
        body.MainButton("Recipes", open).Colored(Skin.Violet).WithIcon("icons/book");

    public static UiRect Build(UiRect root, Recipe[] recipes, Action close)
    {
        var popup = root.Area("Recipe list");
        popup.Backdrop().Alpha = 0.3f; // light, so that the bag can still be read against the list
        var window = popup.BesideBag("Recipes");
        // BesideBag gives its window no close action, so the list needs a button of its own.
        window.CloseButton(close);
        // Each row takes 138, its gap included, so five recipes make the content 690 high.
        var list = window.Body.Inset().Area("Rows").Stretched(14).List(recipes.Length * RowPitch);
        foreach (var (index, recipe) in recipes.Index())
            Row(list.Content.Card().AcrossTop(RowHeight, down: index * RowPitch, margin: 12), recipe);
        return popup.Hidden();
    }

    private static void Row(Picture row, Recipe recipe)
    {
        row.Glow(ItemWidgets.ColorOf(recipe.Makes.rarity).WithAlpha(0.5f), 124).CentredAt(Anchors.Left, 68);
        row.Icon(recipe.Makes.sprite, 92).CentredAt(Anchors.Left, 68).WithTooltip(recipe.Makes);
        row.Term(recipe.Makes.itemName, TextStyle.Heading with { Size = 30 }).Aligned(Anchors.Left).DownLeft(290, inward: 130);
        // Slots are placed from the right edge inwards, at -14, -122, -230 and so on. Reversing
        // the ingredients makes them read in recipe order from left to right.
        foreach (var (index, (item, count)) in recipe.Ingredients.Reverse().Index())
        {
            var slot = row.Slot(IngredientSide).At(Anchors.Right, -14 - index * IngredientPitch, 2);
            (slot.Item.Sprite, slot.Count.Text) = (item.sprite, count.ToText());
            slot.WithTooltip(item);
        }

        // Stands one pitch beyond the last slot: with two ingredients, at -20 - 216 = -236.
        row.Icon("icons/arrow-left", 44).At(Anchors.Right, -20 - recipe.From.Count * IngredientPitch, 2);
    }
}
