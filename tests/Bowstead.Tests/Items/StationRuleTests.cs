/*
 * Tests the mana well, the furnace and the library offers as plain objects, with a sandbox clock
 * that the tests move by hand. Each test starts a station's clock or makes its first check, skips
 * time, and asks the station to catch up. Results are read from the station, the inventory or the
 * preferences.
 */
namespace Bowstead.Tests.Items;

/// <summary>The rules of the clocked stations, worked without their screens.</summary>
public sealed class StationRuleTests : IDisposable
{
    private readonly Sandbox box = new();

    private static VaskInventory Items => VaskInventory.Instance;

    public void Dispose() => box.Dispose();

    [Fact]
    public void TheWellFillsAFlaskAPeriodUpToItsLimitAndGivesThemAllAway()
    {
        var well = new ManaWell { Limit = 3, SecondsPerFlask = 60 };
        well.RestartClock();
        box.Clock.Skip(TimeSpan.FromSeconds(150));
        well.Check();
        // 150 seconds make two flasks of 60 and leave 30 seconds to go on the third.
        Assert.Equal((2, 30), (well.Flasks, well.SecondsLeft));

        // A day would yield 1440 more flasks, so the limit of 3 is what holds.
        box.Clock.Skip(TimeSpan.FromDays(1));
        well.BeginCheck();
        well.Check();
        well.Empty();
        Assert.Equal((0, 3), (well.Flasks, Preferences.GetInt(Keys.ManaFlasks)));
    }

    [Fact]
    public void TheFurnaceSmeltsWhatIsDueInOneGoAndStandsIdleWithoutFuel()
    {
        var copper = new SmeltReciepe
        {
            metal = ItemCatalogue.Get("Copper"),
            smeltSeconds = 5,
            listOfRes = [new SmeltResource { ore = ItemCatalogue.Get("Copper Ore"), num = 2 }],
        };
        var smelting = new Smelting { Recipes = [copper] };
        Items.AddItemFromPreset(ItemCatalogue.Get("Copper Ore"), 7, Places.Furnace);
        // There is ore enough, but without fuel no job starts.
        Assert.Null(smelting.Work());

        Items.AddItemFromPreset(ItemCatalogue.Get("Wood"), 1, Places.Furnace);
        Smelting.Restart();
        box.Clock.Skip(TimeSpan.FromSeconds(12));
        var job = smelting.Work();
        // Twelve seconds complete two smelts of 5, using 4 of the 7 ore. The third is 2 seconds
        // in, with its ore not yet taken and 3 seconds left.
        Assert.Equal("Copper Ore:3|Wood:1|Copper:2|", Smelting.Summary.Replace("null|", ""));
        Assert.Equal(TimeSpan.FromSeconds(3), Smelting.Remaining(job!));
        var slots = Items.At(Places.Furnace).OrderBy(stack => stack.indexInLocation);
        // Ore and fuel may be put in, but not the finished metal.
        Assert.Equal([true, true, false], slots.Select(Smelting.Takes));
    }

    [Fact]
    public void TheLibraryRollsWhenItsTimeIsUpAndSellsEachOfferOnce()
    {
        var shelf = new LibraryOffers { Skills = [.. StationSettings.Shipped.Library.Skills.Take(1)] };
        Assert.True(shelf.Check());
        Assert.False(shelf.Check());

        var (_, count, _) = shelf[0];
        // Gems for two purchases show that the second is refused because the offer is sold, not
        // for lack of money.
        Preferences.SetInt(Keys.Gems, 2 * shelf.CostOf(count));
        Assert.Equal((true, false), (shelf.Buy(0), shelf.Buy(0)));
        Assert.Equal(shelf.CostOf(count), Preferences.GetInt(Keys.Gems));

        box.Clock.Skip(LibraryOffers.Period);
        Assert.True(shelf.Check());
        Assert.False(shelf[0].Bought);
    }
}
