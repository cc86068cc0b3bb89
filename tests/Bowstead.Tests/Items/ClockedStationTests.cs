/*
 * Checks stations that depend on the clock: the furnace smelts, the mana well fills and the
 * library renews its offers. Time that the player watches is played with Seconds; time away is a
 * clock skip handed to Restart, after which opening the station's screen brings it up to date.
 * Loads are put in from slot 0 upward, and metal goes to the first free furnace slot, which may be
 * the one that its ore has just emptied.
 */
namespace Bowstead.Tests.Items;

/// <summary>The furnace, the mana well and the library. Copper takes 2 ore and 5 s, and a log burns for 30 s.</summary>
public sealed class ClockedStationTests : IDisposable
{
    /// <summary>
    /// In seconds. It stands for a long absence and, negated, for a clock that has been set back.
    /// </summary>
    private const double Year = 365 * 24 * 3600;

    private readonly HomeVisit game = new();

    /// <summary>
    /// Reads the saved file anew at each use, so it shows what was stored and not what the library
    /// holds in memory.
    /// </summary>
    private LibrarySaveData Shelf => FileStore.ReadJson<LibrarySaveData>(SaveFiles.Library)!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OreAndFuelDraggedIntoTheFurnaceSmeltWhileOneWatches()
    {
        game.Put(Places.Inventory, "Copper Ore*5", "Wood*2");
        game.Open(ScreenNames.Furnance);
        var furnace = game.Screens.furnanceV!;
        game.Drag(game.BagSlots[0], furnace.slots[0].Rect);
        // Without fuel these 7 seconds must not count, or the first copper would appear too soon
        // once wood is added.
        game.Seconds(7);
        Assert.True(furnace.addFuelAndMetalText.IsShown);

        game.Drag(game.BagSlots[1], furnace.slots[1].Rect);
        game.Seconds(4);
        Assert.Equal("0:Copper Ore*5, 1:Wood*2", game.Contents(Places.Furnace));
        // With the earlier 4 seconds this makes 18, enough time for three rounds, but five ore pay
        // for only two and leave one. The 10 seconds of smelting do not finish a 30-second log.
        game.Seconds(14);
        Assert.Equal("0:Copper Ore*1, 1:Wood*2, 2:Copper*2", game.Contents(Places.Furnace));
    }

    [Fact]
    public void DeletingOreThatWasSmeltedBehindTheQuestionSparesTheMetal()
    {
        game.Put(Places.Furnace, "Copper Ore*2", "Wood*2");
        game.Open(ScreenNames.Furnance);
        game.Screens.ShowDelete(Places.Furnace, 0);
        // One round passes while the question is open. It uses both ore, and the copper takes over
        // slot 0, the slot the question was asked about. The answer must not delete what now lies
        // there.
        game.Seconds(7);
        game.Click("Delete");
        Assert.Equal("0:Copper*1, 1:Wood*2", game.Contents(Places.Furnace));
    }

    [Fact]
    public void AStampThatCannotBeReadCountsAsNow()
    {
        game.Put(Places.Furnace, "Copper Ore*2", "Wood*2");
        string[] stamps = [Keys.SmeltingSince, Keys.LastFuelTime, Keys.LastSavedManawell];
        foreach (var key in stamps) Preferences.SetString(key, "yesterday");
        game.Open(ScreenNames.ManaWell);
        game.Open(ScreenNames.Furnance);
        // Reading the stamps as now means that no time has passed, so opening adds neither flasks
        // nor metal. The 7 seconds that follow give one normal round.
        Assert.Equal((0, "0:Copper Ore*2, 1:Wood*2"), (game.Screens.manaWellV!.currentManaflasks, game.Contents(Places.Furnace)));
        game.Seconds(7);
        Assert.Equal("0:Copper*1, 1:Wood*2", game.Contents(Places.Furnace));
    }

    /// <summary>
    /// The rows lack fuel, a second ore and a free slot, in that order. In the last, ten fillers
    /// take the remaining slots, and seven ore would not empty their own.
    /// </summary>
    [Theory]
    [InlineData("Copper Ore*7", 0, NewFurnanceVidget.HintTerm)]
    [InlineData("Copper Ore*1|Wood*9", 0, NewFurnanceVidget.HintTerm)]
    [InlineData("Copper Ore*7|Wood*9", 10, NewFurnanceVidget.NoRoomTerm)]
    public void AnIdleFurnaceSaysWhatItLacks(string load, int clutter, string term)
    {
        game.Put(Places.Furnace, load.Split('|'));
        game.Clutter(Places.Furnace, clutter);
        game.Open(ScreenNames.Furnance);

        var furnace = game.Screens.furnanceV!;
        Assert.Equal((true, term), (furnace.addFuelAndMetalText.IsShown, furnace.hintText.Term));
    }

    /// <summary>
    /// In the first row 62 seconds give 12 rounds: 24 ore become 12 copper, and two logs burn. It
    /// is the only row whose ore outlasts the time away, and the only one that loses logs. Nine
    /// fillers leave slot 11 free: six ore empty slot 0 and the copper goes there, while seven
    /// leave one behind and the copper goes to 11. Ten fillers leave no room, so nothing is
    /// smelted.
    /// </summary>
    [Theory]
    [InlineData("Copper Ore*100|Wood*9", 0, 62, "0:Copper Ore*76, 1:Wood*7, 2:Copper*12")]
    [InlineData("Copper Ore*4|Wood*9|Iron Ore*6", 0, 600, "0:Copper*2, 1:Wood*9, 2:Iron*3")]
    [InlineData("Copper Ore*1|Wood*9|Iron Ore*6", 0, 600, "0:Copper Ore*1, 1:Wood*9, 2:Iron Ore*6")]
    [InlineData("Copper Ore*6|Wood*9", 9, 600, "0:Copper*3, 1:Wood*9")]
    [InlineData("Copper Ore*7|Wood*9", 9, 600, "0:Copper Ore*1, 1:Wood*9, 11:Copper*3")]
    [InlineData("Copper Ore*7|Wood*9", 10, 600, "0:Copper Ore*7, 1:Wood*9")]
    [InlineData("Copper Ore*1000000000|Wood*9", 0, 300 * Year, "0:Copper*500000000, 1:Wood*9")]
    [InlineData("Copper Ore*4|Wood*9", 0, -Year, "0:Copper Ore*4, 1:Wood*9")]
    public void TheFurnaceCatchesUpAfterARestart(string load, int clutter, double secondsAway, string after)
    {
        game.Put(Places.Furnace, load.Split('|'));
        game.Clutter(Places.Furnace, clutter);
        game.Screens.furnanceV!.Reset();

        game.Restart(() => game.Clock.Skip(TimeSpan.FromSeconds(secondsAway)));
        game.Open(ScreenNames.Furnance);

        Assert.Equal(after, game.Contents(Places.Furnace));
    }

    /// <summary>
    /// Fifty seconds give three flasks, a year stops at the limit of ten, and a clock set back
    /// gives none.
    /// </summary>
    [Theory]
    [InlineData(50, 3)]
    [InlineData(Year, 10)]
    [InlineData(-Year, 0)]
    public void TheWellFillsWhileAwayUpToItsLimitAndThenGoesOn(double secondsAway, int flasks)
    {
        game.Open(ScreenNames.ManaWell);
        game.Restart(() => game.Clock.Skip(TimeSpan.FromSeconds(secondsAway)));
        game.Open(ScreenNames.ManaWell);
        game.Click("Take flasks");
        Assert.Equal(flasks, Preferences.GetInt(Keys.ManaFlasks));

        // Taking the flasks must start the well again from zero; the 2 spare seconds are too few
        // for a second flask.
        game.Seconds(game.Screens.manaWellV!.secondsToReplenish + 2);
        Assert.Equal("1 / 10", game.Screens.manaWellV.currentManaflasksText.Text);
    }

    [Fact]
    public void ASkillIsBoughtOnceIntoTheVisibleBagAtThePriceShownBeforeARestart()
    {
        // The offer is noted before the restart, so the purchase below also proves that skill,
        // count and price were kept.
        var offer = game.Screens.libraryV!.offers[1];
        var (skill, count, price) = (offer.name.Term, offer.skillCount!.Text, int.Parse(offer.price.Text));
        game.Restart();
        var library = game.Screens.libraryV;

        // One gem too few: the call must give nothing.
        Preferences.SetInt(Keys.Gems, price - 1);
        library.AddSkill2();
        Assert.Empty(game.Items.GetItems());

        // Twice the price is there, so the second purchase is refused because the offer is sold
        // and not for want of gems. One price must be left.
        Preferences.SetInt(Keys.Gems, 2 * price);
        game.Open(ScreenNames.Library);
        game.Click((UiRect)library.offers[1].card);
        library.AddSkill2();
        game.Restart();
        Assert.Equal($"0:{skill}*{count}", game.Contents(Places.Inventory));
        Assert.Equal((price, true), (Preferences.GetInt(Keys.Gems), Shelf.skill2Activated));

        // Twelve hours are enough for new offers, which clears the sold mark.
        game.Clock.Skip(TimeSpan.FromHours(12));
        game.Open(ScreenNames.Library);
        Assert.False(Shelf.skill2Activated);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(99, false)]
    [InlineData(-1, false)]
    public void AnOlderShelfGetsCountsAndAnImpossibleOneIsRolledAgain(int offered, bool kept)
    {
        // With two dollar signs only doubled braces are filled in, so the single ones stay as
        // JSON. The stamp is the present time, so age cannot be what renews the shelf, and the
        // counts are left out on purpose.
        var stored = $$"""{"lastLibraryUpdateString":"{{Time.Now:O}}","currentSkill1":{{offered}},"skill3Activated":true}""";

        game.Restart(() => game.Saves.Files[SaveFiles.Library] = stored);

        // The sold mark survives only if the shelf was kept: 4 is a usable skill number, while 99
        // and -1 are out of range and cause a new roll that clears it.
        Assert.Equal(kept, Shelf.skill3Activated);
        Assert.All([Shelf.skill1Count, Shelf.skill2Count, Shelf.skill3Count], count => Assert.InRange(count, 1, 3));
    }
}
