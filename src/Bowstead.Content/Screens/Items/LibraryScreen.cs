namespace Bowstead.Content.Screens.Items;

internal static class LibraryScreen
{
    public static LibraryVidget Build(UiRect layer, WireControl wires)
    {
        var root = layer.Area("Library screen");
        var body = root.Window(BuildingNames.Library, 1400, 860, wires.uiController.CloseAll).Body;
        var library = new LibraryVidget { wires = wires, skills = StationSettings.Shipped.Library.Skills };

        var shelf = body.Inset().AcrossTop(610, down: 10);
        Action[] purchases = [library.AddSkill1, library.AddSkill2, library.AddSkill3];
        library.offers = [.. purchases.Select((buy, position) => Offer(shelf, position, buy))];

        var footer = body.Area("Footer").AcrossBottom(110);
        library.totalGems = footer.Chip(Sprite.Named("icons/gem"), width: 200).At(Anchors.Left, 14).Amount;
        footer.Term("New offers in", TextStyle.Note).Sized(400, 36).CentredAt(Anchors.Centre, y: 26);
        library.timerText = footer.Text("", TextStyle.Heading).Sized(400, 48).CentredAt(Anchors.Centre, y: -18);
        var reroll = footer.Button("New offers", Skin.Violet, library.RefreshCards).Sized(420, 92).At(Anchors.Right);
        reroll.Caption.Stretched(left: 16, top: 4, right: 140, bottom: 14);
        library.refreshPriceText = reroll.Content.Chip(Sprite.Named("icons/gem"), width: 112).At(Anchors.Right, -18, 5).Amount;
        return root.Add(library);
    }

    private static LibraryOfferCard Offer(Picture shelf, int position, Action buy)
    {
        var tile = shelf.Card().Sized(400, 570).InRow(position, 3, gap: 26);
        tile.Image("ui/rays").Tinted(Skin.Blue.WithAlpha(0.4f)).Sized(350).CentredAt(Anchors.Centre, y: 20);
        var picture = tile.Icon(Skin.Empty, 220).CentredAt(Anchors.Centre, y: 20);
        var button = tile.Button("", Skin.Green, buy).Sized(280, 96).WithIcon("icons/gem").At(Anchors.Bottom, y: 26);
        var done = tile.Area("Done").AcrossBottom(96, up: 26, margin: 60);
        done.Icon("icons/check", 64).At(Anchors.Left);
        done.Term("Learned", TextStyle.Heading with { Color = Skin.Green }).Stretched(left: 70, top: 0, right: 0, bottom: 0);

        return tile.Rect.Add(new LibraryOfferCard
        {
            pic = picture,
            name = tile.Text("", TextStyle.Heading).AcrossTop(90, down: 20, margin: 16),
            skillCount = picture.Image("ui/pill").Sized(72, 60).CentredAt(Anchors.BottomRight)
                .Text("", TextStyle.Outlined with { Size = 40 }),
            price = button.Caption,
            card = button.Rect,
            done = done,
        });
    }
}
