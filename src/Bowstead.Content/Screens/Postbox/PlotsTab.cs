/*
 * Shows a row of plots that are bought with gold. Build creates the ChestShopVidget that carries
 * out the purchase, then makes a card for each cost and gives the shop the buttons and captions.
 * Progress is one saved number, Unlocked, which the cards compare with their own index to show
 * themselves as built, next or locked.
 */
namespace Bowstead.Content.Screens.Postbox;

/// <summary>The gold tab. A plot changes nothing in play, so it is offered as a gift to refugees and says as much.</summary>
public static class PlotsTab
{
    private static readonly Color Unbuilt = Color.Hex("#4a4060");

    /// <summary>
    /// Read from the preferences at every use, so the cards follow a purchase without being
    /// rebuilt. At 2, plots 0 and 1 are built, plot 2 is next with neither check nor lock, and
    /// later ones are locked.
    /// </summary>
    private static int Unlocked => Preferences.GetInt(Keys.UnlockedBuildingValue);

    public static UiRect Build(UiRect page)
    {
        var costs = PostboxTable.Shipped.Plots;
        var gold = ItemCatalogue.IconOf(ItemNames.Gold);
        var purse = page.Chip(gold).At(Anchors.TopRight, -36, -36);

        // The rule places the panel at a fixed offset, which its holder makes up for.
        var holder = page.Area("Holder");
        holder.Offset = -ChestShopVidget.BuildingPanelOffset;
        // The costs and the wrapper must be set before the cards are made, because Plot reads its
        // cost from the shop and adds its card to the wrapper.
        var shop = page.Add(new ChestShopVidget
        {
            titleBuildings = page.Term("Plots Title", TextStyle.Title).AcrossTop(70, down: 28, margin: 240),
            wrapperBuildings = holder.Area("Plots"),
            numOfTokens = purse.Amount,
            activeColor = Skin.PaleGold,
            passiveColor = Skin.Muted,
            buildingsCosts = costs,
        });
        page.Term("Plots Text", TextStyle.Body with { Size = 32 }).AcrossTop(130, down: 104, margin: 220);
        // Only the change in gold matters here, so the new count is ignored.
        page.Following(() => Bag.Count(ItemNames.Gold), _ => shop.SwitchToBuildings());

        // The array makes sure that each card is built once, though two lists are drawn from it
        // below.
        var buttons = costs.Select((cost, index) => Plot(shop, index, gold)).ToArray();
        shop.buildingsButtons = [.. buttons.Select(button => button.Rect)];
        shop.buildingsCostsTexts = [.. buttons.Select(button => button.Caption)];
        return page;
    }

    private static Button Plot(ChestShopVidget shop, int index, Sprite gold)
    {
        var cost = shop.buildingsCosts[index];
        // There are as many columns as plots, which keeps them in a single row.
        var card = shop.wrapperBuildings.Card().Named($"Plot {index}").Sized(246, 420)
            .InGrid(index, shop.buildingsCosts.Length, down: 270);
        card.Term($"Plot {index}", TextStyle.Heading with { Size = 30 }).AcrossTop(90, down: 12, margin: 10);
        card.Glow(Skin.Gold, 240).ShownWhile(() => Unlocked > index);
        var house = card.Icon("icons/home", 160);
        house.Following(() => Unlocked > index, isBuilt => house.Color = isBuilt ? Color.White : Unbuilt);
        card.Icon("icons/check", 64).At(Anchors.Bottom, y: 26).ShownWhile(() => Unlocked > index);
        card.Icon("icons/lock", 64).At(Anchors.Bottom, y: 26).ShownWhile(() => Unlocked < index);
        return card.PriceButton(gold.Name, cost, () => shop.TryToUnlockBuilding(index)).AtCardFoot()
            .GreyUnless(() => Bag.Count(ItemNames.Gold) >= cost);
    }
}
