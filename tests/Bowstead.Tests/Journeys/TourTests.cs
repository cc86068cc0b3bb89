/*
 * Sends a pilot through every location and every building in one long game each. AtHomeWith
 * prepares a hero near the end of the quest chain, well equipped and carrying exactly the goods
 * that the tables ask for. Since nothing is handed out beyond the listed costs, the tests can also
 * check that the prices are paid in full.
 */
using Bowstead.Tools.Photography;
using Bowstead.Tools.Piloting;

namespace Bowstead.Tests.Journeys;

public class TourTests
{
    [Fact]
    public void ThePilotUnlocksEveryLocationGoesThereAndComesHome()
    {
        using var game = AtHomeWith(LocationFacts.All.Values.SelectMany(location => location.Unlock));
        var pilot = new Pilot(game);
        foreach (var (location, facts) in LocationFacts.All.Where(location => location.Key != SceneNames.Home))
        {
            pilot.Traveller.GoTo(location);
            Assert.Equal(location, Sight.Here);
            // Holds only while no two locations ask for the same item, as the goods for all of
            // them were given at the start.
            Assert.All(facts.Unlock.Keys, price => Assert.Equal(0, Sight.CountOf(price)));

            pilot.Traveller.GoTo(SceneNames.Home);
            Assert.Equal(SceneNames.Home, Sight.Here);
        }
    }

    [Fact]
    public void EveryBuildingIsLearnedPlacedFinishedAndStillOpensAfterARestart()
    {
        using var game = AtHomeWith(BuildingTable.All.Values.SelectMany(building => building.Cost));
        var pilot = new Pilot(game);
        foreach (var building in BuildingTable.All.Keys) pilot.Builder.Finish(building);
        // The wood given was the sum of all the costs, so any left over means a building was
        // underpaid.
        Assert.Equal(0, Sight.CountOf(ItemNames.Wood));

        pilot.TakeABreak(TimeSpan.FromDays(1));
        foreach (var building in BuildingTable.All.Keys)
        {
            pilot.Builder.Use(building);
            Assert.Equal(building, Sight.Screens.OpenScreen);
            // Closed before the next building is used, so each check sees a newly opened screen.
            pilot.Reader.Close();
        }
    }

    /// <summary>A hero at the end of the chain, whom no tip holds back, and who carries these goods.</summary>
    private static HeadlessGame AtHomeWith(IEnumerable<KeyValuePair<string, int>> goods)
    {
        var game = new HeadlessGame(scene: SceneNames.Home, prepare: () =>
        {
            Preferences.SetFlag(Keys.ComicFinished);
            Preferences.SetFlag(Keys.FirstLaunchTutorial);
            Preferences.SetInt(Keys.CurrentQuest, QuestChain.All.Length - 1);
        });
        game.Run(1.5f);
        // An item may appear several times in the goods, and each entry is added to the last.
        foreach (var (item, count) in goods) Bag.Give(item, count);
        foreach (var gear in (string[])["Crystal Bow", "Grave Chill Helm", "Grave Chill Armor", "Grave Chill Boots"])
            Outing.Wear(gear);
        return game;
    }
}
