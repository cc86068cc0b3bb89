/*
 * Plays crafting at the anvil, the wheel, the sharpening screen and the altar through a simulated
 * home scene. Each test stocks a place, opens a screen or calls its view directly, and then
 * compares the contents written as "slot:name*count". xUnit builds a new instance for each test,
 * so every test has its own game, and disposing the class ends it. OpenAnvil is the common way in
 * to the card tests.
 */
namespace Bowstead.Tests.Items;

public sealed class CraftingTests : IDisposable
{
    private readonly HomeVisit game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ACardCraftsAtOnceAndRestsItsButton()
    {
        game.Put(Places.Inventory, "Wood*9", "Grass*4");
        // Splitting the grass makes the craft draw on a kind that lies in more than one stack.
        game.Items.DoStuff(Places.Inventory, DropTargets.Split, 1, 0);
        var card = OpenAnvil().craftingCards[0];

        // The second click falls within the rest, so only one bow is paid for: 9 - 4 wood leaves 5
        // and 4 - 2 grass leaves 2.
        game.Click(card.buyButton);
        game.Click(card.buyButton);
        Assert.Equal("0:Wood*5, 1:Grass*2, 2:Simple Bow*1", game.Contents(Places.Inventory));
        Assert.Equal(["5", "2"], game.Screens.resourceV!.Owner.AllBelow<CountedIcon>().Select(entry => entry.num.Text));

        game.Seconds(card.craftTime);
        game.Click(card.buyButton);
        // Waiting out the rest again proves that the button is now hidden for want of goods: 1
        // wood and no grass remain.
        game.Seconds(card.craftTime);
        Assert.Equal(2, Preferences.GetInt(Keys.Crafted("Simple Bow")));
        Assert.False(card.buyButton.IsShown);
        Assert.Equal([Color.Red, Color.Red], card.resWrapper.AllBelow<CountedIcon>().Select(cost => cost.num.Color));
    }

    [Fact]
    public void TheResourceStripShowsAKindOnceWithAllOfItsStacks()
    {
        game.Put(Places.Inventory, "Sap*7", "Stone*2");
        game.Items.DoStuff(Places.Inventory, DropTargets.Split, 0, 0);
        game.Open(ScreenNames.Wheel);

        var strip = game.Screens.resourceV!.Owner.AllBelow<CountedIcon>().Select(entry => (entry.pic.Sprite, entry.num.Text));
        Assert.Equal([(ItemCatalogue.IconOf("Sap"), "7"), (ItemCatalogue.IconOf("Stone"), "2")], strip);
    }

    [Fact]
    public void AFullBagCraftsNothingAndTheCardSaysItNeedsAFreeSlot()
    {
        // These are exactly the price of one bow, so paying would empty both slots, yet the craft
        // is still refused while 2 + 18 stacks fill the bag.
        game.Put(Places.Inventory, "Wood*4", "Grass*2");
        game.Clutter(Places.Inventory, 18);

        var card = OpenAnvil().craftingCards[0];
        card.TryToCraft();

        Assert.Equal("0:Wood*4, 1:Grass*2", game.Contents(Places.Inventory));
        var shown = card.Owner.AllBelow<Label>().Where(label => label.Owner.ActiveInScene && label.Text != "");
        Assert.Contains(Localization.Text("Needs a free slot"), shown.Select(label => label.Text));
    }

    [Fact]
    public void TheWheelBringsTheLastCardIntoView()
    {
        var anvil = OpenAnvil();
        // The pointer must rest over a card before the wheel turns, so that the list beneath it
        // receives the scroll.
        game.Input.MovePointer(anvil.craftingCards[1].mainPic.Rect.ScreenBox.Centre);
        game.Input.TurnWheel(-anvil.craftingCards.Length);
        game.Seconds(0.5f);

        Assert.True(anvil.craftingCards[^1].mainPic.Owner.Get<PointerTarget>().IsPressable);
    }

    /// <summary>
    /// The price is 30 but the bag must hold more: 31 leaves 1 and returns the sword, while 30
    /// leaves the sword lying in the sharpening slot.
    /// </summary>
    [Theory]
    [InlineData("Iron Sword", 31, "0:Stone*1, 1:Iron Sword*1")]
    [InlineData("Iron Sword", 30, "0:Stone*30")]
    public void SharpeningNeedsMoreThanThirtyStone(string weapon, int stone, string bagAfter)
    {
        game.Put(Places.Inventory, $"Stone*{stone}", weapon);
        game.Open(ScreenNames.Sharpen);
        game.Drag(game.BagSlots[1], game.BagSlots[1].drag.sharpenSlot!);

        game.Click("Sharpen it");

        Assert.Equal(bagAfter, game.Contents(Places.Inventory));
    }

    [Fact]
    public void AnEdgeIsGivenOnceToOneWeaponAndOutlastsARestart()
    {
        game.Put(Places.Inventory, "Stone*99");
        game.Put(Places.Sharpen, "Copper Sword");
        game.Screens.sharpenV!.TryToSharpen();
        game.Restart();
        // The sharpened sword went back to bag slot 1, so it is laid in the slot again for a
        // second attempt.
        game.Items.DoStuff(Places.Inventory, Places.Sharpen, 1, 0);
        game.Screens.sharpenV.TryToSharpen();

        // 99 - 30 = 69: the refused second attempt costs nothing.
        Assert.Equal(69, Bag.Count("Stone"));
        Assert.Equal(["Damage", "Sharp"], game.Items.At(Places.Sharpen)[0].effects.Select(effect => effect.EffectName));
        // The new effect belongs to the stack alone, and the shared catalogue entry keeps its
        // single one.
        Assert.Single(ItemCatalogue.Get("Copper Sword").effects);
    }

    [Fact]
    public void TheAltarMakesOneOfTheFirstRecipeCoveredFromItsLowestSlots()
    {
        game.Put(Places.Altar, "Stone*8", "Silver*3", "Grave Dust");
        game.Put(Places.Woodbox0, "Grave Dust*5");
        game.Items.DoStuff(Places.Woodbox0, Places.Altar, 0, 9);
        game.Open(ScreenNames.Altar);

        game.Click("Combine");

        // One silver and two dust are spent. Slot 2 gives its only dust first and slot 9 gives the
        // other, so the ring lands in the emptied slot 2.
        Assert.Equal("0:Stone*8, 1:Silver*2, 2:Common Ring*1, 9:Grave Dust*4", game.Contents(Places.Altar));
    }

    /// <summary>
    /// Two stacks and nine knives leave only slot 11 for the ring; a tenth knife fills all twelve,
    /// and nothing is spent.
    /// </summary>
    [Theory]
    [InlineData(9, "0:Silver*1, 1:Grave Dust*1, 11:Common Ring*1")]
    [InlineData(10, "0:Silver*2, 1:Grave Dust*3")]
    public void TheAltarUsesAllTwelveSlotsAndNothingWhenTheyAreFull(int clutter, string after)
    {
        game.Put(Places.Altar, "Silver*2", "Grave Dust*3");
        game.Clutter(Places.Altar, clutter);

        game.Screens.altarV!.TryToCombine();

        Assert.Equal(after, game.Contents(Places.Altar));
    }

    private CraftingStation OpenAnvil()
    {
        game.Open(ScreenNames.Anvil);
        game.Seconds(1);
        return game.Screens.anvilV!;
    }
}
