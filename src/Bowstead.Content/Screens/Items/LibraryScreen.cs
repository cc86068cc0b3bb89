/*
 * Builds the window in which gems buy skills or a new set of offers. Build lays out the window,
 * makes one card per purchase method through Offer, and adds a LibraryVidget that holds the labels
 * and cards. Names, prices and the timer start out empty, to be written by that rule. The cards
 * then work from what is written: a card's name selects its description, and its price text
 * decides whether its button can be used.
 */
namespace Bowstead.Content.Screens.Items;

internal static class LibraryScreen
{
    private const string Diamond = "icons/gem";

    /// <summary>
    /// Read from Preferences at each use, so the buttons' conditions follow the balance without
    /// being told of a purchase.
    /// </summary>
    private static int Diamonds => Preferences.GetInt(Keys.Gems);

    public static LibraryVidget Build(UiRect layer, WireControl wires)
    {
        var root = layer.Area("Library screen");
        var body = root.Window(BuildingNames.Library, 1480, 900, wires.uiController.CloseAll).Body;
        var library = new LibraryVidget { wires = wires, skills = StationSettings.Shipped.Library.Skills };
        body.Term("Library hint", TextStyle.Note).Aligned(Anchors.Left).Sized(1140, 70).At(Anchors.TopLeft, 10);
        library.totalGems = body.Chip(Sprite.Named(Diamond)).At(Anchors.TopRight, -24, -8).Called("Diamonds hint").Amount;

        var shelf = body.Inset().AcrossTop(610, down: 76);
        // Order matters here: the card at position 0 calls AddSkill1 and is also offers[0], so a
        // reordered list would pair cards with the wrong purchases.
        Action[] purchases = [library.AddSkill1, library.AddSkill2, library.AddSkill3];
        library.offers = [.. purchases.Select((buy, position) => Offer(shelf, position, buy))];

        var footer = body.Area("Footer").AcrossBottom(92);
        footer.Icon("icons/clock", 72).At(Anchors.Left, 10);
        footer.Term("New offers in", TextStyle.Note).Aligned(Anchors.Left).Sized(500, 36).At(Anchors.Left, 96, 22);
        library.timerText = footer.Text("", TextStyle.Heading).Aligned(Anchors.Left).Sized(500, 44).At(Anchors.Left, 96, -18);
        // The cost is read inside the condition, so a later change to refreshCost counts.
        // WithAmount stands last because it returns the price label and not the button.
        library.refreshPriceText = footer.Button("New offers", Skin.Violet, library.RefreshCards).Sized(420, 92)
            .At(Anchors.Right).GreyUnless(() => Diamonds >= library.refreshCost).WithAmount(Diamond);
        return root.Add(library);
    }

    private static LibraryOfferCard Offer(Picture shelf, int position, Action buy)
    {
        var tile = shelf.Card().Sized(440, 574).InRow(position, 3, gap: 20);
        var name = tile.Text("", TextStyle.Heading).AcrossTop(60, down: 18, margin: 16);
        var picture = tile.Spotlight(Skin.Blue, 290).CentredAt(Anchors.Top, y: -190).Icon(Skin.Empty, 190);
        var about = tile.Text("", TextStyle.Body with { Size = 28 }).AcrossBottom(150, up: 122, margin: 20);
        // Watches the name together with the language, so the description is rewritten when either
        // one changes.
        tile.Following(() => (name.Term, Localization.Language), _ => about.Text = ItemNotes.Of(name.Term!));

        var button = tile.Button("Buy", Skin.Green, buy).AcrossBottom(92, up: 22, margin: 30);
        var price = button.WithAmount(Diamond);
        // The price label is the only source of the cost here. Text that is not a whole number
        // keeps the button grey; with 50 gems, "50" can be bought and "51" cannot.
        button.GreyUnless(() => int.TryParse(price.Text, out var cost) && Diamonds >= cost);
        // Takes the same strip at the card's foot as the Buy button, so the two overlap if both
        // are visible.
        var done = tile.Area("Done").AcrossBottom(92, up: 22, margin: 90);
        done.Icon("icons/check", 64).At(Anchors.Left);
        done.Term("Learned", TextStyle.Heading with { Color = Skin.Green }).Stretched(left: 70, top: 0, right: 0, bottom: 0);

        return tile.Rect.Add(new LibraryOfferCard
        {
            pic = picture,
            name = name,
            skillCount = picture.Image("ui/pill").Sized(72, 60).CentredAt(Anchors.BottomRight, y: 20)
                .Text("", TextStyle.Outlined with { Size = 40 }),
            price = price,
            card = button.Rect,
            done = done,
        });
    }
}
