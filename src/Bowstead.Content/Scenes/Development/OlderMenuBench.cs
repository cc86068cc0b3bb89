/*
 * Rebuilds the earlier main menu on a workshop screen. Add creates a hidden stage, puts a
 * MenuControl on it and fills in its wrappers, models and buttons while it sleeps. Opening the
 * screen activates the stage, and that is when the menu starts. After that the two round buttons
 * drive it through ShopSwitch and FightSwitch.
 */
namespace Bowstead.Content.Scenes.Development;

/// <summary>The earlier main menu, with its figures as flat portraits that turn like cards.</summary>
internal static class OlderMenuBench
{
    public static void Add(Workshop workshop)
    {
        // Null until the screen exists, because the opening callback needs the stage and the stage
        // needs the screen. The callback reads it at opening, when it has been set.
        UiRect? stage = null;
        var screen = workshop.Screen("Older main menu", opened: () => stage!.Active = true);

        // The menu sets the frame rate and lets time run as it starts, so it sleeps until it is first opened.
        stage = screen.Area("Menu").Hidden();
        // The wrappers for hero and skeleton have no size, so they serve as points in the two
        // lower corners from which the portraits are offset.
        var menu = stage.Add(new MenuControl
        {
            speed = 0.5f,
            Particles = new SceneObject("Menu motes").AddEffect(Fx.Motes(Skin.Gold, radius: 3)).Owner,
            LogoWrapper = stage.Image("title/logo").Sized(640, 288).At(Anchors.Top, y: -40).Rect,
            DiscordWrapper = stage.ChatButton().At(Anchors.Centre).Rect,
            HeroWrapper = stage.Area("Hero").Sized(0).At(Anchors.BottomLeft),
            SkeletonWrapper = stage.Area("Skeleton").Sized(0).At(Anchors.BottomRight),
            ShopWrapper = Panel(stage, "Shop", "icons/gem"),
            FightWrapper = Panel(stage, "Adventures", "icons/map"),
            BackSpr = Sprite.Named("icons/home"),
            ShopSpr = Sprite.Named("icons/gem"),
            FightSpr = Sprite.Named("icons/sword"),
        });
        menu.FightWrapper.Add(new AdventuresPopup());
        // The portraits mirror each other: the hero is 300 to the right of its corner, the
        // skeleton 300 to the left of the other, both 260 up.
        menu.HeroModel = menu.HeroWrapper.Icon(Figures.Portrait("Hero"), 520).CentredAt(Anchors.Centre, 300, 260).Rect;
        menu.SkeletonModel = menu.SkeletonWrapper.Icon(Figures.Portrait("SkeletonWeak"), 520).CentredAt(Anchors.Centre, -300, 260)
            .Rect;
        // The buttons need the menu's own methods, so they can't be part of the initializer.
        // Setting them late works because the hidden stage has not let the menu start.
        menu.ShopBtn = stage.RoundButton("icons/gem", 140, menu.ShopSwitch).At(Anchors.Bottom, -100, 30).Symbol;
        menu.FightBtn = stage.RoundButton("icons/sword", 140, menu.FightSwitch).At(Anchors.Bottom, 100, 30).Symbol;
        stage.CloseButton(workshop.Gameplay.Ui.CloseAll).At(Anchors.TopRight, -30, -30);
    }

    /// <summary>
    /// Gives the shop and adventure panels a common look and size but no anchor, and returns the
    /// Rect that the menu holds as a wrapper.
    /// </summary>
    private static UiRect Panel(UiRect stage, string title, string icon)
    {
        var panel = stage.Panel().Named(title).Sized(700, 600);
        panel.Text(title, TextStyle.Title).AcrossTop(120);
        panel.Icon(icon, 260);
        return panel.Rect;
    }
}
