/*
 * Presses keys and digs where the action cannot go through, and reads the notice that appears. The
 * first test compares an early game, where three screens are not yet available, with a later one;
 * the second fills the bag, digs, then frees slots to see the gain arrive.
 */
namespace Bowstead.Tests.World;

/// <summary>A press that cannot do what it would says why, rather than nothing.</summary>
public class NoticeTests
{
    [Fact]
    public void TheKeysOfButtonsNotYetThereSayWhenTheyComeAndOnceThereOpenTheirScreens()
    {
        // The early game is disposed at the end of this block, before the later one starts.
        using (var early = new Sitting(SceneNames.Home, () =>
        {
            Preferences.SetFlag(Keys.FirstLaunchTutorial);
            Preferences.SetInt(Keys.CurrentQuest, 1);
        }))
        {
            early.Seconds(1);
            Assert.Equal(
                ["Bag opens later", "Portal opens later", "Postbox opens later"],
                new[] { Key.I, Key.T, Key.P }.Select(key => Say(early, key)));
            Assert.Null(early.Screens.OpenScreen);
        }

        using var later = Roaming.In(SceneNames.Beach, () => Preferences.SetFlag(Keys.Finished(BuildingNames.Postbox)));
        Assert.Equal("Postbox is at Home", Say(later, Key.P));
        later.Tap(Key.I);
        Assert.Equal(ScreenNames.Inventory, later.Screens.OpenScreen);

        static string? Say(Sitting game, Key key)
        {
            game.Tap(key);
            return game.Wires.notice!.Saying;
        }
    }

    [Fact]
    public void MiningWithAFullBagSaysSoAndTheGainWaitsForASlot()
    {
        using var game = Roaming.In(SceneNames.Home);
        Bag.Give("Bone Knife", VaskInventory.INVENTORY_SLOTS);
        var spot = Scene.All<LootSpot>().First(candidate => candidate.isSmall);
        game.Dig(spot);

        Assert.Equal("Bag full, gathered waits", game.Wires.notice!.Saying);
        // Once the knives go, the waiting gain has to reach the bag without another dig.
        Bag.Take("Bone Knife");
        Assert.True(Bag.Count(spot.presetToLoot.itemName) > 0);
    }
}
