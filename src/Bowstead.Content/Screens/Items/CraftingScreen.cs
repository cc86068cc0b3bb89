/*
 * Builds the window of one crafting station as a strip of cards, one for each recipe; the
 * building's name serves as the title and names the root. Build makes the strip, fits its
 * scrolling range to the number of recipes, creates the station and then fills the cards. The
 * station comes before the cards because each card keeps a reference to it. Clicking a card's
 * button runs that card's TryToCraft.
 */
namespace Bowstead.Content.Screens.Items;

/// <summary>The campfire, the workbench, the anvil or the wheel.</summary>
internal static class CraftingScreen
{
    /// <summary>An ingredient's picture over its amount.</summary>
    private static readonly Template Cost = new("Ingredient", () => Ingredient(new UiRect("Ingredient")).Rect);

    public static CraftingStation Build(UiRect layer, WireControl wires, string building, Recipe[] recipes)
    {
        var root = layer.Area($"{building} screen");
        var strip = new CardStrip(root, building, wires.uiController.CloseAll);
        strip.FitTo(recipes.Length);
        var station = new CraftingStation { wires = wires, scroller = strip.Scroller };
        // A card's place in the row is its recipe's index, so the order of the array is the order
        // on screen.
        station.craftingCards = [.. recipes.Select((recipe, position) => Card(strip.Card(position), recipe, station))];
        return root.Add(station);
    }

    /// <summary>An ingredient that no rule fills in.</summary>
    public static CountedIcon Ingredient(UiRect parent, VaskItemPreset item, int count)
    {
        var icon = Ingredient(parent.AddRect(item.itemName));
        icon.Show(item, count);
        return icon;
    }

    /// <summary>
    /// Builds the empty form shared by the Cost template and by the overload above, which fills it
    /// through Show.
    /// </summary>
    private static CountedIcon Ingredient(UiRect root)
    {
        var amount = root.Sized(76).Text("", TextStyle.Outlined with { Size = 36 }).Sized(76, 44)
            .CentredAt(Anchors.Bottom, y: -22);
        root.WithTooltip();
        return root.Add(new CountedIcon { pic = root.Icon(Skin.Empty, 74), num = amount });
    }

    private static CraftingCard Card(Picture tile, Recipe recipe, CraftingStation station)
    {
        var result = recipe.Makes;
        // Dress returns the parts that the CraftingCard below takes over. It draws the bar's track
        // at FullBarWidth and scales it down to 250, so the bar's own width runs in the card's
        // units.
        var (picture, name, bar, button) = CardStrip.Dress(tile.Named(result.itemName), result.rarity, CraftingCard.FullBarWidth);
        AddSummary(tile, result);
        tile.QuestMark(quest => quest.targetName == result.itemName);
        button.Rect.Add(new UiGroup());
        var costs = recipe.Ingredients.Select(cost => new CraftingRequirement { item = cost.Item, amount = cost.Count });

        var card = tile.Rect.Add(new CraftingCard
        {
            craftPreset = result,
            craftTime = recipe.Seconds,
            quantity = recipe.Count,
            resToCraft = [.. costs],
            resWrapper = tile.Area("Ingredients").Sized(0),
            howManyCrafting = picture.Text("", TextStyle.Outlined with { Size = 48 }).Aligned(Anchors.BottomRight).Stretched(-10),
            mainPic = picture,
            mainName = name,
            prograess = bar,
            buyButton = button.Rect,
            craftingStation = station,
            craftCost = Cost,
            itemTooltipHelper = picture.WithTooltip(),
        });
        // Dress makes the button without a handler, since the card that answers the click does not
        // exist until now.
        button.OnClick(card.TryToCraft);
        return card;
    }

    /// <summary>The first line of the item's tooltip, so that cards can be compared at a glance.</summary>
    private static void AddSummary(Picture tile, VaskItemPreset item)
    {
        // The order of the cases matters. A carried weapon whose first effect is damage must be
        // caught before the general case for effects, and food gets its healing line only if it
        // has no effects. For example, healInstant 10, healTick 2 and healDuration 5 give "+20".
        var (term, value, color) = item switch
        {
            { effects: [{ EffectName: EffectNames.Damage } first, ..] } when ItemNotes.IsCarriedWeapon(item) =>
                ("Arrow damage", $"+{first.Value.ToText()}", first.TextColor),
            { effects: [var first, ..] } => (first.EffectName, first.Value.ToText(), first.TextColor),
            { itemType: ItemType.Food } =>
                (EffectNames.Health, $"+{item.healInstant + item.healTick * item.healDuration}", Skin.Green),
            _ => (item.itemType.ToString(), "", Skin.Muted),
        };
        var line = tile.Text("", TextStyle.Body with { Size = 28, Color = color }).Sized(290, 60)
            .CentredAt(Anchors.Centre, y: -34);
        // Following the language rewrites the line when the player switches it. TrimEnd drops the
        // space left over when the value is empty, as in the last case above.
        line.Following(() => Localization.Language, _ => line.Text = $"{Localization.Text(term)} {value}".TrimEnd());
    }
}
