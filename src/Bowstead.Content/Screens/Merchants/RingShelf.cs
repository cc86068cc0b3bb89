/*
 * Lays out the ring goblin's shop: the ring slots, the reroll card and the details of the chosen
 * ring. Build first adds a RingGenerator loaded with the ability tables, then a RingShopTab that
 * the other methods fill with their widgets. Slots select a ring by index, and Details reads the
 * picture back through the shop's pics and currentRing. The slots are therefore made before the
 * details card.
 */
namespace Bowstead.Content.Screens.Merchants;

/// <summary>Three rings and the button that replaces them, over a card that lists the chosen ring's abilities.</summary>
public static class RingShelf
{
    private const float SlotSide = 180;

    // The rule puts the selection frame at fixed offsets; this moves them all to where the shelf is.
    private static readonly Vector2 ShelfOffset = new(-112, 58);

    public static void Build(UiRect page)
    {
        var table = MerchantTable.Shipped;
        // Each ability table is split into names and values, which must stay in step: the value at
        // a position belongs to the name at the same position.
        page.Add(new RingGenerator
        {
            commonAbilities = [.. table.CommonAbilities.Keys],
            commonValues = [.. table.CommonAbilities.Values],
            rareAbilities = [.. table.RareAbilities.Keys],
            rareValues = [.. table.RareAbilities.Values],
            epicAbilities = [.. table.EpicAbilities.Keys],
            epicValues = [.. table.EpicAbilities.Values],
        });
        // Three thresholds are read by position, so the table needs at least three reputations or
        // building fails here.
        var shop = page.Add(new RingShopTab
        {
            emptySprite = Skin.Empty,
            gr0 = page.Group("Shelf"),
            repTrashhold0 = table.RingReputations[0],
            repTrashhold1 = table.RingReputations[1],
            repTrashhold2 = table.RingReputations[2],
        });

        var shelf = shop.gr0.Area("Rings");
        shelf.Offset = ShelfOffset;
        // One slot is made for each reputation in the table, and its index also looks up RingNames
        // and SlotOffset, so a longer table needs names to match.
        shop.pics = [.. table.RingReputations.Select((reputation, index) => Slot(shelf, shop, index, reputation))];
        shop.selector = shelf.Image("ui/highlight").Tinted(Skin.PaleGold).Sized(SlotSide + 12).Rect;
        Reroll(shop.gr0.Card().Sized(376, 244).At(Anchors.TopRight, -22, -28), shop);
        Details(page.Card().AcrossBottom(400, up: 22, margin: 22), shop);
    }

    private static Picture Slot(UiRect shelf, RingShopTab shop, int index, int reputation)
    {
        var slot = shelf.Slot(SlotSide).Named(RingGenerator.RingNames[index]);
        slot.Rect.Offset = RingShopTab.SlotOffset(index);
        slot.Pressable(() => shop.SelectRing(index));
        // The lock is shown only while reputation is below the requirement: for a requirement of
        // 50 it shows at 49 and is gone at 50.
        var key = Keys.Reputation(NpcNames.RingGoblin);
        slot.Chip(Sprite.Named("icons/lock"), $"{reputation}", width: 140).CentredAt(Anchors.Bottom, y: -34)
            .Called("Reputation").ShownWhile(() => Preferences.GetInt(key) < reputation);
        return slot.Item;
    }

    private static void Reroll(Picture card, RingShopTab shop)
    {
        // The sentence has two numbers set into it, so it is formatted again whenever the language
        // changes.
        var cost = card.Text("", TextStyle.Note).Stretched(16, 12, 16, bottom: 96);
        card.Following(() => Localization.Language, _ =>
            cost.Text = Localization.Format("Ring Reroll Cost", RingShopTab.RerollPrice, RingShopTab.RerollReputation));
        card.Button("Other rings", Skin.Violet, shop.RegenerateRings).WithIcon("icons/refresh").AtCardFoot();
    }

    private static void Details(Picture card, RingShopTab shop)
    {
        var showpiece = card.Glow(Skin.Gold.WithAlpha(0.45f), 360).CentredAt(Anchors.Left, 190, 2).Icon(Skin.Empty, 220);
        // Watching the sprite and not the index means that the large picture changes both when
        // another ring is chosen and when the chosen slot gets a new picture.
        showpiece.Following(() => shop.pics[shop.currentRing].Sprite, ring => showpiece.Sprite = ring);
        shop.RingName = card.Text("", TextStyle.Title).Aligned(Anchors.Left).Sized(620, 70).At(Anchors.TopRight, -30, -22);
        // The three lines are 46 units apart, at -98, -144 and -190 from the top of the card.
        shop.ability0 = Ability(0, Skin.Parchment);
        shop.ability1 = Ability(1, Skin.Blue);
        shop.ability2 = Ability(2, Skin.PaleGold);
        shop.infoField = card.Text("", TextStyle.Note with { Color = Skin.Red }).Aligned(Anchors.Left)
            .Sized(620, 36).At(Anchors.BottomRight, -30, 120);

        shop.gr1 = card.Group("Purchase");
        var purchase = shop.gr1.Area("Ring");
        // The shop's buyBtn is this whole area, so hiding it takes the price hint and the bag
        // warning away along with the button.
        shop.buyBtn = purchase;
        // This hint covers the coin counts up to and including the price, which are the counts
        // that grey the button below.
        purchase.Term("Ring Price Hint", TextStyle.Note).Aligned(Anchors.Left).Sized(330, 88).At(Anchors.BottomRight, -320, 28)
            .ShownWhile(() => Bag.Count(ItemNames.Coin) <= RingShopTab.RingPrice);
        purchase.PriceButton(ItemCatalogue.IconOf(ItemNames.Coin).Name, RingShopTab.RingPrice, shop.BuyRing)
            .Sized(270, 88).At(Anchors.BottomRight, -30, 26)
            .GreyUnless(() => Bag.HasRoom && Bag.Count(ItemNames.Coin) > RingShopTab.RingPrice);

        purchase.Term("No room in the bag", TextStyle.Note with { Color = Skin.Red }).Sized(340, 36)
            .At(Anchors.BottomLeft, 20, 20)
            .ShownWhile(() => !Bag.HasRoom);

        Label Ability(int index, Color color) => card.Text("", TextStyle.Outlined with { Color = color }).Aligned(Anchors.Left)
            .Sized(620, 46).At(Anchors.TopRight, -30, -98 - index * 46);
    }
}
