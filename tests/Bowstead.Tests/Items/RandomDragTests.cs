/*
 * Runs seeded random moves over the item screens and checks the whole inventory after each one.
 * Shuffle fills the bag, takes a census, opens the screens in turn and makes 25 moves on each,
 * comparing the census and the slot rules every time. The two tests choose the scene and the
 * screens, and afterwards restart the game to see that the saved state agrees.
 */
namespace Bowstead.Tests.Items;

/// <summary>Drags and double clicks by chance between every kind of place: no item is ever made or lost.</summary>
public sealed class RandomDragTests
{
    // Fuel but no ore, for smelting would rightly change the count.
    private static readonly string[] Stuff =
    [
        "Wood*40", "Charcoal*9", "Apple*12", "Kick*7", "Crit Potion*3", "Stone*31", "Iron Sword", "Iron Sword", "Tusk Dagger",
        "Iron Bow", "Simple Bow", "Stone Pick", "Iron Pick", "Ruby", "Rare Ring", "Silver Helm", "Silver Chisel",
    ];

    /// <summary>
    /// Looked up at each use, so that no reference is held across a restart.
    /// </summary>
    private static VaskInventory Items => VaskInventory.Instance;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AtHome(int seed)
    {
        using var game = new HomeVisit();
        foreach (var place in new[] { Places.BossLoot("Elgor"), Places.Woodbox0 }) game.Put(place, Stuff);
        // Storage and loot must be told which place they show before the shuffle opens their
        // screens.
        game.Screens.storageV!.Open(Places.Woodbox0);
        game.Screens.lootV!.Open(Places.BossLoot("Elgor"));

        var placesUsed = Shuffle(game, seed, rounds: 24, screens:
        [
            ScreenNames.Inventory, ScreenNames.Storage, ScreenNames.Loot,
            ScreenNames.Furnance, ScreenNames.Altar, ScreenNames.Sharpen,
        ]);

        // Guards against a run whose dice leave some place untouched, which would prove little
        // about it.
        Assert.Equal(7, placesUsed.Count);
        // ToArray takes the contents now; a lazy query would be read only after the restart and
        // compare the new state with itself.
        var saved = VaskSaveLoad.saveableLocations.Select(game.Contents).ToArray();
        game.Restart();
        Assert.Equal(saved, VaskSaveLoad.saveableLocations.Select(game.Contents));
    }

    [Theory]
    [InlineData(SceneNames.Beach, ScreenNames.Barricade)]
    [InlineData(SceneNames.Desert, ScreenNames.GoldDeposite)]
    public void AtASlotThatNoSaveKeeps(string scene, string screen)
    {
        using var game = new HomeVisit(scene);
        // Each scene supplies just one of these views, hence the null checks.
        game.Screens.BarricadeV?.FormScreen("Some barricade", 0, new SceneObject("Barricade"));
        if (game.Screens.GoldDepositeV is { } deposit) deposit.DepositeLocation = deposit.depositeSlot.slotType;

        Shuffle(game, seed: 1, rounds: 4, screens: [screen]);

        // Stacks left in the screen's slot by the last move are counted too, so the restart may
        // not lose them.
        var census = Census(IsKept);
        game.Restart();
        Assert.Equal(census, Census(IsKept));

        // The wreck's chest is stocked anew as the scene starts again.
        static bool IsKept(VaskItemClass stack) => stack.location != MarkNames.WreckChest;
    }

    /// <summary>Gives the places that held something along the way.</summary>
    private static HashSet<string> Shuffle(HomeVisit game, int seed, int rounds, string[] screens)
    {
        // The bag overflows, so that some stacks wait for a slot.
        game.Put(Places.Inventory, [.. Stuff, .. Stuff]);
        var dice = new Dice(seed);
        // Taken after the bag is filled, so stacks still waiting for a slot count as well.
        var census = Census();
        var placesUsed = new HashSet<string>();
        for (var round = 0; round < rounds; round++)
        {
            game.Open(screens[round % screens.Length]);
            // Delete and Details are left out, so no move can start or end on them.
            var slots = game.Screens.vidgets.Owner.AllBelow<ItemSlotScript>()
                .Where(slot => slot.Rect.IsShown && slot.slotType is not (DropTargets.Delete or DropTargets.Details)).ToArray();
            // A place is drawn first and then a slot in it, so a place with a single slot is hit
            // as often as a whole bag.
            var byPlace = slots.GroupBy(slot => slot.slotType).Select(group => group.ToArray()).ToArray();
            for (var move = 0; move < 25; move++)
            {
                // Filtered anew for each move, as the last one may have emptied or filled slots.
                var from = dice.Pick(slots.Where(HoldsAStack).ToArray());
                if (dice.Passes(0.15f)) game.DoubleClick(from);
                else game.Drag(from, dice.Pick(dice.Pick(byPlace)).Rect);

                Assert.Equal(census, Census());
                AssertEveryStackHasASlotOfItsOwn();
                // Gathered after every move, so a place counts even if it is empty again by the
                // end.
                placesUsed.UnionWith(Items.GetItems().Select(stack => stack.location));
            }
        }

        return placesUsed;
    }

    private static bool HoldsAStack(ItemSlotScript slot) => Items.FindByCoordinates(slot.slotType, slot.SlotIndex) is not null;

    /// <summary>
    /// Sums quantities by name, so splitting 40 wood into 25 and 15 or moving it changes nothing,
    /// while a lost or doubled item does.
    /// </summary>
    private static SortedDictionary<string, int> Census(Func<VaskItemClass, bool>? counts = null) =>
        new(Items.GetItems().Where(counts ?? (_ => true))
            .AggregateBy(stack => stack.itemName, 0, (sum, stack) => sum + stack.quantity).ToDictionary());

    private static void AssertEveryStackHasASlotOfItsOwn()
    {
        var (waiting, seated) = (new List<VaskItemClass>(), new List<VaskItemClass>());
        foreach (var stack in Items.GetItems())
            (stack.indexInLocation == VaskInventory.INVALID_SLOT ? waiting : seated).Add(stack);

        Assert.Distinct(seated.Select(stack => (stack.location, stack.indexInLocation)));
        // A stack may wait without a slot only while its place has no empty one.
        Assert.All(waiting, stack => Assert.Equal(VaskInventory.INVALID_SLOT, Items.FindNearestEmptySlots(stack.location)));
        Assert.All(Items.At(Places.Equipment), worn => Assert.True(EquipmentSlots.Takes(worn.indexInLocation, worn)));
    }
}
