namespace Bowstead.Content.Screens.Postbox;

/// <summary>The pieces that the postbox's tabs and the shelter make their offers from.</summary>
public static class OfferCards
{
    public const float ButtonHeight = 76;

    /// <summary>A picture on a soft light, with its count at the lower right if there is one.</summary>
    public static Picture Showpiece(this IWidget parent, Sprite? picture, float side, Color light, int count = 0)
    {
        var glow = parent.Glow(light.WithAlpha(0.45f), side * 1.6f);
        var icon = glow.Icon(picture, side);
        if (count > 1)
            icon.Text($"×{count}", TextStyle.Outlined).Aligned(Anchors.Right).Sized(120, 42).At(Anchors.BottomRight, 14, -6);
        return glow;
    }

    /// <summary>Where a card's button goes.</summary>
    public static T AtCardFoot<T>(this T widget) where T : IWidget => widget.AcrossBottom(ButtonHeight, up: 16, margin: 14);

    public static Button AdvertButton(this IWidget card, Action watch, string term = "Watch") =>
        card.Button(term, Skin.Blue, watch).WithIcon("icons/advert").AtCardFoot();

    /// <summary>Two buttons in one place: a ticket while the player has one, and otherwise an advertisement.</summary>
    public static TicketsBtnHelper TicketOrAdvert(this IWidget card, Action<TicketsBtnHelper> spend, Action watch)
    {
        var helper = new TicketsBtnHelper { adsBtn = card.AdvertButton(watch).Rect, cnvsGr = card.Group("Ticket") };
        helper.cnvsGr.Button("One ticket", Skin.Gold, () => spend(helper)).WithIcon("icons/ticket").AtCardFoot();
        return card.Rect.Add(helper);
    }

    /// <summary>A green button whose caption is a price.</summary>
    public static Button PriceButton(this IWidget parent, string currencyIcon, int price, Action buy)
    {
        var button = parent.Button("", Skin.Green, buy).Named("Buy").WithIcon(currencyIcon);
        button.Caption.Text = $"{price}";
        return button;
    }
}
