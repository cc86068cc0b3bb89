/*
 * Drives the opening from the translations menu through the comic and the academy to Home, and
 * checks that haste, skipping or quitting does not leave the player stuck. The comic and language
 * tests work keys and buttons through a Sitting, while the others let a pilot or a whole campaign
 * play on a HeadlessGame. The academy tests share WalkUpToTheCeremony, which stops at the
 * ceremony's last line, so that each test chooses how that line ends. Progress is judged by
 * preferences, the current scene and what the portal shows.
 */
using Bowstead.Tools.Piloting;

namespace Bowstead.Tests.Story;

public class OpeningTests
{
    private static readonly Key[] HammeredKeys = [Key.Space, Key.Enter, Key.E, Key.Escape, Key.I, Key.T, Key.M];

    [Fact]
    public void TheComicTakesOneStepAtATimeAndCountsAsSeenFromTheStartOfItsFade()
    {
        using var game = new Sitting(SceneNames.Comic);
        var comic = Scene.Find<ComicDirector>()!;
        game.Tap(Key.Left);
        game.Tap(Key.Space);
        game.Tap(Key.Space);
        game.Seconds(2);
        Assert.Equal((1, 2, 2), (comic.currentSlide, Revealed(), comic.textGroupps.Count(caption => caption.Alpha == 1)));

        game.Click("Back");
        game.Seconds(0.6f);
        // Going back moves the wrapper to the first position but hides nothing: both slides stay
        // revealed.
        Assert.Equal((comic.positions[0], 2), (comic.wrapper.Offset, Revealed()));

        // The comic is back at its first slide, so it takes one click per slide to leave it, and
        // the flag must still be unset before the last.
        for (var panel = 0; panel < comic.slides.Length; panel++)
        {
            Assert.False(Preferences.IsSet(Keys.ComicFinished));
            game.Seconds(0.4f);
            game.Click("Next");
        }

        // The flag must be set before the scene changes, while the comic is still fading.
        Assert.Equal((true, SceneNames.Comic), (Preferences.IsSet(Keys.ComicFinished), Scene.Current.Name));
        game.Seconds(1.1f);
        Assert.Equal(SceneNames.HeroAcademy, Scene.Current.Name);

        int Revealed() => comic.slides.Count(slide => slide.Color.A == 1);
    }

    [Fact]
    public void TheAcademysPortalStaysShutUntilTheCeremonyIsOver()
    {
        using var game = new HeadlessGame(scene: SceneNames.HeroAcademy);
        var (pilot, academy) = WalkUpToTheCeremony(game);
        Assert.Equal((false, Vector3.Zero), (academy.portalInteraction.Active, academy.portalTransform.Scale));

        pilot.Reader.HearOut();
        game.Run(1.1f);
        Assert.Equal((true, new Vector3(1.5f)), (academy.portalInteraction.Active, academy.portalTransform.Scale));
        Assert.Equal(("Use the portal", true), (academy.topTip.Term, academy.topTip.Owner.ActiveInScene));
    }

    [Fact]
    public void ACeremonySkippedWithEscStillPointsTheWayToThePortal()
    {
        using var game = new HeadlessGame(scene: SceneNames.HeroAcademy);
        var (pilot, academy) = WalkUpToTheCeremony(game);
        pilot.Hands.Tap(Key.Escape);
        game.Run(1.1f);
        Assert.True(academy.portalInteraction.Active);
        Assert.Equal("Portal", WireManager.Wires.questPoint.target!.Parent!.Name);
    }

    /// <summary>Hears out the arrival and walks up to the dais, where the ceremony then plays to its last line.</summary>
    private static (Pilot Pilot, AcademyCinematic Academy) WalkUpToTheCeremony(HeadlessGame game)
    {
        var (pilot, academy) = (new Pilot(game), Scene.Find<AcademyCinematic>()!);
        game.Run(0.5f);
        pilot.Reader.HearOut();
        // The walk ends as soon as the speech starts; 30 seconds without a tap then bring the
        // ceremony to its last line.
        pilot.Legs.TryWalk(academy.target2.Position, () => academy.speachV.IsPlaying);
        game.Run(30);
        return (pilot, academy);
    }

    [Theory]
    [InlineData(0, -1.2f)]
    [InlineData(0.8f, 2.8f)]
    public void TheTipAndTheStickLeaveTheOpenedPortalInView(float east, float north)
    {
        using var game = new HeadlessGame(scene: SceneNames.HeroAcademy);
        var (pilot, academy) = WalkUpToTheCeremony(game);
        pilot.Reader.HearOut();
        var portal = academy.portalTransform.Position;
        pilot.Legs.TryWalkTo(portal + new Vector3(east, 0, north), within: 0.5f);
        game.Run(2);

        var covers = new[] { academy.topTip.Rect.ParentRect!, Scene.Find<JoystickController>()!.center };
        // Three heights up the portal, projected to the screen, stand for the part that must stay
        // visible.
        var seen = new[] { 0.4f, 1.2f, 2 }.Select(up => Camera.Main!.ToScreen(portal + Vectors.Up * up)).ToArray();
        Assert.DoesNotContain(seen, point => covers.Any(cover => cover.ScreenBox.Contains(point)));
    }

    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, 0.2f)]
    public void HammeringThroughTheOpeningLeadsHomeAndTheGameGoesOn(int seed, float blowsPerFrame)
    {
        using var game = new HeadlessGame(seed);
        var (campaign, dice, route) = (new Campaign(game), new Dice(seed), new Route());
        var hands = campaign.Pilot.Hands;
        // Hands past their deadline throw, which keeps the loop below from running for ever if the
        // opening gets stuck.
        hands.Deadline = 120;
        while (!Preferences.IsSet(Keys.DialogFinished(SpeachVidget.GirlDialog)))
        {
            if (dice.Passes(blowsPerFrame)) hands.Flick(dice.Pick(HammeredKeys));
            // A click in the settings might be a wish to quit.
            if (dice.Passes(blowsPerFrame) && Sight.Hub?.uiController.OpenScreen is null)
                game.Engine.Input.Click(new Vector2(20));
            hands.Steer(Opening.Goal is { } goal ? route.Toward(goal.Position) : Vector2.Zero);
            hands.Frame();
        }

        // The same campaign must take over from wherever the hammering left the game and still
        // reach the first quest.
        Assert.Single(campaign.Play(untilQuest: 1));
    }

    [Fact]
    public void QuittingAnywhereInTheOpeningLeavesAGameThatGoesOn()
    {
        var leftIn = new HashSet<string>();
        // Quits after 1, 4.3, 7.6 seconds and so on, until a run gets as far as Home; the steps
        // must be short enough to land in each scene on the way.
        for (var seconds = 1f; !leftIn.Contains(SceneNames.Home); seconds += 3.3f)
        {
            using var game = new HeadlessGame();
            var first = new Campaign(game);
            first.Pilot.Hands.Deadline = seconds;
            // The deadline stops the pilot by an exception in mid-play, and ToArray makes sure
            // that the sequence is really played through to it.
            Assert.Throws<PilotStuckException>(() => first.Play(untilQuest: 1).ToArray());
            leftIn.Add(Sight.Here);

            game.Restart();
            Assert.Single(new Campaign(game).Play(untilQuest: 1));
        }

        Assert.Equal([SceneNames.TranslationsMenu, SceneNames.Comic, SceneNames.HeroAcademy, SceneNames.Home], leftIn);
    }

    [Theory]
    [InlineData(SceneNames.TranslationsMenu, 0)]
    [InlineData(SceneNames.HeroAcademy, 0)]
    [InlineData(SceneNames.Home, 0)]
    [InlineData(SceneNames.Beach, 5)]
    public void AfterAChangeOfLanguageEverythingReadsAsIfTheGameHadStartedInIt(string scene, int quest)
    {
        // Both runs end in Russian but only the second has to switch, so a label that keeps its
        // English text makes the arrays differ.
        Assert.Equal(Read(Languages.Russian), Read(Languages.English));

        string[] Read(Language startedIn)
        {
            using var game = new Sitting(scene, () =>
            {
                Preferences.SetString(Keys.CurrentLanguage, $"{startedIn}");
                Preferences.SetInt(Keys.CurrentQuest, quest);
            });
            while (Sight.Hub?.uiController.speachV is { IsPlaying: true }) game.Tap(Key.Enter);
            game.Seconds(6);
            game.Tap(Key.Escape);
            game.Click($"{Languages.Russian}");
            // Labels out of view are left out, and their order is compared as well as their text.
            return [.. Scene.All<Label>().Where(label => label.Owner.ActiveInScene).Select(label => label.Text)];
        }
    }
}
