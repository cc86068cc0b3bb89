/*
 * Plays the early quests in a headless game and checks the guidance on the screen: the tip, the
 * quest marker and the hotkeys that can be pressed. Tip and Marker look up the live objects at
 * each read, so they follow restarts and scene changes but need a running game. Tests that start
 * partway go through AtQuest, which writes the quest number to the preferences before the game
 * starts.
 */
using Bowstead.Tools.Piloting;

namespace Bowstead.Tests.Story;

public class OnboardingTests
{
    private static QuestPoint Marker => WireManager.Wires.questPoint;
    private static OnboardingDirector Director => Scene.Find<OnboardingDirector>()!;
    /// <summary>
    /// The text may outlast its tip, so the alpha decides; null means that no tip is in view.
    /// </summary>
    private static string? Tip => Director.tipCanvasGroup.Alpha > 0 ? Director.tipText.Term : null;

    [Fact]
    public void EachOfTheFirstQuestsBringsItsTipItsMarkerAndTheButtonThatItNeeds()
    {
        (string? Tip, string Marker, string Buttons)[] expected =
        [
            ("Tip Build", QuestPoint.OnCanvas, "B"),
            ("Tip Craft", QuestPoint.OnObject, "B"),
            ("Tip Equip", QuestPoint.OnCanvas, "BI"),
            ("Tip Beach", QuestPoint.OnCanvas, "BIT"),
            ("Tip Fight", QuestPoint.Hidden, "IT"),
            ("Tip Home", QuestPoint.OnCanvas, "IT"),
            (null, QuestPoint.Hidden, "BIT"),
        ];
        using var game = new HeadlessGame();

        // Select is lazy, so each reading is taken as ToArray pulls the next quest, after one more
        // second of play.
        var seen = new Campaign(game).Play(untilQuest: expected.Length).Select(_ =>
        {
            game.Run(1);
            var keys = Scene.All<Hotkey>().Where(key => key.Owner.Get<PointerTarget>().IsPressable).Select(key => key.Key);
            // Intersect keeps the order of its first sequence and drops duplicates, so the letters
            // come as B, I, T however the scene lists its hotkeys.
            return (Tip, Marker.status, string.Concat(new[] { Key.B, Key.I, Key.T }.Intersect(keys)));
        });

        Assert.Equal(expected, seen.ToArray());
    }

    [Fact]
    public void TheGirlGreetsTheHeroOnlyOnceAndOnlyAtHome()
    {
        using var game = new HeadlessGame(scene: SceneNames.Beach);
        // The restarts run in this order on one game: the first visit to Home uses up the
        // greeting, so the second gets none.
        Assert.Equal([false, true, false], new[] { SceneNames.Beach, SceneNames.Home, SceneNames.Home }.Select(IsGreetedIn));
        Assert.Empty(game.Failures);

        bool IsGreetedIn(string scene)
        {
            game.Restart(scene);
            game.Run(0.5f);
            return Sight.Screens.speachV!.IsPlaying;
        }
    }

    [Fact]
    public void ReachingTheBeachFinishesItsQuestWithoutATap()
    {
        using var game = AtQuest(4, SceneNames.Beach);
        Assert.Equal(5, Preferences.GetInt(Keys.CurrentQuest));
    }

    [Fact]
    public void NoGuidanceStartsFromQuestTenOn()
    {
        using var game = AtQuest(10);
        Assert.Equal((null, QuestPoint.Hidden), (Tip, Marker.status));
    }

    [Fact]
    public void TheMarkerOfAFarThingWaitsAtTheEdgeOfTheScreenOnThatSide()
    {
        using var game = AtQuest(2);
        var inside = Marker.canvas.Bounds.Grown(-50);
        foreach (var (place, corner) in new[] { (new Vector3(60, 0, 20), inside.High), (new Vector3(-30, 0, -30), inside.Low) })
        {
            Director.targets[0].Position = place;
            game.Seconds(0.1f);
            // Precision 1 rounds the distance to one decimal, so the marker may be off by about
            // 0.05 at most.
            Assert.Equal(0, Vector2.Distance(corner, Marker.canvas.ScreenToLocal(Marker.wrapper.Position.XY())), precision: 1);
        }
    }

    [Fact]
    public void TheStepTutorialRunsToItsEndInTheWorkshopAndHandsOutItsGifts()
    {
        using var game = new Sitting(SceneNames.Workshop);
        var (tutorial, steps) = (Scene.Find<TutorialBar>()!, new List<int>());
        game.ChooseBench("Tutorial: start");
        // The cap of 20 ends the loop if a step stops advancing, and the list compared below then
        // shows the repeats.
        while (tutorial.prograess != TutorialBar.Done && steps.Count < 20)
        {
            steps.Add(tutorial.prograess);
            game.ChooseBench("Tutorial: do the step");
            while (game.Screens.speachV!.IsPlaying) game.Tap(Key.Enter);
            game.Seconds(0.1f);
        }

        // Each number is noted before its step is done, so Done itself is not listed; doing step 9
        // leads on to 11.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 11], steps);
        Assert.Equal((TutorialBar.Done, QuestPoint.Hidden), (Preferences.GetInt(Keys.TutorialPrograess), Marker.status));
        var stacks = Inventory.Instance.GetItems().Select(stack => (stack.itemName, stack.location, stack.indexInLocation));
        Assert.Contains((TutorialBar.FirstBow, Places.Equipment, 14), stacks);
        Assert.Contains(stacks, stack => stack is (ItemNames.Grass, Places.Inventory, _));
    }

    private static Sitting AtQuest(int quest, string scene = SceneNames.Home)
    {
        var game = new Sitting(scene, () => Preferences.SetInt(Keys.CurrentQuest, quest));
        game.Seconds(1);
        return game;
    }
}
