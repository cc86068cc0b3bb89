/*
 * Checks the rules by which stacks move between places: what fits a slot, what merges, what waits
 * when there is no room and what a restart restores. Most tests call the inventory singleton
 * directly, chiefly DoStuff with a source place, a target and the two slots, or use the Bag
 * helpers, and then compare Contents. The bag has slots 0 to 19, and a stack that finds none waits
 * in it under slot 666. The last test covers a separate, older container with other rules.
 */
namespace Bowstead.Tests.Items;

public sealed class ContainerTests : IDisposable
{
    private readonly HomeVisit game = new();

    private VaskInventory Items => game.Items;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AStackWithNoRoomWaitsOverARestartAndTakesTheFirstSlotThatComesFree()
    {
        game.Clutter(Places.Inventory, 20);
        // The bag is already full, so these wait. The two lots of wood still merge into one
        // waiting stack of 5.
        game.Put(Places.Inventory, "Ruby", "Wood*3", "Wood*2");
        game.Restart();
        Assert.Equal("666:Ruby*1, 666:Wood*5", game.Contents(Places.Inventory));

        Items.DoStuff(Places.Inventory, Places.Inventory, 2, 3); // an exchange frees nothing
        // Moving the filler out of slot 7 frees it, and the Ruby, first in the queue, takes it.
        // The wood has to wait until slot 4 is emptied.
        Items.DoStuff(Places.Inventory, Places.Woodbox0, 7, 0);
        Assert.Equal("7:Ruby*1, 666:Wood*5", game.Contents(Places.Inventory));

        Items.DoStuff(Places.Inventory, DropTargets.Delete, 4, 0);
        Assert.Equal("4:Wood*5, 7:Ruby*1", game.Contents(Places.Inventory));
    }

    [Fact]
    public void StacksThatASavePutsOutOfReachComeBackToTheBag()
    {
        game.Put(Places.Inventory, "Wood", "Stone", "Grass", "Ruby");
        // Three locations that no window could show: a slot already taken, one beyond the bag's
        // 20, and an invalid slot among the equipment. They are saved as they are, and loading has
        // to move each to the next free bag slot.
        Items.GetItems()[1].SetLocation(Places.Inventory, 0);
        Items.GetItems()[2].SetLocation(Places.Inventory, 25);
        Items.GetItems()[3].SetLocation(Places.Equipment, VaskInventory.INVALID_SLOT);
        Items.TriggerSave();

        game.Restart();

        Assert.Equal("0:Wood*1, 1:Stone*1, 2:Grass*1, 3:Ruby*1", game.Contents(Places.Inventory));
    }

    [Fact]
    public void CountingMergesOnlyWhatStacksAndRemovalTakesTheRestOneByOne()
    {
        game.Put(Places.Inventory, "Wood*7", "Common Ring");
        Bag.GiveRelic("Common Ring", [new RelicEffect("Crit", 4, Color.White)]);
        Bag.Give("Common Ring", 2);
        // Four rings that do not stack hold slots 1 to 4, so the split-off half lands in slot 5.
        // Of seven, three stay and four move.
        Items.DoStuff(Places.Inventory, DropTargets.Split, 0, 0);
        Assert.Matches(@"^0:Wood\*3, .*, 5:Wood\*4$", game.Contents(Places.Inventory));

        Assert.Equal((7, 4), (Bag.Count("Wood"), Bag.Count("Common Ring")));
        // Asking for 8 of 7 fails and must take nothing. The restart then joins the halves of 3
        // and 4 again, which shows the full seven.
        Assert.False(Bag.Take("Wood", 8));
        Assert.True(Bag.Take("Common Ring", 2));
        game.Restart();

        Assert.Equal("0:Wood*7, 1:Common Ring*1, 2:Common Ring*1", game.Contents(Places.Inventory));
        // The ring with the effect must be among the two that remain and keep that effect through
        // the save.
        Assert.Equal("Crit", Items.FindByCoordinates(Places.Inventory, 2)!.effects.Single().EffectName);
    }

    [Theory]
    [InlineData("Simple Bow", "Equipment", "14")]
    [InlineData("Wood", "Equipment", "")]
    [InlineData("Apple", "Equipment", "5 6 7")]
    [InlineData("Kick", "Equipment", "5 6 7")]
    [InlineData("Stone Pick", "Equipment", "1 2")]
    [InlineData("Tusk Dagger", "Equipment", "15 16")]
    [InlineData("Iron Sword", "Equipment", "15")]
    [InlineData("Magic Ring", "Equipment", "17")]
    [InlineData("Iron Ore", "Furnace", "0")]
    [InlineData("Wood", "Furnace", "0")]
    [InlineData("Iron", "Furnace", "")]
    [InlineData("Iron Sword", "Sharpen", "0")]
    [InlineData("Iron Bow", "Sharpen", "")]
    [InlineData("Stone", "Barricade", "0")]
    [InlineData("Grass", "Barricade", "")]
    public void APlaceTakesOnlyItsKind(string item, string place, string slotsThatTakeIt)
    {
        // For equipment one slot past the last is tried as well, to show that it takes nothing;
        // for other places only slot 0 is tried.
        var taken = Enumerable.Range(0, place == Places.Equipment ? EquipmentSlots.Count + 1 : 1).Where(slot =>
        {
            // Each try starts empty, so an item placed by an earlier one cannot block or exchange
            // with this one.
            Items.Clear();
            game.Put(Places.Inventory, item);
            Items.DoStuff(Places.Inventory, place, 0, slot);
            return Items.FindByCoordinates(place, slot) is not null;
        });

        // The tries run only now, as Join goes through the lazy query once; going through it a
        // second time would repeat the moves.
        Assert.Equal(slotsThatTakeIt, string.Join(' ', taken));
    }

    [Theory]
    [InlineData("Inventory")]
    [InlineData("Woodbox0")]
    public void AWornItemIsExchangedOnlyForOneThatFitsItsSlot(string place)
    {
        Items.AddItemFromPresetToEquipment(ItemCatalogue.Get("Simple Bow"), 1, EquipmentSlots.Bow);
        game.Put(place, "Wood", "Iron Bow");

        // Wood in slot 0 does not fit the bow slot, so the exchange is refused as a whole. The
        // Iron Bow in slot 1 fits and changes places. The rule is the same for the bag and the
        // box.
        Items.DoStuff(Places.Equipment, place, EquipmentSlots.Bow, 0);
        Assert.Equal("14:Simple Bow*1", game.Contents(Places.Equipment));
        Items.DoStuff(Places.Equipment, place, EquipmentSlots.Bow, 1);
        Assert.Equal("14:Iron Bow*1", game.Contents(Places.Equipment));
    }

    [Fact]
    public void WhatIsLeftAtAnUnsavedPlaceComesBackEvenToAFullBag()
    {
        game.Put(Places.Inventory, "Gold*2");
        // Gold and 19 fillers make the bag full. The returned gold joins its stack to make 3,
        // while the chisel has no slot and must wait under 666 instead of being lost.
        game.Clutter(Places.Inventory, 19);
        game.Put(Places.GoldDeposite(3), "Gold", "Silver Chisel");

        Bag.ReturnFrom(Places.GoldDeposite(3));
        game.Restart();

        Assert.Equal("0:Gold*3, 666:Silver Chisel*1", game.Contents(Places.Inventory));
    }

    [Fact]
    public void TheOlderContainerKeepsItsOwnWays()
    {
        var older = Inventory.Instance;
        older.AddItemFromPreset(OlderItems.Get("Wood"), 2, Places.Woodbox0);
        older.AddItemFromPreset(OlderItems.Get("Wood"), 3, Places.Woodbox0);
        // Here adding wood twice leaves two stacks, where the newer container would merge them.
        Assert.Equal(2, older.At(Places.Woodbox0).Count);

        older.AddItemFromPreset(OlderItems.Get("Iron Sword"), 5, Places.Inventory);
        older.DoStuff(Places.Inventory, DropTargets.Split, 0, 0);
        var halves = older.At(Places.Inventory).Select(half => (half.quantity, half.classOfRelic));
        // Of five, two stay and three split off, and the new half gets the class Potion whatever
        // the first one had.
        Assert.Equal([(2, OlderKinds.Primary), (3, OlderKinds.Potion)], halves);

        for (var i = 0; i < 20; i++) older.AddItemFromPreset(OlderItems.Get("Ruby"), 1, Places.Inventory);
        // The two sword halves leave 18 slots, so 18 of 20 rubies get in, yet the obtained counter
        // goes up for each attempt.
        Assert.Equal((18, 20), (older.StackAndCount("Ruby"), Preferences.GetInt(Keys.Obtained("Ruby"))));
        // StackAndCount has also merged the rubies into one stack, which leaves three stacks with
        // the two sword halves.
        Assert.Equal(3, older.At(Places.Inventory).Count);

        // Nothing above may reach the newer container, and the older one's contents do not outlive
        // a restart.
        Assert.Empty(Items.GetItems());
        game.Restart();
        Assert.Empty(Inventory.Instance.GetItems());
    }
}
