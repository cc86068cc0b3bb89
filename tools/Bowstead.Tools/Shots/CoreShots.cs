/*
 * Pictures screens that belong to no single fight or building. Nearly all the methods start with
 * Arrive, which opens a scene with fixed preferences and goods, and then call Show for each state,
 * which opens something, lets time run and captures it under a suffix. States build on one another
 * within a method, so a step often relies on the screen that the one before it left open.
 */
namespace Bowstead.Tools.Shots;

/// <summary>The title, the settings, the postbox, the shelter, the merchants and what lies over any scene.</summary>
public sealed class CoreShots : IAlbum
{
    private static UIController Screens => WireManager.Wires.uiController;

    public IEnumerable<Shot> Shots =>
    [
        new("core/title", Title),
        new("core/settings", Settings),
        new("core/postbox", Postbox),
        new("core/merchants", Merchants),
        new("core/notices", Notices),
        new("core/older", OlderScreens),
        new("core/fader", Fader),
    ];

    private static void Title(Studio studio)
    {
        studio.Open(SceneNames.TranslationsMenu);
        Scene.Find<LanguageSelector>()!.SelectLanguage($"{studio.Language}");
        studio.Run(4);
    }

    private static void Settings(Studio studio)
    {
        Arrive(studio, SceneNames.Home);
        // These four follow on from each other: the code pad belongs to the settings, and the
        // extra part to the rating screen.
        Show(studio, "", () => Screens.ShowScreen(ScreenNames.Settings));
        Show(studio, "code-pad", () =>
        {
            Scene.Find<SettingsTabController>()!.OpenCodePad();
            Scene.Find<CodeGen>()!.AddNum("2048");
        });
        Show(studio, "rating", () => Screens.ShowScreen(ScreenNames.RateUs));
        // The widget is looked up while the argument is made, before Show runs, so it has to be in
        // the scene by then.
        Show(studio, "rated", Scene.Find<RateScreenVidjet>()!.ShowExtra);
    }

    private static void Postbox(Studio studio)
    {
        Arrive(studio, SceneNames.Home);
        Screens.ShowScreen(ScreenNames.Postbox);
        // The free goods are taken before the tabs are pictured, so every tab shows the state
        // after that.
        Scene.Find<ShopController>()!.GetFreeRes();
        // The file suffix is the tab's own name in lower case, so renaming a tab renames its
        // picture.
        foreach (var (index, tab) in Screens.postboxV!.tabs.Index())
            Show(studio, tab.Name.ToLowerInvariant(), () => Screens.postboxV.SwitchTab(index));
        Show(studio, "shelter", () => Screens.ShowScreen(ScreenNames.Shelter));
        Show(studio, "advertisement", WireManager.Wires.adsload.ShowAdNoReset, seconds: 2);
    }

    private static void Merchants(Studio studio)
    {
        Arrive(studio, SceneNames.Home);
        Screens.ShowScreen(ScreenNames.Npc);
        foreach (var panel in Screens.npcV!.npcWrappers)
        {
            var merchant = panel.Get<NpcQuestServicesVidget>();
            var name = merchant.stringOfVidget.ToLowerInvariant();
            // The form is switched to this merchant first, since the three pictures that follow
            // all show its panel.
            Screens.npcV.FormScreen(merchant.stringOfVidget);
            // A merchant without a ring tab is still pictured, with nothing selected.
            Show(studio, $"{name}-wares", () => panel.FindBelow<RingShopTab>()?.SelectRing(2));
            Show(studio, $"{name}-offer", () => merchant.SwitchTab(NpcQuestServicesVidget.Quests));
            // Taking the quest changes the offer, so this comes after the picture of it.
            Show(studio, $"{name}-errand", panel.FindBelow<TakeQuestTab>()!.TakeQuest);
        }
    }

    private static void Notices(Studio studio)
    {
        Arrive(studio, SceneNames.Workshop);
        foreach (var trouble in Enum.GetValues<StorageTrouble>())
        {
            // Some troubles have no message to tell, and they are passed over without a picture.
            if (ErrorHandler.TermFor(trouble) is not { } term) continue;
            Show(studio, $"toast-{trouble}".ToLowerInvariant(), () => ErrorManager.Instance.Tell(term));
            // With the 0.4 seconds in Show, this puts 6.4 seconds between one toast and the next,
            // so that they do not overlap.
            studio.Run(6);
        }

        foreach (var screen in (string[])[ScreenNames.Hardmode, ScreenNames.WipeChest, Workshop.DirectoryScreen])
            Show(studio, screen.ToLowerInvariant().Replace(' ', '-'), () => Screens.ShowScreen(screen));
    }

    private static void OlderScreens(Studio studio)
    {
        Arrive(studio, SceneNames.Workshop);
        foreach (var screen in (string[])["Older postbox", "Older checklists", "Older main menu"])
        {
            // The directory is shown anew each round, because the click leaves it for the older
            // screen.
            Screens.ShowScreen(Workshop.DirectoryScreen);
            var button = Scene.All<PointerTarget>().First(target => target.Owner.Name == screen);
            // Only the last word names the picture: "Older main menu" gives "menu".
            Show(studio, screen.Split(' ')[^1], () => studio.Engine.Input.Click(button.ScreenPoint), seconds: 1);
        }

        Show(studio, "menu-shop", Scene.Find<MenuControl>()!.ShopSwitch, seconds: 1);
    }

    private static void Fader(Studio studio)
    {
        Arrive(studio, SceneNames.Home);
        // No time is run after this, so the strip starts with the fade itself.
        VaskSceneManager.Instance.ReloadCurrentScene();
        studio.Strip(12, 0.1f);
    }

    /// <summary>
    /// The preferences are set while the scene is being opened, the goods are given once it is
    /// there, and the last 1.2 seconds let it settle. Fixed amounts keep the pictures alike from
    /// run to run.
    /// </summary>
    private static void Arrive(Studio studio, string scene)
    {
        studio.Open(scene, () =>
        {
            Preferences.SetFlag(Keys.FirstLaunchTutorial);
            Preferences.SetInt(Keys.Gems, 16);
            Preferences.SetInt(Keys.Tickets, 2);
            Preferences.SetInt(Keys.CurrentHp, 64);
            Preferences.SetInt(Keys.TotalMischiefAdsWatched, 4);
            Preferences.SetInt(Keys.UnlockedBuildingValue, 2);
            Preferences.SetInt(Keys.Reputation(NpcNames.RingGoblin), 75);
        });
        foreach (var (item, count) in new[] { (ItemNames.Coin, 134), (ItemNames.Gold, 4), ("Berries", 8) }) Bag.Give(item, count);
        studio.Run(1.2f);
    }

    /// <summary>
    /// The delay must outlast whatever the opening animates. Callers with slower screens pass a
    /// longer one.
    /// </summary>
    private static void Show(Studio studio, string suffix, Action open, float seconds = 0.4f)
    {
        open();
        studio.Run(seconds);
        studio.Capture(suffix);
    }
}
