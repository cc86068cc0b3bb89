/*
 * Checks what the postbox and the shelter give, and that each gift, advertisement or purchase pays
 * only once. Open brings up the postbox with its key and picks a tab, after which tests click
 * buttons and let game time or the wall clock move on. Several tests also call a controller's
 * method directly after the click, to show that the rule holds in the method and not just in the
 * button. Results are read from the preferences and the bag.
 */
namespace Bowstead.Tests.Core;

public sealed class PostboxTests : IDisposable
{
    /// <summary>
    /// The building has to be finished before the scene starts, so the flag is set while the
    /// Sitting is being prepared.
    /// </summary>
    private readonly Sitting game = new(prepare: () => Preferences.SetFlag(Keys.Finished(BuildingNames.Postbox)));

    private static int Gems => Preferences.GetInt(Keys.Gems);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABundleNeedsMoreGemsThanItCostsAndLandsInTheSavedBag()
    {
        var bundle = PostboxTable.Shipped.Bundles[0];
        Preferences.SetInt(Keys.Gems, bundle.Gems);
        Open("Shop");
        game.Click(bundle.Name, "Buy");
        // Owning exactly the price buys nothing; with one gem more the purchase goes through and
        // leaves 1.
        Assert.Equal(bundle.Gems, Gems);

        Preferences.Add(Keys.Gems);
        game.Click(bundle.Name, "Buy");
        // Gems and bag are read after a restart, so they come from the save and not from memory.
        game.Restart();
        Assert.Equal(1, Gems);
        Assert.All(bundle.Holds, held => Assert.Equal(held.Value, Bag.Count(held.Key.itemName)));
    }

    [Fact]
    public void AFreeGiftComesOnceInTwoHoursHoweverTheClockMoves()
    {
        Open("Shop");
        var shop = Scene.Find<ShopController>()!;
        game.Click("Free gems", "Take");
        // Asks again without the button, which must give nothing: the gems stay at 3.
        shop.GetFreeGems();
        Assert.Equal((3, "2h 0m 0s"), (Gems, shop.resetGemTimer.Text));

        // After both moves the clock still stands 9,952 hours before the first gift was taken. The
        // gift must come back all the same, and only one, however long the jump.
        foreach (var hours in (int[])[-10_000, 48])
        {
            game.Clock.Skip(TimeSpan.FromHours(hours));
            game.Seconds(1.1f);
        }

        game.Click("Free gems", "Take");
        Assert.Equal(6, Gems);
        Assert.Null(game.Button("Free gems", "Take"));
    }

    [Fact]
    public void ASkippedAdvertisementPaysNothingUntilTheNextIsWatchedAndThatBuysAReward()
    {
        Open("Support");
        game.Click("Wood");
        game.Seconds(4);
        // Leaves at 4 s, before the end that a run of 5.1 s reaches elsewhere in these tests.
        game.Tap(Key.Escape);
        game.Seconds(2);
        Assert.Equal((0, ScreenNames.Postbox), (SupportTabController.mischiefAdsWatched, game.Screens.OpenScreen));

        // An advertisement for experience also counts towards the support rewards, so this one
        // pays for the wood below.
        game.Wires.adsload.ShowXpAd();
        game.Seconds(5.1f);
        Assert.Equal((1, 1), (SupportTabController.mischiefAdsWatched, Preferences.GetInt(Keys.WatchedAdXp)));

        game.Click("Wood", "Claim");
        // The counter is back at 0 after the claim, so asking directly a second time must add no
        // wood.
        Scene.Find<SupportTabController>()!.GetReward("Wood");
        Assert.Equal((0, 6), (SupportTabController.mischiefAdsWatched, Bag.Count(ItemNames.Wood)));
    }

    [Fact]
    public void AnAdvertisementThatEndsAfterItsSceneIsNotPaid()
    {
        Open("Shop");
        game.Click("Gems", "Watch");
        // The scene goes while the advertisement is still running, and the six seconds that follow
        // would be enough to finish it.
        Scene.Load(SceneNames.Home);
        game.Seconds(6);
        Assert.Equal(0, Gems);
    }

    [Fact]
    public void TheShelterTakesATicketWhileThereIsOneAndThenAnAdvertisement()
    {
        Open("Shop");
        game.Click("Ticket", "Watch");
        game.Seconds(5.1f);
        var hero = game.Wires.heroStats;
        // The wound gives the rest something to heal; without it full health would prove nothing.
        hero.GetPureDamage(50);

        game.Screens.ShowScreen(ScreenNames.Shelter);
        game.Click("Shelter Rest", "One ticket");
        Assert.Equal((hero.maxHp, 0), (hero.currentHp, Preferences.GetInt(Keys.Tickets)));
        // The only ticket is spent on the rest, so the well below has to be paid for with an
        // advertisement.
        Assert.Null(game.Button("One ticket"));

        game.Click("Shelter Well", "Watch");
        game.Seconds(5.1f);
        Assert.Equal(game.Screens.manaWellV!.manapotsLimit, Preferences.GetInt(Keys.ManaflasksInWell));
        Assert.Equal((2, false), (Preferences.GetInt(Keys.WatchedAdShelter), game.Screens.someScreenOpened));
    }

    [Fact]
    public void ALetterPaysOnceAndPlotsAreBoughtInOrderWithGoldFromTheBag()
    {
        var table = PostboxTable.Shipped;
        Bag.Give(ItemNames.Gold, table.Plots[0]);
        Open("Letters");
        game.Click("Take");
        // A second take of the same letter, past its button, must leave the count at 1.
        Scene.Find<LetterGemAdder>()!.AddGem();
        var gift = Localization.Text(table.Letters[0].Gift.itemName);
        var said = game.Wires.footNotice!.label.Text;
        Assert.Equal((1, $"You got {gift} ×1."), (Bag.Count(table.Letters[0].Gift.itemName), said));

        game.Click("Plots");
        game.Click("Plot 0", "Buy");
        // The gold was just enough for plot 0, so this click must leave the number of unlocked
        // plots at 1.
        game.Click("Plot 1", "Buy");
        Assert.Equal((1, 0), (Preferences.GetInt(Keys.UnlockedBuildingValue), Bag.Count(ItemNames.Gold)));
    }

    private void Open(string tab)
    {
        game.Tap(Key.P);
        game.Click($"Body/{tab}");
    }
}
