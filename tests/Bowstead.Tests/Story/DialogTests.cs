/*
 * Plays the story's dialogs in whole scenes and checks what is said, on which side, and what state
 * the game is left in. Each test opens a scene, advances the lines with taps or clicks, and reads
 * the two speech bubbles through Said. Expected lines are looked up by term, so they follow the
 * current language. Time is stepped between actions to let dialogs open, close or change the
 * scene.
 */
using Bowstead.Tests.World;

namespace Bowstead.Tests.Story;

public class DialogTests
{
    /// <summary>
    /// Looked up anew on each use, so it belongs to whichever scene is current.
    /// </summary>
    private static SpeachVidget Speech => WireManager.Wires.uiController.speachV!;

    private static (string? Left, string? Right) Said =>
        (Words(Speech.speachCtrl.leftBubble), Words(Speech.speachCtrl.rightBubble));

    [Fact]
    public void ADialogOpensByItselfKeepsEachSpeakerToASideAndGivesTheGameBack()
    {
        using var game = new Sitting(SceneNames.HeroAcademy);
        var (camera, stood) = (Camera.Main!, Speech.hero.Position);
        // Walking is held down for the whole opening second, to show that the dialog keeps the
        // hero where he stood.
        game.Input.SetKey(Key.W, true);
        game.Seconds(1);
        game.Input.SetKey(Key.W, false);
        Assert.Equal((null, Line("Arrival Late")), Said);
        // The dialog takes this layer out of the camera's mask; the last assertion checks that it
        // is put back.
        Assert.Equal(0, camera.LayerMask & 4096);
        Assert.True(stood.Flat().DistanceTo(Speech.hero.Position.Flat()) < 0.01f, "The hero walked off in mid-dialog.");

        game.Click("Tap zone");
        game.Tap(Key.Space);
        // Two advances, one by click and one by key. The left speaker's line stays up while the
        // right one answers.
        Assert.Equal((Line("Arrival Excuse"), Line("Arrival Run")), Said);
        // The dialog counts as finished only after its last line, so leaving midway would not mark
        // it.
        Assert.False(Preferences.IsSet(Keys.DialogFinished(0)));

        // The last line leaves with its dialog, rather than hang over the HUD that comes back; and the keys of one who
        // mashes through the lines end with them, rather than in a jump back.
        foreach (var key in (Key[])[Key.E, Key.Space, Key.Space, Key.Space]) game.Tap(key);
        game.Seconds(1.1f);
        // Space is also the key for rolling, so a charge spent here would mean a tap got through
        // to the hero.
        Assert.Equal(game.Wires.myHero.rollMaxCharges, game.Wires.myHero.rollChargesLeft);
        Assert.Equal((null, null), Said);
        Assert.True(Preferences.IsSet(Keys.DialogFinished(0)) && Speech.topTip!.Active);
        Assert.False(game.Screens.someScreenOpened || Speech.topRibbon.Active);
        Assert.Equal((4096, game.Wires.camControl.Layout.Position), (camera.LayerMask & 4096, camera.Owner.LocalPosition));
    }

    [Fact]
    public void TheNecromancerWaitsForATapAndHisRaySendsTheHeroHome()
    {
        using var game = new Sitting(SceneNames.SummonArena);
        // Five seconds without input: the dialog is open but has said nothing.
        game.Seconds(5);
        Assert.Equal((true, (null, null)), (Speech.IsPlaying, Said));

        // As nothing is said before the first tap, this many taps end on the last line, and one
        // more closes the dialog.
        for (var line = 0; line < Speech.prograessTarget; line++) game.Tap(Key.Enter);
        Assert.Equal(Line("Summoning Dismissal"), Said.Right);
        game.Tap(Key.Enter);
        game.Seconds(1.1f);
        Assert.True(Scene.Find<StartSequenceDirector>()!.ray.Active && game.Screens.someScreenOpened);

        // The ray needs no further input: time alone has to bring the hero home.
        game.Seconds(3);
        Assert.Equal((SceneNames.Home, false), (Scene.Current.Name, game.Screens.someScreenOpened));
    }

    [Fact]
    public void TheWispsChatKeepsItsPlaceWhenClosedAndStartsAfreshOnceHeardOut()
    {
        using var game = new Sitting();
        Assert.Equal("Wisp Hello", Open());
        game.Tap(Key.E);
        game.Tap(Key.E);
        // Closed on the third card, where the next opening has to resume.
        game.Tap(Key.Escape);
        Assert.Equal("Wisp Lieutenants", Open());

        // Enough to go from there past the last card, which closes the screen and resets the chat.
        for (var card = 0; card < 4; card++) game.Tap(Key.Enter);
        Assert.Null(game.Screens.OpenScreen);
        Assert.Equal("Wisp Hello", Open());

        string Open()
        {
            game.Screens.ShowScreen(ScreenNames.WispDialog);
            game.Seconds(1.5f);
            // Single also checks that exactly one card is visible, and throws if two overlap or
            // none shows.
            return Scene.Find<DialogController>()!.groups.Single(card => card.Alpha > 0).Owner.Name;
        }
    }

    [Fact]
    public void TheGirlsFirstMeetingAndItsEndOrEscTakeEveryBubbleAwayWithoutARoll()
    {
        using var game = Roaming.In(SceneNames.Home);
        var girl = Scene.All<InteractionSpot>().Single(spot => spot.typeOfSpot == InteractionTypes.Girl);
        var hero = game.Wires.myHero;
        game.Use(girl);
        game.Seconds(1.5f);
        Assert.Equal((true, SpeachVidget.GirlDialog), (Speech.IsPlaying, Speech.currentIndex));

        // The limit of ten makes a dialog that never ends fail the assertion below instead of
        // hanging the test.
        for (var press = 0; press < 10 && Speech.IsPlaying; press++) game.Tap(Key.Space);
        game.Seconds(0.5f);
        Assert.Equal((false, (null, null), hero.rollMaxCharges), (Speech.IsPlaying, Said, hero.rollChargesLeft));

        game.Use(girl);
        game.Seconds(1.5f);
        Assert.NotEqual((null, null), Said);
        // This time the talk is cut short with a line still showing, and must clean up as fully as
        // when heard out.
        game.Tap(Key.Escape);
        game.Seconds(0.5f);
        Assert.Equal((false, (null, null), null), (Speech.IsPlaying, Said, game.Screens.OpenScreen));
        Assert.Equal(hero.rollMaxCharges, hero.rollChargesLeft);
    }

    [Theory]
    [InlineData(10, "Hint Shoot")]
    [InlineData(null, SpeachVidget.ChainDoneTerm)]
    public void OnceTheFirstMeetingIsOverTheGirlSaysWhatToDoNextInsteadOfMeetingAgain(int? quest, string last)
    {
        using var game = Roaming.In(SceneNames.Home, () =>
        {
            Preferences.SetFlag(Keys.DialogFinished(SpeachVidget.GirlDialog));
            // With null the quest is left unset, and the girl is expected to end on the line for a
            // finished chain.
            if (quest is { } index) Preferences.SetInt(Keys.CurrentQuest, index);
        });
        game.Use(Scene.All<InteractionSpot>().Single(spot => spot.typeOfSpot == InteractionTypes.Girl));
        game.Seconds(1.5f);
        var heard = new List<string?>();
        for (var press = 0; press < 5 && Speech.IsPlaying; press++)
        {
            // Taken before the tap, so the list ends with the last line shown while the dialog was
            // still playing.
            heard.Add(Said.Left ?? Said.Right);
            game.Tap(Key.Space);
        }

        Assert.DoesNotContain(Line("Waking Urgency"), heard);
        Assert.Equal(Line(last), heard[^1]);
    }

    private static string Line(string term) => Localization.Text(term);

    /// <summary>
    /// A bubble that is missing or already destroyed counts as silence, so its old words are not
    /// reported.
    /// </summary>
    private static string? Words(SpeachBubble? bubble) => bubble is { IsAlive: true } ? bubble.textField.Text : null;
}
