/*
 * Builds two cards, one for the hero's health and one for the mana well, each with a bar and a
 * ticket or advertisement button. Choice draws a card and keeps its bar up to date from a
 * delegate, while Build attaches the buttons and stores their helpers on the advertisement object.
 */
namespace Bowstead.Content.Screens.Postbox;

/// <summary>A rest or a full mana well, each for a ticket or an advertisement.</summary>
public static class ShelterScreen
{
    public static void Build(IWidget layer, WireControl wires)
    {
        var ads = wires.adsload;
        var screen = layer.Area(ScreenNames.Shelter);
        var body = screen.Window("Shelter", 1140, 800, wires.uiController.CloseAll).Body;
        body.Term("Shelter Hint", TextStyle.Note).Aligned(Anchors.Left).Sized(840, 70).At(Anchors.TopLeft, 10);
        body.Chip(Sprite.Named("icons/ticket")).At(Anchors.TopRight, -10, -8).Showing(() => Preferences.GetInt(Keys.Tickets));

        var rest = Choice(body, 0, "Shelter Rest", "icons/heart", Skin.Red, () =>
            (wires.heroStats.currentHp, wires.heroStats.maxHp));
        // The well's widget may still be null when this is read; the limit is then 0, which the
        // bar allows for.
        var well = Choice(body, 1, "Shelter Well", "icons/flask", Skin.Blue,
            () => (Preferences.GetInt(Keys.ManaflasksInWell), wires.uiController.manaWellV?.manapotsLimit ?? 0));
        ads.shelterTicketsBtn =
        [
            rest.TicketOrAdvert(ticket => ticket.TicketsForHeal(), ads.ShowAdNoReset),
            well.TicketOrAdvert(ticket => ticket.TicketsForMana(), ads.ShowAdToSkipTime),
        ];
        // The helpers are created without their ads reference, so it has to be filled in here,
        // before a ticket is spent.
        foreach (var ticket in ads.shelterTicketsBtn) ticket.ads = ads;
        wires.uiController.shelterV = screen;
    }

    private static Picture Choice(UiRect body, int index, string term, string icon, Color color, Func<(int Now, int Most)> stock)
    {
        var card = body.Card().Named(term).Sized(518, 606).InGrid(index, columns: 2, gap: 24, down: 86);
        card.Term(term, TextStyle.Heading with { Size = 40 }).AcrossTop(64, down: 18, margin: 20);
        card.Spotlight(color, 280).CentredAt(Anchors.Top, y: -208).Icon(icon, 190);
        card.Term($"{term} Text").AcrossTop(100, down: 396, margin: 28);

        var bar = card.Bar(color, 380, 46).At(Anchors.Top, y: -340);
        var amount = bar.Text("", TextStyle.Outlined with { Size = 28 });
        return card.Following(stock, held =>
        {
            // Dividing by at least 1 avoids a division by zero, and the float maximum keeps the
            // fraction: 30 of 120 gives 0.25. A stock of 5 with a limit of 0 gives 5, clamped to a
            // full bar, while the label still says "5 / 0".
            bar.Fill.Fill = (held.Now / MathF.Max(held.Most, 1)).Clamp01();
            amount.Text = $"{held.Now} / {held.Most}";
        });
    }
}
