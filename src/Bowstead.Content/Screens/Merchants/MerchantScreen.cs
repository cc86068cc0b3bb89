/*
 * Builds a window for each merchant inside one screen area and hands them to the UI controller as
 * npcV. Build calls Panel once per merchant with a delegate that fills the wares page, so the
 * layout is shared and only the stock differs. Panel creates the widget that switches between the
 * Wares and Errands pages and gives it its tab buttons. Introduce then fills the left side and
 * stores the reputation label and bar on that same widget.
 */
namespace Bowstead.Content.Screens.Merchants;

/// <summary>A window for each merchant: portrait, greeting and reputation on the left, wares or errands on the right.</summary>
public static class MerchantScreen
{
    private const float SideWidth = 440;
    private const float TabHeight = 72;
    /// <summary>
    /// The pages begin at 440 + 24 = 464; the tab buttons are placed from the same value, so they
    /// move along with the pages.
    /// </summary>
    private const float PagesLeft = SideWidth + 24;

    public static void Build(IWidget layer, WireControl wires)
    {
        var screen = layer.Area(ScreenNames.Npc);
        wires.uiController.npcV = screen.Add(new NPCVidget
        {
            npcWrappers =
            [
                Panel(screen, wires, NpcNames.Witch, Skin.Green, page => PotionShelf.Build(page, wires)),
                Panel(screen, wires, NpcNames.RingGoblin, Skin.Gold, RingShelf.Build),
            ],
        });
    }

    private static UiRect Panel(UiRect screen, WireControl wires, string npc, Color light, Action<UiRect> stock)
    {
        var window = screen.Window(npc, 1620, 880, wires.uiController.CloseAll);
        var body = window.Body;
        // The top edge is 72 - 4 = 68, so the pages reach 4 units under a tab of full height and
        // leave no gap.
        var pages = body.Inset().Stretched(PagesLeft, TabHeight - 4, 0, 0);
        var wares = pages.Area("Wares");
        stock(wares);

        var merchant = window.Rect.Add(new NpcQuestServicesVidget
        {
            stringOfVidget = npc,
            servicesTab = wares,
            questTab = ErrandsTab.Build(pages.Area("Errands"), npc),
            currentTab = NpcQuestServicesVidget.Services,
            activeColor = Skin.TabOn,
            passiveColor = Skin.TabOff,
        });
        merchant.servicesBtn = Tab("Wares", NpcQuestServicesVidget.Services, PagesLeft + 24);
        merchant.questBtn = Tab("Errands", NpcQuestServicesVidget.Quests, PagesLeft + 290);
        body.Chip(ItemCatalogue.IconOf(ItemNames.Coin), width: 190).At(Anchors.TopRight, -24, -6)
            .Showing(() => Bag.Count(ItemNames.Coin));
        Introduce(body.Area("Merchant").DownLeft(SideWidth), merchant, light);
        return window.Rect;

        // The press handler captures merchant, so this may be called only after the widget has
        // been assigned.
        Picture Tab(string term, int index, float x) =>
            body.Tab(term, () => merchant.SwitchTab(index)).At(Anchors.TopLeft, x).Face;
    }

    private static void Introduce(UiRect side, NpcQuestServicesVidget merchant, Color light)
    {
        // The merchant's name doubles as a key: it picks the portrait and begins the greeting's
        // term, so a new merchant needs both.
        var npc = merchant.stringOfVidget;
        var frame = side.Inset().AcrossTop(410);
        frame.Spotlight(light, 400).Icon(Figures.Portrait(npc), 396);
        side.Parchment().AcrossTop(200, down: 422).Term($"{npc} Greeting", TextStyle.OnParchment with { Size = 28 })
            .Stretched(22, 14, 22, 18);

        var standing = side.Card().AcrossBottom(138);
        var heading = standing.Area("Heading").AcrossTop(50, down: 12, margin: 36);
        heading.Term("Reputation", TextStyle.Heading with { Size = 32 }).Aligned(Anchors.Left);
        merchant.reputation = heading.Text("", TextStyle.Outlined).Aligned(Anchors.Right);

        // The rule sets the width of a mask, so that the bar keeps its round ends however short it is.
        var full = NpcQuestServicesVidget.FullBar;
        // The track is 10 units larger than the full bar each way; the bar starts 5 from the left,
        // which leaves an even rim of 5.
        var track = standing.Image("ui/bar-track").Sized(full.X + 10, full.Y + 10).At(Anchors.Bottom, y: 22);
        merchant.repBar = track.Area("Reputation").Sized(full.X, full.Y).At(Anchors.Left, 5);
        merchant.repBar.Add(new UiMask());
        // The fill keeps the full width whatever the mask does, so a mask at half width uncovers
        // the left half and does not squash the picture.
        merchant.repBar.Image("ui/bar-fill").Tinted(Skin.Gold).DownLeft(full.X);
    }
}
