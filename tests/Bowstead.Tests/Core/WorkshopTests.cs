/*
 * Tries the workshop scene's developer aids as a player would reach them: benches picked from its
 * directory with ChooseBench, and shortcut keys. Start opens the scene as a development run unless
 * told otherwise.
 */
namespace Bowstead.Tests.Core;

public class WorkshopTests
{
    [Fact]
    public void TheCheatCompletesAnOlderChecklistWhoseRewardReachesTheBag()
    {
        using var game = Start();
        game.ChooseBench("Cheat: open everything");
        Assert.True(Preferences.IsSet("Warlock Hideout_Unlocked") && FileStore.Exists(SaveFiles.LegacyItems));

        var coins = Bag.Count(ItemNames.Coin);
        game.ChooseBench("Older checklists");
        Assert.Null(game.Button("Copper Tools", "Complete"));
        game.Click("Stone Tools", "Complete");
        Assert.Equal((ScreenNames.Quests, coins + 10), (game.Screens.OpenScreen, Bag.Count(ItemNames.Coin)));
    }

    [Fact]
    public void TheLastChanceRunsOutOnAnEmptyScreenThatCanBeLeft()
    {
        using var game = Start();
        game.ChooseBench("Last chance countdown");
        // The countdown ends between 8.5 and 9.5 seconds. The final screen then holds Time.Scale
        // at 0, yet Seconds still advances the game, so leaving the screen can bring the scale
        // back to 1.
        game.Seconds(8.5f);
        Assert.Null(game.Screens.OpenScreen);
        game.Seconds(1);
        Assert.Equal((ScreenNames.Fin, 0f), (game.Screens.OpenScreen, Time.Scale));

        game.Click("Closer");
        game.Seconds(2);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void DeveloperKeysNeedADevelopmentRunAndControl(bool isDevelopmentRun, int wood)
    {
        using var game = Start(isDevelopmentRun);
        // The press without Control must give nothing, or the development row would end with more
        // than 10 wood.
        game.Tap(Key.Digit1);
        game.Input.SetKey(Key.Control, true);
        game.Tap(Key.Digit1);
        Assert.Equal(wood, Bag.Count(ItemNames.Wood));
    }

    private static Sitting Start(bool isDevelopmentRun = true) =>
        new(SceneNames.Workshop, vary: setup => setup with { IsDevelopmentRun = isDevelopmentRun });
}
