/*
 * Follows the game between scenes and screens: the first start, fades, pausing, the death screen
 * and toasts, and finally the dragging of a strip. Most tests run the whole game in a Sitting and
 * act through its screens, keys and gamepad, then let time pass. They check the current scene,
 * Time.Scale and what is shown or can be pressed. The hub behind game.Wires is replaced when the
 * scene changes, so a test must not hold on to it across a load. The strip test needs only a
 * Sandbox and a canvas.
 */
namespace Bowstead.Tests.Core;

public class SceneFlowTests
{
    [Theory]
    [InlineData("PT", "Portuguese")]
    [InlineData("fr", "English")]
    public void ANewGameStartsAtTheTitleInTheDevicesLanguageAndAnOldOneAtHomeInTheChosen(string device, string expected)
    {
        // The device language is matched whatever its case, so PT finds Portuguese, while fr falls
        // back to English.
        using var game = new Sitting(SceneNames.Loader, vary: setup =>
            setup with { Outside = new() { DeviceLanguage = device } });
        Assert.Equal((SceneNames.TranslationsMenu, expected), (Scene.Current.Name, Localization.Language.Name));

        game.Click("Russian");
        // With the comic marked as finished, and a language chosen above, the restart goes past
        // the title to Home.
        Preferences.SetFlag(Keys.ComicFinished);
        game.Restart();
        Assert.Equal((SceneNames.Home, Languages.Russian), (Scene.Current.Name, Localization.Language));
    }

    [Fact]
    public void AChangeGoesOnWhilePausedEndsInBlackDropsASecondRequestAndCountsTheVisit()
    {
        using var game = new Sitting();
        var oldHub = game.Wires;
        game.Seconds(0.5f); // the fade-in is about to end, and must not take the black sheet with it
        game.Screens.ShowScreen(ScreenNames.Settings);
        VaskSceneManager.Instance.LoadScene(SceneNames.Beach);
        // Asked for while the first change is under way, so it must be dropped: the game ends up
        // at the Beach.
        VaskSceneManager.Instance.LoadScene(SceneNames.Darkwood);
        game.Seconds(0.28f);
        // The settings screen has stopped game time, so a sheet this dark after 0.28 s shows that
        // the fade does not depend on it.
        Assert.True(Scene.Find<Fader>()!.Find<Picture>() is { Enabled: true, Alpha: > 0.95f });
        Assert.Null(game.Button("Music"));

        game.Seconds(1.5f);
        Assert.Equal((SceneNames.Beach, 1f), (Scene.Current.Name, Time.Scale));
        Assert.NotSame(oldHub, game.Wires);
        VaskSceneManager.Instance.ReloadCurrentScene();
        game.Seconds(0.5f);
        // One visit for the change and one for the reload.
        Assert.Equal(2, Preferences.GetInt(Keys.Visited(SceneNames.Beach)));
    }

    [Fact]
    public void OneScreenReplacesAnotherAndOneThatTheSceneLacksDoesNotPause()
    {
        using var game = new Sitting(SceneNames.Beach);
        var screens = game.Screens;
        screens.ShowScreen(ScreenNames.Postbox);
        // The Beach has no postbox, so the request must leave time running.
        Assert.Equal((false, 1f), (screens.someScreenOpened, Time.Scale));

        screens.ShowScreen(ScreenNames.Storage);
        screens.ShowScreen(ScreenNames.Loot);
        Assert.Equal((0f, 0f), (Time.Scale, screens.ControlsWrapper.Alpha));
        Assert.True(screens.lootV!.IsOn && screens.InventoryV!.IsOn);
        // The replaced screen is both switched off and moved away by OffScreen.Far.
        Assert.True(screens.storageV!.Owner is UiRect { Active: false, Offset.Y: OffScreen.Far });

        screens.ShowDialog();
        // A dialog counts as an opened screen but leaves time running, and it closes the loot
        // screen.
        Assert.Equal((true, 1f, false), (screens.someScreenOpened, Time.Scale, screens.lootV.IsOn));
    }

    [Fact]
    public void TheGamepadOpensTheBagOnlyWhileItsButtonCanBePressed()
    {
        using var game = new Sitting();
        game.Input.SetPadConnected(true);
        game.Screens.ShowDialog();
        PressNorth();
        // The dialog keeps the bag from opening, and is not itself reported as the open screen.
        Assert.Null(game.Screens.OpenScreen);

        game.Screens.CloseAll();
        PressNorth();
        Assert.Equal(ScreenNames.Inventory, game.Screens.OpenScreen);

        // The button is held for a few frames so that the game sees it, and let go so that the
        // next press is a new one.
        void PressNorth()
        {
            game.Input.SetPadButton(PadButton.North, true);
            game.Seconds(0.05f);
            game.Input.SetPadButton(PadButton.North, false);
        }
    }

    [Fact]
    public void TheDeathScreensOnlyWayOutIsHomeWithAThirdOfTheHealth()
    {
        using var game = new Sitting(SceneNames.Beach);
        var third = game.Wires.heroStats.maxHp / 3;
        game.Wires.heroStats.GetPureDamage(10_000);
        // From here to Escape, each call tries to leave or replace the death screen, or to show it
        // a second time; the count of 1 below shows that the repeat did nothing.
        game.Screens.CloseAll();
        game.Screens.ShowDialog();
        game.Screens.ShowScreen(ScreenNames.BossLoot);
        game.Screens.ShowScreen(ScreenNames.Dead);
        game.Tap(Key.Escape);
        Assert.Equal((ScreenNames.Dead, 0f, 1), (game.Screens.OpenScreen, Time.Scale, Preferences.GetInt(Keys.DeathScreenCount)));
        // Splitting gives one piece more than there are matches, hence the minus one.
        Assert.Equal(2, game.Saves.Files[AnalyticsJournal.FileName].Split("\"event\":\"Died\",\"deadCount\":1").Length - 1);

        game.Seconds(2);
        game.Click("Return home");
        game.Seconds(0.5f);
        Assert.Equal((SceneNames.Home, third), (Scene.Current.Name, game.Wires.heroStats.currentHp));
    }

    [Fact]
    public void ErrorsBecomeToastsInTurnAndWarningsDoNot()
    {
        using var game = new Sitting();
        Log.Warning("unseen");
        Log.Error("first\nand its details");
        Log.Error("second");
        // The logged errors are also collected as failures; these two are intended, so they are
        // removed.
        game.Failures.Clear();
        var toast = Scene.Find<ErrorPanel>()!;

        Scene.Load(SceneNames.Home);
        game.Seconds(5);
        // Only the first line of the message is shown. The toast was found before the scene was
        // loaded and still works, so it outlives the change.
        Assert.Equal(("first", 1f), (toast.errorText.Text, toast.canvasGroup.Alpha));
        // Each toast has its turn of between five and six seconds, so the second is up now and
        // gone after another 5.2 s.
        game.Seconds(1);
        Assert.Equal(("second", 1f), (toast.errorText.Text, toast.canvasGroup.Alpha));
        game.Seconds(5.2f);
        Assert.Equal(0, toast.canvasGroup.Alpha);
    }

    [Fact]
    public void AStripFollowsThePointerAtAnyWindowSizeAndIsFlungNoFurtherThanItsBorder()
    {
        using var box = new Sandbox();
        var strip = UiCanvas.Create("Canvas").Area("Strip");
        var scroll = strip.Area("Grip").Add(new ReciepesScroll { BorderLeft = -500 });
        DragTo(800);
        scroll.BeginDrag();
        DragTo(700);
        // A hundred window units to the left move the strip by 150 canvas units, a factor of 1.5.
        Assert.Equal(-150, strip.Offset.X, precision: 1);

        DragTo(692);
        scroll.UpState();
        box.Seconds(0.5f);
        // The drag of 108 gives -162, and the fling adds 120 more, ten times the last step of 8 *
        // 1.5 = 12.
        Assert.Equal(-162 - 120, strip.Offset.X, precision: 1);

        scroll.BeginDrag();
        DragTo(600);
        scroll.UpState();
        box.Seconds(0.5f);
        // The drag alone takes the strip from -282 to -420, and the fling would carry it far
        // beyond, so it stops at BorderLeft.
        Assert.Equal(-500, strip.Offset.X, precision: 1);

        // Each move is followed by a frame, since the strip takes in the pointer's place only as
        // frames run.
        void DragTo(float x)
        {
            box.Input.MovePointer(new Vector2(x, 300));
            box.Frames();
        }
    }
}
