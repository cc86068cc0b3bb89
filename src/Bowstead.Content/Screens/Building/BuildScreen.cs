/*
 * Assembles the build menu: a strip of cards on two pages, a tab for each page, and the
 * BuildVidget that runs learning and switching. A card is made for each name in
 * control.buildingNames, and its index there is what StartLearning, StartPlacing and the menu's
 * arrays go by. Cards are built first, and their parts are then gathered into those arrays. Last,
 * the menu is handed to the scene's UI and to a DisabledObjectsUpdater.
 */
namespace Bowstead.Content.Screens.Building;

/// <summary>The build menu: a card for each building, on two tabs.</summary>
internal static class BuildScreen
{
    /// <summary>
    /// The buildings on the storage tab. TabOf puts any other name under production, so a new
    /// building lands there unless it is added here.
    /// </summary>
    private static readonly string[] Household = [BuildingNames.Storage, BuildingNames.Postbox, BuildingNames.Shelter];

    public static void AddTo(GameplayScene scene, BuildingControl control)
    {
        var root = scene.Screens.Area(ScreenNames.Build);
        var strip = new CardStrip(root, "Build menu", scene.Ui.CloseAll, "Build hint");
        strip.Window.Close!.OrKey(Key.B);
        var (production, household) = (strip.Cards.Area("Production"), strip.Cards.Area("Household"));
        var menu = root.Add(new BuildVidget { prodWrapper = production, storageWrapper = household, activeClr = Skin.TabOn });
        menu.prodBtn = AddTab(root, menu, BuildVidget.Production, x: -730);
        menu.storageBtn = AddTab(root, menu, BuildVidget.Storage, x: -480);
        // Both pages lie in one strip, so it is fitted anew to the number of cards on the page
        // that comes into view.
        root.Following(() => household.Active, shown => strip.FitTo((shown ? household : production).Children.Count));

        // ToArray matters: the query is lazy, and each of the Selects over cards below would
        // otherwise build the cards again.
        var cards = control.buildingNames.Select((name, index) =>
        {
            var page = TabOf(name) == BuildVidget.Storage ? household : production;
            Action place = () => control.StartPlacing(index);
            // The slot is the number of cards already on that page, not the index: the first
            // household building takes slot 0 even if its index is 5.
            var card = strip.Card(page.Children.Count, page);
            var learn = () => menu.StartLearning(index);
            // The combined action runs in order, so the menu closes before placing starts.
            return new BuildCard(card, name, learn, scene.Ui.CloseAll + place, () => menu.LearnsOtherThan(index));
        }).ToArray();
        // This and the arrays below follow the order of buildingNames; sorting one alone would tie
        // a card to another building's time or button.
        menu.learnTime = [.. control.buildingNames.Select(name => BuildingTable.All[name].LearnSeconds)];
        menu.learningListCards = [.. cards.Select(card => card.ToLearn)];
        menu.buildListCards = [.. cards.Select(card => card.ToPlace)];
        menu.prograesses = [.. cards.Select(card => card.Progress)];
        menu.secondsFields = [.. cards.Select(card => card.Seconds)];
        menu.learnBtns = [.. cards.Select(card => card.LearnButton)];

        (scene.Ui.BuildV, scene.Ui.BuildScroller) = (menu, strip.Scroller);
        scene.Services.Add(new DisabledObjectsUpdater { BuildV = menu });
    }

    private static string TabOf(string building) => Household.Contains(building) ? BuildVidget.Storage : BuildVidget.Production;

    /// <summary>It stands on the window's upper edge. The rule makes an idle tab nearly clear, so it has a backing.</summary>
    private static Picture AddTab(UiRect root, BuildVidget menu, string tab, float x)
    {
        var backing = root.Image("ui/tab").Tinted(Skin.Violet).Sized(244, 72).CentredAt(Anchors.Centre, x, 430);
        var button = backing.Tab($"Build tab {tab}", () => menu.SwitchTab(tab)).Stretched();
        button.QuestMark(quest => quest.questType == QuestTypes.Build && TabOf(quest.targetName) == tab);
        return button.Face;
    }
}
