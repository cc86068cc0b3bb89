/*
 * Lays out the witch's shop from the shipped merchant table. Build creates a WitchShopTab, adds
 * the slots and the selector, and then the card with the description and the buy button. The
 * shop's currentPotion ties them together: a pressed slot goes through SelectPotion, and the
 * card's pictures and the price check read the index back.
 */
namespace Bowstead.Content.Screens.Merchants;

/// <summary>The witch's six potions in a row, over a card that describes the chosen one.</summary>
public static class PotionShelf
{
    private const float SlotSide = 160;

    public static void Build(UiRect page, WireControl wires)
    {
        var potions = MerchantTable.Shipped.Potions;
        // These arrays share the order of the potions, so one index finds item, description and
        // cost alike. They must be set before the slots are built, because Slot takes the length
        // of its row from goldCosts.
        var shop = page.Add(new WitchShopTab
        {
            wires = wires,
            gr0 = page.Group("Controls"),
            potionsPresets = [.. potions.Select(potion => potion.Item)],
            descriptions = [.. potions.Select(potion => $"{potion.Item.itemName} Pitch")],
            goldCosts = [.. potions.Select(potion => potion.Coins)],
        });
        shop.slots = [.. potions.Select((potion, index) => Slot(shop, potion, index))];
        // At 160 + 12 = 172 the highlight shows 6 units beyond each side of a slot.
        shop.selector = shop.gr0.Image("ui/highlight").Tinted(Skin.PaleGold).Sized(SlotSide + 12).CentredAt(Anchors.Top).Rect;

        var card = shop.gr0.Card().AcrossBottom(420, up: 22, margin: 22);
        // The pictures are all built in one place, and the index check leaves just the chosen one
        // visible.
        foreach (var (index, potion) in potions.Index())
            card.Showpiece(potion.Item.image, 230, Skin.Green).CentredAt(Anchors.Left, 190, 2)
                .ShownWhile(() => shop.currentPotion == index);
        shop.potionTitle = card.Text("", TextStyle.Title).Aligned(Anchors.Left).Sized(620, 70).At(Anchors.TopRight, -30, -34);
        shop.potionDescription = card.Text("", TextStyle.Body with { Size = 32 }).Aligned(Anchors.TopLeft)
            .Sized(620, 170).At(Anchors.TopRight, -30, -116);

        shop.infoField = page.Text("", TextStyle.Note).AcrossBottom(40);
        // The price is looked up through currentPotion at each check, so the button follows the
        // selection; coins equal to the price are enough.
        var buy = card.Button("Buy", Skin.Green, shop.BuyPotion).Sized(380, 88).At(Anchors.BottomRight, -30, 30)
            .GreyUnless(() => Bag.HasRoom && Bag.Count(ItemNames.Coin) >= potions[shop.currentPotion].Coins);
        (shop.buttonBuy, shop.costField) = (buy.Rect, buy.WithAmount(ItemCatalogue.IconOf(ItemNames.Coin).Name));
        card.Term("No room in the bag", TextStyle.Note with { Color = Skin.Red }).Sized(400, 36).At(Anchors.BottomRight, -30, 120)
            .Aligned(Anchors.Right).ShownWhile(() => !Bag.HasRoom);
    }

    private static UiRect Slot(WitchShopTab shop, MerchantTable.Potion potion, int index)
    {
        var slot = shop.gr0.Slot(SlotSide).Named(potion.Item.itemName).InGrid(index, shop.goldCosts.Length, gap: 14, down: 28);
        slot.Item.Sprite = potion.Item.image;
        slot.Pressable(() => shop.SelectPotion(index));
        slot.Chip(ItemCatalogue.IconOf(ItemNames.Coin), $"{potion.Coins}", width: 124).CentredAt(Anchors.Bottom, y: -34);
        // A count of zero becomes an empty text, so a potion the player lacks shows no number.
        slot.Following(() => Bag.Count(potion.Item.itemName), held => slot.Count.Text = held > 0 ? $"{held}" : "");
        return slot.Rect;
    }
}
