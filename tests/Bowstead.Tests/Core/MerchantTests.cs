/*
 * Plays the two merchants' shops and errands through the buttons of the real screens, and checks
 * coins, reputation, bag and saved preferences. Visit opens the merchant's screen on a tab; Click
 * then presses what a player would press. Amounts and prices come from the shipped merchant table,
 * so most expectations follow its values. The bag and the preferences are reached through static
 * members, and each test gets a fresh Sitting.
 */
namespace Bowstead.Tests.Core;

public sealed class MerchantTests : IDisposable
{
    private readonly Sitting game = new();

    private static int Coins => Bag.Count(ItemNames.Coin);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheWitchSellsAPotionForExactlyItsPriceButNotIntoAFullBag()
    {
        var (potion, price) = MerchantTable.Shipped.Potions[2];
        Bag.Give(ItemNames.Coin, price);
        // Nineteen bows and the coins fill the bag, so the first purchase must leave the coins
        // alone. Taking one bow away makes the room that the second needs.
        Bag.Give(ItemNames.SimpleBow, 19);
        Visit(NpcNames.Witch);
        game.Click(potion.itemName);
        game.Click("Buy");
        Assert.Equal(price, Coins);

        Bag.Take(ItemNames.SimpleBow);
        game.Click("Buy");
        Assert.Equal((0, 1, price), (Coins, Bag.Count(potion.itemName), Preferences.GetInt(Keys.TotallySpendCoins)));
    }

    [Fact]
    public void ABoughtRingKeepsItsAbilitiesOverARestartAndTheShelfIsStockedAgain()
    {
        Preferences.SetInt(Keys.Reputation(NpcNames.RingGoblin), MerchantTable.Shipped.RingReputations[2]);
        Bag.Give(ItemNames.Coin, 100);
        Visit(NpcNames.RingGoblin);
        game.Click("Magic Ring");
        var shelf = Scene.Find<RingShopTab>()!;
        // The texts are read before the sale, because the shelf no longer shows the ring once it
        // is sold.
        string[] abilities = [shelf.ability0.Text, shelf.ability1.Text, shelf.ability2.Text];
        game.Click("Buy");
        // A hundred coins do not buy the ring, while 101 do and leave 1: it costs 100 but asks for
        // more than that in the bag.
        Assert.Equal(100, Coins);

        Bag.Give(ItemNames.Coin);
        game.Click("Magic Ring");
        game.Click("Buy");
        game.Click("Magic Ring");
        // Choosing the ring again after its sale selects nothing, so the shelf falls back to its
        // prompt.
        Assert.Equal((1, "Select Ring"), (Coins, shelf.RingName.Text));

        game.Restart();
        var ring = VaskInventory.Instance.GetItems().Single(item => item.relicType == RelicType.Ring);
        // Each effect is put together as the shelf writes it, name and value, so the loaded ring
        // can be compared with the texts seen before the purchase.
        Assert.Equal(abilities, ring.effects.Select(effect => $"{Localization.Text(effect.EffectName)} {effect.Value}"));
        Visit(NpcNames.RingGoblin);
        Assert.Equal(3, Inventory.Instance.At(Places.RingContainer).Count);
    }

    [Fact]
    public void ARerollGoesThroughWithoutCoinsAndLostReputationShutsTheShop()
    {
        Bag.Give(ItemNames.Coin, 5);
        Visit(NpcNames.RingGoblin);
        var old = Inventory.Instance.FindByCoordinates(Places.RingContainer, 0);
        game.Click("Rare Ring");
        Assert.Null(game.Button("Buy"));

        game.Click("Other rings");
        // The five coins stay, and the reroll is paid in reputation, which falls from 0 to -10.
        Assert.Equal((5, -10), (Coins, Preferences.GetInt(Keys.Reputation(NpcNames.RingGoblin))));
        // Compares references, so a new ring of the same kind still counts as another.
        Assert.NotSame(old, Inventory.Instance.FindByCoordinates(Places.RingContainer, 0));
        Assert.Null(game.Button("Other rings"));
    }

    [Fact]
    public void TheWitchsErrandShowsAtOnceSaysWhenTakenNeedsMoreThanAskedAndComesBackInTheNextPeriod()
    {
        var errand = MerchantTable.Shipped.Errands[NpcNames.Witch];
        Bag.Give(errand.Target, errand.Num);
        Visit(NpcNames.Witch, "Errands");
        Assert.Equal($"Bring {errand.Num} {errand.Target}", Scene.Find<TakeQuestTab>()!.questField.Text);
        Assert.True(game.Shows("On offer"));
        game.Click("Accept");
        // The bag holds exactly the number asked for, and that is not enough to complete the
        // errand.
        Assert.Null(game.Button("Complete"));
        Assert.True(game.Shows("Offer taken"));

        Bag.Give(errand.Target);
        Visit(NpcNames.Witch, "Errands");
        game.Click("Complete");
        // One more than asked was in the bag and the asked number is taken, so a single item
        // remains.
        Assert.Equal((1, 40 + errand.Reward), (Bag.Count(errand.Target), Preferences.GetInt("Witch_Reputation")));
        Assert.Equal(("", "FINISHED"),
            (Preferences.GetString("Active_Witch_QuestType"), Preferences.GetString("Active_Witch_QuestRewarded")));
        Assert.Null(game.Button("Accept"));
        Assert.True(game.Shows("Offer done"));

        // The next period begins within these 22 seconds of play, after which Accept is offered
        // again.
        game.Seconds(22);
        game.Click("Accept");
    }

    [Fact]
    public void AHuntCountsOnlyTheKillsSinceItWasTakenAndSurvivesARestart()
    {
        var errand = MerchantTable.Shipped.Errands[NpcNames.RingGoblin];
        var kills = Keys.Killed(errand.Target);
        Preferences.SetInt(kills, 12);
        Visit(NpcNames.RingGoblin, "Errands");
        game.Click("Accept");
        Preferences.Add(kills, errand.Num - 1);

        game.Restart();
        Visit(NpcNames.RingGoblin, "Errands");
        // The 12 kills from before are left out although the counter now stands at 11 + Num, so
        // the count at the time of taking was saved and survived the restart.
        Assert.Equal($"{errand.Num - 1} / {errand.Num}", Scene.All<QuestTab>().Single(tab => tab.IsOn).prograessField.Text);
        Assert.Null(game.Button("Complete"));

        // Brings the kills since taking to exactly Num, which is enough for a hunt, unlike an
        // errand to bring things.
        Preferences.Add(kills);
        game.Click("Body/Errands");
        game.Click("Complete");
        Assert.Equal(errand.Reward, Preferences.GetInt(Keys.Reputation(NpcNames.RingGoblin)));
    }

    /// <summary>
    /// The screen is shown first, then formed for this merchant, and the tab is clicked last
    /// because it belongs to the formed screen.
    /// </summary>
    private void Visit(string merchant, string tab = "Wares")
    {
        game.Screens.ShowScreen(ScreenNames.Npc);
        game.Screens.npcV!.FormScreen(merchant);
        game.Click($"Body/{tab}");
    }
}
