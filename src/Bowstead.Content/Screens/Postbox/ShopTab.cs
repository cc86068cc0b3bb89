/*
 * Fills the shop page with two rows of cards around one ShopController. Build sets up the
 * controller with its labels and resources, then Offers makes the free gifts and the ticket or
 * advertisement offers, and Bundles the cards that cost gems. These methods store buttons,
 * countdowns and price labels back on the controller, which also supplies the handlers for most of
 * the buttons.
 */
namespace Bowstead.Content.Screens.Postbox;

/// <summary>A row of gifts and offers over a row of bundles.</summary>
public static class ShopTab
{
    private const int Columns = 6;
    private const float CardWidth = 246;
    private const float CardHeight = 286;
    private const float HeadingHeight = 60;
    /// <summary>
    /// A row takes 60 + 286 + 4 = 350 units, so the two rows start at 4 and 354.
    /// </summary>
    private const float RowHeight = HeadingHeight + CardHeight + 4;

    public static UiRect Build(UiRect page, WireControl wires, Label gems, Label tickets)
    {
        // Wood and stone must be set here, since Offers takes their pictures from the controller.
        var shop = page.Add(new ShopController
        {
            wires = wires,
            gems = gems,
            yourTickets = tickets,
            wood = OlderItems.Get(ItemNames.Wood),
            stone = OlderItems.Get(ItemNames.Stone),
        });
        Offers(Row(page, 0, "Gifts and offers", "Gifts Hint"), shop, wires.adsload);
        Bundles(Row(page, 1, "Bundles", "Bundles Hint"), shop);
        return page;
    }

    private static UiRect Row(UiRect page, int index, string title, string hint)
    {
        var row = page.Area(title).AcrossTop(RowHeight, index * RowHeight + 4);
        row.Term(title, TextStyle.Heading).Aligned(Anchors.Left).Sized(600, HeadingHeight).At(Anchors.TopLeft, 30);
        row.Term(hint, TextStyle.Note).Aligned(Anchors.Right).Sized(880, HeadingHeight).At(Anchors.TopRight, -30);
        return row;
    }

    private static Picture Card(UiRect row, int index, string title)
    {
        var card = row.Card().Named(title).Sized(CardWidth, CardHeight).InGrid(index, Columns, down: HeadingHeight);
        card.Term(title, TextStyle.Outlined with { Size = 28, Color = Skin.Parchment }).AcrossTop(44, down: 12, margin: 8);
        return card;
    }

    private static void Offers(UiRect row, ShopController shop, PostboxAds ads)
    {
        var gem = Sprite.Named("icons/gem");
        (shop.freeGemBtn, shop.resetGemTimer) = Gift(Offer(0, "Free gems", gem, ShopController.FreeGems), shop.GetFreeGems);
        (shop.freeResBtn, shop.resetResTimer) =
            Gift(Offer(1, "Free stone", shop.stone.image, ShopController.OfferedResources), shop.GetFreeRes);

        shop.adsTickets =
        [
            Offer(2, "Gems", gem, ShopController.OfferedGems).TicketOrAdvert(ticket => ticket.TicketForGems(), shop.ShowAdsGems),
            Offer(3, ItemNames.Wood, shop.wood.image, ShopController.OfferedResources)
                .TicketOrAdvert(ticket => ticket.TicketForRes(), shop.ShowAdsRes),
        ];
        // TicketOrAdvert knows nothing of the shop, so its helpers get their controller and wood
        // here, before a press can use them.
        foreach (var ticket in shop.adsTickets) (ticket.shopController, ticket.wood) = (shop, shop.wood);

        Offer(4, "Ticket", Sprite.Named("icons/ticket"), ShopController.OfferedTickets).AdvertButton(shop.ShowAdsTickts);

        // Experience counts only once the library stands, and nobody should sit through an advertisement for nothing.
        var experience = Offer(5, "Experience", Sprite.Named("icons/experience"), PostboxAds.ExperienceReward);
        // Caption and button share the foot of the card under opposite conditions, so exactly one
        // of them shows.
        experience.Term("Needs the library", TextStyle.Note).AtCardFoot().ShownWhile(() => !HasLibrary());
        experience.AdvertButton(ads.ShowXpAd).ShownWhile(HasLibrary);

        Picture Offer(int index, string title, Sprite? picture, int count)
        {
            var card = Card(row, index, title);
            card.Showpiece(picture, 112, Skin.Blue, count).CentredAt(Anchors.Centre, y: 20);
            return card;
        }
    }

    /// <summary>
    /// The preference is read at each check, so the experience card changes once the library is
    /// finished, with no rebuilding.
    /// </summary>
    private static bool HasLibrary() => Preferences.IsSet(Keys.Finished(BuildingNames.Library));

    private static (UiRect Button, Label Countdown) Gift(Picture card, Action take)
    {
        // The clock row and the Take button occupy the same place. The button and the countdown
        // label are returned so that the controller can switch between them; the label starts
        // empty.
        var wait = card.Inset().AtCardFoot();
        wait.Icon("icons/clock", 40).At(Anchors.Left, 10);
        var countdown = wait.Text("", TextStyle.Note).Stretched(50, 0, 4, 0);
        return (card.Button("Take", Skin.Green, take).WithIcon("icons/gift").AtCardFoot().Rect, countdown);
    }

    private static void Bundles(UiRect row, ShopController shop)
    {
        var bundles = PostboxTable.Shipped.Bundles;
        // These arrays run in the order of the bundles, so a position stands for the same bundle
        // in each, and also in gemBuys below. Within a reward, presets and nums are paired by
        // position in the same way.
        shop.fields = [.. bundles.Select(bundle => bundle.Name)];
        shop.gemCosts = [.. bundles.Select(bundle => bundle.Gems)];
        shop.rewards = [.. bundles.Select(bundle =>
            new ShopController.Reward { presets = [.. bundle.Holds.Keys], nums = [.. bundle.Holds.Values] })];
        shop.gemBuys = [.. bundles.Select((bundle, index) => BundleCard(Card(row, index, bundle.Name), bundle, shop))];
    }

    private static Label BundleCard(Picture card, PostboxTable.Bundle bundle, ShopController shop)
    {
        var kinds = bundle.Holds.Count;
        // Pictures shrink so that the piles fit a card 246 wide: two take 2 × 88 + 4 = 180 and
        // three take 3 × 70 + 8 = 218. Four would take 292.
        var side = kinds switch { 1 => 100, 2 => 88, _ => 70 };
        card.Glow(Skin.Gold.WithAlpha(0.4f), 200).CentredAt(Anchors.Centre, y: 20);
        foreach (var (index, (item, count)) in bundle.Holds.Index())
        {
            // Subtracting half of kinds - 1 centres the row: two piles sit at -46 and 46, three at
            // -74, 0 and 74. The division must be in floats, as whole numbers would push two piles
            // off centre.
            var pile = card.Icon(item.image, side).CentredAt(Anchors.Centre, (index - (kinds - 1) / 2f) * (side + 4), 36);
            pile.Text($"×{count}", TextStyle.Outlined with { Size = 28 }).Sized(100, 36).CentredAt(Anchors.Bottom, y: -14);
        }

        // The caption is returned, not the button, because gemBuys holds the price labels.
        return card.PriceButton("icons/gem", bundle.Gems, () => shop.TryToBuy(bundle.Name)).AtCardFoot()
            .GreyUnless(() => Preferences.GetInt(Keys.Gems) > bundle.Gems).Caption;
    }
}
