/*
 * Plays the world map: choosing a location by drag, click or key, paying to unlock it, travelling
 * there, and the timers that count down after an entry. xUnit makes a new instance for each test,
 * so each has its own Sitting, given three seconds to settle and disposed of afterwards. Chosen
 * tells which location the map has selected, while Arrive tells which scene the game is really in.
 */
namespace Bowstead.Tests.World;

/// <summary>The map opens on Beach, between Home and a locked Darkwood.</summary>
public sealed class WorldMapTests : IDisposable
{
    private readonly Sitting game = new(SceneNames.Map, () => Preferences.SetInt(Keys.CurrentQuest, 4));

    public WorldMapTests() => game.Seconds(3);

    private static string Chosen => Scene.Find<EnterLocationButton>()!.sceneNames[Scene.Find<Dragger>()!.currentIndex];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADragThatEndsOverALocationDoesNotTravelAndAClickDoes()
    {
        var beach = Island(SceneNames.Beach);
        // Goes 200 to the right and back to where it began: a release over the island is still no
        // click if the pointer was dragged in between.
        game.Drag(beach, beach + new Vector2(200, 0), beach);
        game.Drag(beach, beach + new Vector2(300, 0));
        // Arrive comes first in the pair, so Chosen is read after the map has had time to settle.
        Assert.Equal((SceneNames.Map, SceneNames.Home), (game.Arrive(), Chosen));

        // The island's place is worked out again, as the drag has moved the map since beach was
        // taken.
        game.ClickAt(Island(SceneNames.Beach));
        Assert.Equal(SceneNames.Beach, game.Arrive());
        Assert.NotNull(Preferences.GetStamp("lastSavedBeach"));
    }

    [Fact]
    public void ALockedLocationCannotBeEnteredUntilItsWholePriceIsPaid()
    {
        var (item, price) = LocationFacts.All[SceneNames.Darkwood].Unlock.Single();
        Bag.Give(item, price - 1);
        game.ClickAt(Island(SceneNames.Darkwood));
        Assert.Equal((SceneNames.Map, SceneNames.Darkwood), (game.Arrive(), Chosen));

        // One item short, neither the direct call nor the key may enter or take a part of the
        // price.
        Scene.Find<EnterLocationButton>()!.EnterLocation();
        game.Tap(Key.E);
        Assert.Equal((SceneNames.Map, price - 1), (game.Arrive(), Bag.Count(item)));

        Bag.Give(item);
        // The first press only pays and unlocks, staying on the map; the next one travels and
        // takes nothing more.
        game.Tap(Key.E);
        Assert.Equal((SceneNames.Map, 0, 1), (game.Arrive(), Bag.Count(item), Preferences.GetInt("Darkwood_Unlocked")));

        game.Tap(Key.E);
        Assert.Equal((SceneNames.Darkwood, 0), (game.Arrive(), Bag.Count(item)));
    }

    [Fact]
    public void TheCemeteryTakesItsKeyOnlyOnceTheLibraryStands()
    {
        var (item, price) = LocationFacts.All[SceneNames.Cemetery].Unlock.Single();
        Bag.Give(item, price);
        // Three steps from Beach reach the Cemetery, which the check of Chosen below confirms.
        for (var island = 0; island < 3; island++) game.Tap(Key.D);
        game.Seconds(1);
        game.Click("Unlock");
        Assert.Equal((SceneNames.Cemetery, price), (Chosen, Bag.Count(item)));

        Preferences.SetFlag("LibraryFinished");
        game.Click("Unlock");
        game.Click("Travel");
        Assert.Equal(SceneNames.Cemetery, game.Arrive());
    }

    [Fact]
    public void TimersCountDownFromTheFirstEntryEvenAfterTheClockWasSetBackAndThenShowNothing()
    {
        var timers = Scene.Find<LocationTimers>()!;
        foreach (var scene in (string[])[SceneNames.Darkwood, SceneNames.Beach]) timers.OpenLocation(scene);
        game.Clock.Skip(TimeSpan.FromSeconds(90));
        game.Seconds(0.05f);
        // Ninety seconds off two hours leave 1h 58m 30s, and off eight minutes 6m 30s. The clock
        // also runs during the short wait, hence 29 or 30.
        Assert.Matches(@"^New for 1h 58m (29|30)s\|New for 6m (29|30)s\|$", Labels());
        Localization.Language = Languages.Russian;
        game.Clock.Skip(TimeSpan.FromSeconds(1));
        game.Seconds(0.05f);
        Assert.Matches(@"^Новое ещё 1 ч 58 мин (28|29) с\|Новое ещё 6 мин (28|29) с\|$", Labels());

        game.Clock.Skip(TimeSpan.FromHours(2));
        // Entering again after the time has run out must not start a new count.
        timers.OpenLocation(SceneNames.Darkwood);
        game.Seconds(0.05f);
        Assert.Equal("||", Labels());

        // The clock set back a year: the entry counts from now rather than showing thousands of hours.
        Preferences.SetStamp(Keys.FirstEntered(SceneNames.Desert), Time.Now.AddYears(1));
        // This short step lets the timers meet the stamp from the future; the 90 seconds after it
        // then come off seven hours.
        game.Clock.Skip(TimeSpan.FromSeconds(1));
        game.Seconds(0.05f);
        game.Clock.Skip(TimeSpan.FromSeconds(90));
        game.Seconds(0.05f);
        Assert.Matches(@"^\|\|Новое ещё 6 ч 58 мин (29|30) с$", Labels());

        string Labels() => $"{timers.darkwoodTimer.Text}|{timers.shipwreckTimer.Text}|{timers.desertTimer.Text}";
    }

    private static Vector2 Island(string scene) =>
        Roaming.OnScreen(Scene.All<MapClick>().Single(click => click.scene == scene).Position);
}
