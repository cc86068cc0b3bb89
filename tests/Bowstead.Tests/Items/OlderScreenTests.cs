/*
 * Exercises the older crafting stations, quick buttons and chest screen, which work on Inventory
 * rather than on the VaskInventory of the other tests. The constructor stocks the older bag
 * through a workshop bench, and each test then picks a further bench or button and reads the
 * result from Inventory, the preferences or the hero's stats.
 */
namespace Bowstead.Tests.Items;

public sealed class OlderScreenTests : IDisposable
{
    private readonly HomeVisit game = new(SceneNames.Workshop);

    public OlderScreenTests() => game.ChooseBench("Stock the older bag");

    private static Inventory Older => Inventory.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Anvil", "Simple Bow", "Equipment", 1, "AnvilTier")]
    [InlineData("Workbench", "Stone Axe", "Equipment", 1, "WorkbenchTier")]
    [InlineData("Campfire", "Baked Apple", "Inventory", 2, "CampfireTier")]
    [InlineData("Wheel", "Rope", "Inventory", 2, "WheelTier")]
    public void AStationCraftsRestsAndIsUpgraded(string building, string item, string landsIn, int count, string tierKey)
    {
        game.ChooseBench($"Older {building}");
        // Single fails unless exactly one station is switched on.
        var station = game.Screens.vidgets.Owner.AllBelow<TieredStation>().Single(open => open.IsOn);

        game.Click(station.BuyButtons[0]);
        Assert.Equal(count, Older.StackAndCountInLocation(item, landsIn));
        Assert.False(station.BuyButtons[0].IsShown);
        game.Seconds(2.1f);
        Assert.True(station.BuyButtons[0].IsShown);

        // Five attempts run past the last tier, so the surplus ones must neither raise it nor cost
        // stone.
        for (var attempt = 0; attempt < 5; attempt++) station.TryToUpgrade();
        var lastTier = building == "Campfire" ? 2 : 3;
        Assert.Equal(lastTier, Preferences.GetInt(tierKey));
        // Reaching tier n costs 5n(n + 1) stone in all: 60 for tier 3, 30 for tier 2. The axe
        // takes 3 more, leaving 137.
        Assert.Equal(200 - 5 * lastTier * (lastTier + 1) - (item == "Stone Axe" ? 3 : 0), Older.StackAndCount("Stone"));
        // The craft must not leak into the newer inventory.
        Assert.Empty(game.Items.At(Places.Inventory));
    }

    [Fact]
    public void TheQuickButtonsWaitOutTheirCooldownAndEmptyTheirSlots()
    {
        // The second round comes within the cooldown and must use nothing up.
        for (var press = 0; press < 2; press++)
        {
            game.Click("Older food");
            game.Click("Older potion");
        }

        Assert.All(Older.At(Places.Equipment), stack => Assert.Equal(1, stack.quantity));
        Assert.Contains(game.Wires.buffManager.GetAllBuffs(), buff => buff.buffName == BuffNames.StoneSkinPotion);

        game.Seconds(10.1f);
        game.Click("Older food");
        game.Click("Older potion");
        Assert.Empty(Older.At(Places.Equipment));
        // Single also fails if the potion leaves a stack in the trash.
        Assert.Equal("Roasted Meat", Older.At(Places.Trash).Single().itemName);
    }

    [Fact]
    public void TheChestScreenHealsByTheFoodThatItShows()
    {
        game.Wires.heroStats.currentHp = 1;
        game.ChooseBench("Older chest");
        // The figure is read before the click, because taking the food closes the screen.
        var shown = int.Parse(game.Screens.vidgets.Owner.FindBelow<LootController>()!.HealText.Text);

        game.Click("Take all");

        Assert.Equal((1 + shown, false), (game.Wires.heroStats.currentHp, game.Screens.someScreenOpened));
    }
}
