/*
 * Checks the chapter menu's energy and its choice of chapter. Each test writes its preferences in
 * the callback handed to the sitting, so that the menu finds them when it starts, and then reads
 * the menu's texts and the scene arrived at.
 */
namespace Bowstead.Tests.World;

public class ChapterMenuTests
{
    [Theory]
    [InlineData(3, 95, 12, 5)]
    [InlineData(18, 600, 20, 0)]
    [InlineData(50, 600, 50, 0)]
    [InlineData(7, -600, 7, 0)]
    public void EnergyCatchesUpByWholePeriodsAndAFutureStampChangesNothing(int stored, int secondsAway, int energy, int stampAge)
    {
        using var game = new Sitting(SceneNames.ChapterMenu, () =>
        {
            Preferences.SetInt("totalEnergy", stored);
            Preferences.SetString("lastAddedTime", Time.Now.AddSeconds(-secondsAway).ToString());
        });

        Assert.Equal((energy, $"{energy}/20"), (Preferences.GetInt("totalEnergy"), Scene.Find<EnergyControl>()!.Energy.Text));
        Assert.Equal(stampAge, (int)(Time.Now - DateTime.Parse(Preferences.GetString("lastAddedTime"))).TotalSeconds);
    }

    [Fact]
    public void AChapterWaitsForFiveEnergyAndTakesThemOnce()
    {
        using var game = new Sitting(SceneNames.ChapterMenu, () => Preferences.SetInt("totalEnergy", 4));
        Assert.Null(game.Button("Earlier") ?? game.Button("Later"));
        game.Click("Start chapter");
        game.Click("Wait for energy");

        // Ten seconds bring the one energy that was lacking, 4 to 5, and the start then leaves 0.
        game.Clock.Skip(TimeSpan.FromSeconds(10));
        game.Click("Start chapter");
        game.Tap(Key.E);

        Assert.Equal((SceneNames.Darkwood, 0), (game.Arrive(), Preferences.GetInt("totalEnergy")));
    }

    [Theory]
    [InlineData(1, SceneNames.Cemetery, "Chapter2. Best result 60/60")]
    [InlineData(3, SceneNames.Beach, "Chapter3. Finished!")]
    public void TheLastOpenChapterIsOffered(int cleared, string scene, string result)
    {
        using var game = new Sitting(SceneNames.ChapterMenu, () =>
        {
            for (var chapter = 1; chapter <= cleared; chapter++) Preferences.SetFlag($"Cleared{chapter}");
            // A best of 60 reads as 60/60 and 61 as finished, so the two cases lie on either side
            // of that border.
            Preferences.SetInt("BestCemetery", 60);
            Preferences.SetInt("BestBeach", 61);
            Preferences.SetInt("totalEnergy", 20);
        });
        Assert.Null(game.Button("Later"));
        game.Click("Earlier");
        game.Click("Later");
        Assert.Equal(result, Scene.Find<LocationsChanger>()!.best.Text);

        game.Click("Start chapter");
        Assert.Equal(scene, game.Arrive());

        game.Screens.waypointV!.RefreshLocation();
        Assert.Equal(scene, game.Arrive());
    }
}
