/*
 * Assembles the postbox window from counters, pages and tabs. Build makes the gem and ticket chips
 * first, because the shop page needs their labels. It then lets each tab class fill its own area,
 * derives the tab buttons from the finished pages and publishes the switching widget as postboxV.
 */
namespace Bowstead.Content.Screens.Postbox;

public static class PostboxScreen
{
    private const float TabWidth = 224;
    private const float TabHeight = 72;

    public static void Build(IWidget layer, WireControl wires)
    {
        var screen = layer.Area(ScreenNames.Postbox);
        var body = screen.Window("Postbox", 1660, 900, wires.uiController.CloseAll).Body;
        var gems = body.Chip(Sprite.Named("icons/gem")).At(Anchors.TopRight, -220, -6);
        var tickets = body.Chip(Sprite.Named("icons/ticket")).At(Anchors.TopRight, -24, -6);
        gems.Showing(() => Preferences.GetInt(Keys.Gems));
        tickets.Showing(() => Preferences.GetInt(Keys.Tickets));

        // Support comes first, since that is where a watched advertisement returns to.
        var pages = body.Inset().Stretched(0, TabHeight - 4, 0, 0);
        // A page's position here is the index given to SwitchTab, and the name of its area becomes
        // the caption of its tab.
        List<UiRect> tabs =
        [
            SupportTab.Build(pages.Area("Support"), wires).Rect,
            ShopTab.Build(pages.Area("Shop"), wires, gems.Amount, tickets.Amount),
            LettersTab.Build(pages.Area("Letters")),
            PlotsTab.Build(pages.Area("Plots")),
        ];
        // The community page exists only if the chat address counts as a link. Being last, it
        // leaves the other indexes alone when absent.
        if (OutsideServices.IsLink(LinkTable.Shipped.Chat)) tabs.Add(ChatTab(pages.Area("Community")));

        var postbox = new NewPostboxVidget { tabs = [.. tabs], activeColor = Skin.TabOn, disabledColor = Skin.TabOff };
        // Tabs are 224 + 6 = 230 apart, starting at 24, 254 and 484.
        postbox.buttons =
        [
            .. tabs.Select((tab, i) => body.Tab(tab.Name, () => postbox.SwitchTab(i))
                .Sized(TabWidth, TabHeight).At(Anchors.TopLeft, 24 + i * (TabWidth + 6)).Face),
        ];
        wires.uiController.postboxV = screen.Add(postbox);
    }

    public static UiRect ChatTab(UiRect page)
    {
        page.Showpiece(Sprite.Named("icons/talk"), 200, Skin.Blue).CentredAt(Anchors.Centre, y: 150);
        page.Term("Community Text", TextStyle.Body with { Size = 34 }).Sized(900, 140).At(Anchors.Centre, y: -50);
        page.ChatButton().Sized(420, 88).At(Anchors.Centre, y: -200);
        return page;
    }
}
