/*
 * Plays the bag, storage and loot windows with clicks, drags, key taps and pointer moves. A test
 * fills a place, opens a screen, acts on its slots and compares Contents, which lists stacks as
 * slot:name*count and leaves out the filler that Clutter adds. Each test has its own HomeVisit,
 * disposed at the end. Several restart the game before the last check, so that what they read has
 * been through the save; a restart also closes gaps in the bag.
 */
namespace Bowstead.Tests.Items;

public sealed class BagScreenTests : IDisposable
{
    private readonly HomeVisit game = new();

    /// <summary>
    /// The delete target is reached through the drag widget of a slot, here the first one in the
    /// bag.
    /// </summary>
    private DragVidget DragLayer => game.BagSlots[0].drag;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADoubleClickWearsAndTakesOffAndTheNumbersFollow()
    {
        game.Put(Places.Inventory, "Iron Bow", "Ruby", "Wood");
        game.Open(ScreenNames.Inventory);
        var bare = game.Wires.heroStats.currentDamage;

        // Only the bow goes on. The ruby is refused with a notice, since rings have to be dragged,
        // and the wood has no slot to be worn in.
        foreach (var slot in game.BagSlots[..3]) game.DoubleClick(slot);
        Assert.Equal("14:Iron Bow*1", game.Contents(Places.Equipment));
        Assert.Equal("Rings are dragged", game.Wires.notice!.Saying);
        // The bow adds 21 damage, and the equipment window must show the new total without being
        // reopened.
        Assert.Equal($"{bare + 21}", game.Screens.EquipmentV!.statsFields[0].Text);

        game.DoubleClick(game.WornSlots[EquipmentSlots.Bow]);
        game.Restart();
        Assert.Equal("0:Iron Bow*1, 1:Ruby*1, 2:Wood*1", game.Contents(Places.Inventory));
    }

    [Fact]
    public void QuickItemsGoToTheirOwnStackElseAFreeSlotElseTheFirst()
    {
        game.Put(Places.Inventory, "Apple*2", "Kick", "Crit Potion", "Berries");
        game.Open(ScreenNames.Inventory);
        // Apples, Kick and Crit Potion fill quick slots 5, 6 and 7 in turn, leaving Berries alone
        // in bag slot 3.
        foreach (var slot in game.BagSlots[..3]) game.DoubleClick(slot);
        game.Put(Places.Inventory, "Kick*2");
        // The new Kick*2 lies in bag slot 0, the first free one, and joins the worn Kick to make
        // 3. Berries then find neither a stack of their own nor a free slot, so they take slot 5
        // and the two apples go back to bag slot 3.
        game.DoubleClick(game.BagSlots[0]);
        game.DoubleClick(game.BagSlots[3]);

        Assert.Equal("5:Berries*1, 6:Kick*3, 7:Crit Potion*1", game.Contents(Places.Equipment));
        Assert.Equal("3:Apple*2", game.Contents(Places.Inventory));
    }

    [Theory]
    [InlineData("Ranger Quiver", "Ranger's Quiver|Rare Quiver|100|Durability|Attack speed rank 1|Multishot 2")]
    [InlineData("Copper Sword",
        "You fight with the bow: worn at your side, this adds its damage to every arrow."
        + "|Copper Sword|Uncommon Weapon|100|Durability|Damage 2")]
    [InlineData("Apple", "Apple|Common Food|Instant Healing 12|Regeneration 2/s|Duration 4 s")]
    [InlineData("Wood", "Gathered in: Home, Beach|Wood|Resource")]
    [InlineData("Rope", "Made at: Spinning Wheel|Rope|Resource")]
    [InlineData("Crit Potion", "For a while, more of your arrows find the spot that hurts most.|Crit Potion|Potion")]
    [InlineData("Kick", "Hurts the foes in front of you and knocks them back.\nFlasks per use: 1|Kick|Skill")]
    [InlineData("Crypt Key", "Crypt Key|Opens a location")]
    public void AClickShowsTheTooltipOnScreenAndTheNextPressHidesIt(string item, string lines)
    {
        game.Put(Places.Inventory, item);
        game.Open(ScreenNames.Inventory);
        var tooltip = game.Wires.tooltipV;

        game.Click(game.BagSlots[0].Rect);
        var shown = tooltip.Owner.AllBelow<Label>().Where(label => label.IsOn);
        // The text is rebuilt from the letters of the label's layout, so the check covers what is
        // laid out and not just the string that was assigned.
        var texts = shown.Select(label => string.Concat(label.Letters.Select(letter => letter.Character)));
        Assert.Equal(lines, string.Join('|', texts));
        Assert.True(new Box(Vector2.Zero, game.Engine.ScreenSize).Contains(tooltip.bgRect.ScreenBox));
        // The or belongs to the pattern, so IsShown applies to both titles. Neither of them may be
        // covered by the tooltip.
        var titles = Scene.All<Label>().Where(label => label.Term is "Bag" or "Equipment" && label.Rect.IsShown);
        Assert.DoesNotContain(titles, title => !title.Rect.ScreenBox.Intersect(tooltip.bgRect.ScreenBox).IsEmpty);

        // Slot 9 is empty, so this press can only hide the tooltip, not show another.
        game.Click(game.BagSlots[9].Rect);
        Assert.False(tooltip.bgRect.IsShown);
    }

    [Theory]
    [InlineData("Apple", false)]
    [InlineData("Kick", true)]
    public void AKindWhoseStacksLieApartSaysHowToJoinThem(string item, bool oneIsWorn)
    {
        game.Put(Places.Inventory, $"{item}*2");
        // Either way there are two stacks: two in the bag and one worn, or a pair split into one
        // and one. The 2 in the expected note is the number of stacks, not of items.
        if (oneIsWorn) game.Items.AddItemFromPresetToEquipment(ItemCatalogue.Get(item), 1, EquipmentSlots.FirstQuick);
        else game.Items.DoStuff(Places.Inventory, DropTargets.Split, 0, 0);
        game.Open(ScreenNames.Inventory);

        game.Click(game.BagSlots[0].Rect);
        var tooltip = game.Wires.tooltipV;
        var note = tooltip.Owner.AllBelow<Label>().Where(label => label.IsOn).Select(label => label.Text).First();
        Assert.EndsWith(Localization.Format("Stacks apart", 2), note);
        Assert.True(new Box(Vector2.Zero, game.Engine.ScreenSize).Contains(tooltip.bgRect.ScreenBox));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoTooltipIsLeftAfterADrag(bool toWear)
    {
        game.Put(Places.Inventory, "Iron Bow", "Ruby");
        game.Open(ScreenNames.Inventory);
        game.Click(game.BagSlots[0].Rect);
        game.Drag(game.BagSlots[0], toWear ? game.WornSlots[EquipmentSlots.Bow].Rect : game.BagSlots[7].Rect);
        // The wait gives a tooltip that comes up late, after the drop, time to appear and fail the
        // test.
        game.Seconds(0.5f);

        Assert.False(game.Wires.tooltipV.bgRect.IsShown);
    }

    [Fact]
    public void PointingAtASlotNamesWhatItHoldsUntilItIsPressedAndCoversNoCount()
    {
        game.Put(Places.Inventory, "Wood", "Bone", "Stone", "Coin", "Grass", "Rope");
        game.Open(ScreenNames.Inventory);
        var name = Scene.Find<Nameplate>()!.Owner.FindBelow<Label>()!;

        // The calls run from left to right: an item, the empty slot 6, and the item again, so the
        // name must both vanish and come back.
        Assert.Equal(("Wood", null, "Wood"), (PointAt(0), PointAt(6), PointAt(0)));
        Assert.Equal("Rope", PointAt(5));
        var plate = name.Rect.ParentRect!.ScreenBox;
        // The pointer still rests on slot 5, so this checks that its name plate covers none of the
        // counts in the five slots before it.
        Assert.DoesNotContain(game.BagSlots[..5], slot => !slot.num.Rect.ScreenBox.Intersect(plate).IsEmpty);
        game.Click(game.BagSlots[0].Rect);
        Assert.False(name.Rect.IsShown);

        // Moves the pointer and steps the engine once, as the plate reacts only when the game
        // runs. Null means that the plate is hidden, so an old text left on the label does not
        // count.
        string? PointAt(int slot)
        {
            game.Input.MovePointer(game.BagSlots[slot].Rect.ScreenBox.Centre);
            game.Engine.Step(0.02f);
            return name.Rect.IsShown ? name.Text : null;
        }
    }

    [Fact]
    public void EveryItemsTooltipFitsInEveryLanguage()
    {
        var tooltip = game.Wires.tooltipV;
        // Misfits are gathered over the whole run instead of stopping at the first, so that a
        // failure lists each text that is too long.
        var misfits = new List<string>();
        foreach (var language in Language.All)
        {
            Localization.Language = language;
            foreach (var item in ItemCatalogue.All)
            {
                tooltip.ShowTooltipPreset(item, Vector3.Zero);
                // Labels that the current item leaves off are skipped, as they may still hold text
                // that is not on show.
                var shown = tooltip.Owner.AllBelow<Label>().Where(label => label.IsOn);
                misfits.AddRange(shown.Where(label => !label.Layout.Fits).Select(label => label.Text));
            }
        }

        Assert.Empty(misfits);
    }

    [Fact]
    public void TheKeyThatOpensASackDoesNotAlsoEmptyIt()
    {
        var drops = new[] { "Bone", "Coin" }.Select(name => new DropRow(ItemCatalogue.Get(name), 2, 2).ToChances());
        // The corpse lies at the hero's own position, so that its sack is within reach of the key.
        var corpse = new SceneObject("Corpse") { Position = game.Wires.myHero.Position };
        var generator = new LootGenerator { lootpack = Loot.Sack, lootplaceName = Places.LootSack(0), lootChances = [.. drops] };
        corpse.Add(generator).CheckLoot();
        game.Seconds(1);

        // One press opens the sack. The frames after it would let the loot window read the same
        // press as its own take key, so the bag must still be empty.
        game.Input.Tap(Key.E);
        game.Frames(3);
        Assert.Equal((ScreenNames.Loot, ""), (game.Screens.OpenScreen, game.Contents(Places.Inventory)));

        game.Input.Tap(Key.E);
        game.Frames(3);
        Assert.Equal("0:Bone*2, 1:Coin*2", game.Contents(Places.Inventory));
    }

    [Fact]
    public void DeletingAsksFirstAndTakesTheBonusWithIt()
    {
        game.Items.AddItemFromPresetToEquipment(ItemCatalogue.Get("Iron Bow"), 1, EquipmentSlots.Bow);
        game.Open(ScreenNames.Inventory);
        var armed = game.Wires.heroStats.currentDamage;

        // The first drag is answered with Keep and must change nothing; the same drag is then
        // repeated and confirmed.
        game.Drag(game.WornSlots[EquipmentSlots.Bow], DragLayer.deleteSlot);
        game.Click("Keep");
        Assert.Single(game.Items.GetItems());

        game.Drag(game.WornSlots[EquipmentSlots.Bow], DragLayer.deleteSlot);
        game.Click("Delete");
        // Deleting a worn item must also take its 21 damage off at once, before any restart
        // rebuilds the stats.
        Assert.Equal(armed - 21, game.Wires.heroStats.currentDamage);
        game.Restart();
        Assert.Empty(game.Items.GetItems());
    }

    [Fact]
    public void ADropLandsOnlyOnWhatIsVisible()
    {
        game.Put(Places.Inventory, "Wood*5");
        game.Screens.storageV!.Open(Places.Woodbox0);
        game.Open(ScreenNames.Storage);
        // The two centres are read once and reused after the screen has been closed and the tab
        // changed, so the same points on screen later lie over other slots.
        var (from, to) = (game.BagSlots[0].Rect.ScreenBox.Centre, game.Screens.storageV.slots[5].Rect.ScreenBox.Centre);

        // The stack is held over the box when Escape closes the screen. Letting go after it opens
        // again must not finish the old drag, so the wood stays in bag slot 0.
        game.PickUp(from, to);
        game.Input.Tap(Key.Escape);
        game.Frames(2);
        game.Open(ScreenNames.Storage);
        game.LetGo();
        Assert.Equal("0:Wood*5", game.Contents(Places.Inventory));

        game.Click(game.Screens.storageV.tabBtns[1].Rect);
        game.Drag(from, to);
        // A tab shows 16 slots, so the sixth place on the second tab is slot 16 + 5 = 21. Slot 5
        // lies at the same point but is hidden, and must not receive the drop.
        Assert.Equal("21:Wood*5", game.Contents(Places.Woodbox0));
    }

    [Fact]
    public void ALootWindowTakesNothingFromTheBagButShufflesItsOwn()
    {
        game.Put(Places.Inventory, "Wood*5");
        game.Put(Places.LootSack(3), "Ruby", "Topaz");
        game.Screens.lootV!.Open(Places.LootSack(3));
        game.Open(ScreenNames.Loot);
        var slots = game.Screens.lootV.slotsM;

        // Putting wood into the loot is refused, while moving the Topaz from slot 1 to 6 within
        // the loot is allowed.
        game.Drag(game.Screens.InventoryV!.slots[0], slots[5].Rect);
        game.Drag(slots[1], slots[6].Rect);

        Assert.Equal(("0:Wood*5", "0:Ruby*1, 6:Topaz*1"), (game.Contents(Places.Inventory), game.Contents(Places.LootSack(3))));
    }

    /// <summary>
    /// In the first row the Ruby in slot 0 moves to free slot 1 and the bones take its place. In
    /// the second, the Ruby and 19 fillers occupy the whole bag of 20, so the Ruby cannot move, the
    /// bones stay in the chest and a notice says so.
    /// </summary>
    [Theory]
    [InlineData(0, "0:Bone*19, 1:Ruby*1", "", null)]
    [InlineData(19, "0:Ruby*1", "0:Bone*19", "Bag full, rest stays")]
    public void WhatALootStackMeetsInTheBagMakesWayInItElseTheDropIsRefused(int clutter, string bag, string chest, string? said)
    {
        game.Put(Places.Inventory, "Ruby");
        game.Clutter(Places.Inventory, clutter);
        game.Put(Places.Chest(0), "Bone*19");
        game.Screens.lootV!.Open(Places.Chest(0));
        game.Open(ScreenNames.Loot);

        game.Drag(game.Screens.lootV.slotsM[0], game.BagSlots[0].Rect);

        Assert.Equal((chest, said), (game.Contents(Places.Chest(0)), game.Wires.notice!.Saying));
        game.Restart();
        Assert.Equal(bag, game.Contents(Places.Inventory));
    }

    [Fact]
    public void TakeAllStacksUsesEverySlotAndLeavesWhatDoesNotFit()
    {
        game.Put(Places.Inventory, "Wood*5");
        // Wood and 17 fillers take slots 0 to 17, leaving two free. Ruby and Topaz fill those,
        // Emerald stays behind, and the three wood still get in because they join the five in slot
        // 0.
        game.Clutter(Places.Inventory, 17);
        game.Put(Places.BossLoot("Elgor"), "Ruby", "Topaz", "Emerald", "Wood*3");
        game.Screens.lootV!.Open(Places.BossLoot("Elgor"));
        game.Open(ScreenNames.Loot);

        game.Click("Take all");

        Assert.Equal("2:Emerald*1", game.Contents(Places.BossLoot("Elgor")));
        game.Restart();
        Assert.Equal("0:Wood*8, 18:Ruby*1, 19:Topaz*1", game.Contents(Places.Inventory));
    }
}
