/*
 * Gathers from the newer loot spots and the older resource zones, checking what comes into the
 * bag, which tools are asked for and what a restart brings back. Loot spots are dug with the
 * interact key over their timeToDig, while the older zones start at a click and yield blow by
 * blow. Yields are compared with the spot's own range where it has one, and each test opens its
 * own sitting in the land it needs.
 */
namespace Bowstead.Tests.World;

public class GatheringTests
{
    [Fact]
    public void ASmallSpotYieldsOnceAndStaysGoneOverARestart()
    {
        using var game = Roaming.In(SceneNames.Beach);
        var spot = SmallSpot(0);
        var (item, range) = (spot.presetToLoot.itemName, spot.resNum);

        game.Dig(spot);
        var gained = Bag.Count(item);
        Assert.InRange(gained, range.X, range.Y);

        // Taps the spent spot again and waits out a whole dig; the amount compared after the
        // restart shows that this gave nothing.
        spot.Tapped();
        game.Seconds(spot.timeToDig + 0.1f);
        game.Restart();
        // The spots are found again by index, as the restart has replaced the objects. The
        // neighbour must still be active, so that the loss is known to be of one spot alone.
        Assert.Equal((gained, false, true), (Bag.Count(item), SmallSpot(0).Owner.Active, SmallSpot(1).Owner.Active));
    }

    /// <summary>On the camera's side the hero is drawn over a small spot a step short of it, so it reaches further.</summary>
    [Theory]
    [InlineData(-0.95f, true)]
    [InlineData(0.75f, true)]
    [InlineData(1.1f, false)]
    public void ASmallSpotIsReachedFromEverySideThatSeemsToTouchIt(float north, bool reached)
    {
        using var game = Roaming.In(SceneNames.Desert);
        var clear = game.Wires.myHero.Position.Flat() + new Vector3(3, 0, 0);
        var spot = GatheringSpots.Add(new SceneObject("Spots"), clear, "Wood", isBig: false);
        game.StandAt(spot.Position + new Vector3(0, 0, north));
        Assert.Equal(reached, game.InteractButton.currentClosestObject == spot.Owner);
    }

    [Fact]
    public void ATreeNeedsAnAxeThatTheHeroSwingsInPlaceOfHisBowAndAStepCancelsTheChopAndTheBowComesBack()
    {
        using var game = Roaming.In(SceneNames.Home);
        var tree = Scene.All<LootSpot>().First(spot => spot is { isSmall: false, tool: Digging.WoodTool });
        // No axe is worn yet, so the whole dig must give nothing.
        game.Dig(tree);
        Assert.Equal(0, Bag.Count("Wood"));

        Roaming.Wear("Stone Axe", EquipmentSlots.Axe);
        game.Tap(Key.E);
        game.Seconds(tree.timeToDig / 2);
        Assert.True(game.Wires.myHero.axe.Active);
        // One short step at half time must cancel the chop. The full dig time that follows would
        // have finished it otherwise, and the progress must be back at 0, not kept at half.
        game.Walk(Key.A, 0.06f);
        game.Seconds(tree.timeToDig);
        Assert.Equal((0, 0f), (Bag.Count("Wood"), tree.prograess));

        Roaming.Wear(ItemNames.SimpleBow, EquipmentSlots.Bow);
        game.Tap(Key.Q);
        var hero = game.Wires.myHero;
        var slungBow = hero.Owner.Tree().First(part => part.Name == Joints.SlungBow);
        game.Use(tree, distance: 0.6f);
        // During the chop the bow is neither in the hand nor on the back; once it ends the hero
        // must be armed again with the axe put away.
        Assert.Equal((true, false, false), (hero.axe.Active, hero.bow.Active, slungBow.Active));
        game.Seconds(tree.timeToDig);
        Assert.InRange(Bag.Count("Wood"), tree.resNum.X, tree.resNum.Y);
        Assert.Equal((true, false), (hero.armed, hero.axe.Active));
    }

    [Fact]
    public void OfRocksThatNeedAToolOnlyTheOneTheButtonServesNamesTheTool()
    {
        using var game = Roaming.In(SceneNames.Darkwood);
        var needing = Scene.All<LootSpot>().Where(spot => !spot.CheckTool()).ToArray();
        // Pairs each rock with each other one and takes the closest two. Standing near their
        // middle brings both into reach, which the test needs for its question to arise.
        var (first, second) = needing.SelectMany(one => needing.Where(other => other != one), (one, other) => (one, other))
            .MinBy(pair => pair.one.Position.DistanceTo(pair.other.Position));
        game.StandAt((first.Position + second.Position) / 2 - Vector3.UnitZ * 0.3f);

        var prompts = game.InteractButton.closeObjects.Count(entry => entry.Find<LootSpot>() is not null);
        var notes = Scene.All<Picture>().Count(picture => picture.Sprite?.Name == "icons/lock" && picture.Rect.IsShown);
        // Guards the next assertion: with fewer than two rocks in reach, a single lock would prove
        // nothing.
        Assert.True(prompts >= 2, $"Only {prompts} rocks are in reach, {first.Position.DistanceTo(second.Position)} apart.");
        Assert.Equal(1, notes);
    }

    [Fact]
    public void ASapPotGoesStraightIntoTheBagAndIsBackOnTheNextVisit()
    {
        using var game = Roaming.In(SceneNames.Darkwood);
        var pot = Pots().First();
        var count = Pots().Count();

        game.Use(pot, distance: 0.3f);
        Assert.Equal((null, count - 1), (game.Screens.OpenScreen, Pots().Count()));
        Assert.InRange(Bag.Count("Sap"), 1, 2);

        game.Restart();
        // Counts just the pots whose own loot place holds one stack, so a pot that came back empty
        // would be missed here and fail the test.
        Assert.Equal(count, Pots().Count(zone => VaskInventory.Instance.At(zone.nameForLootplace).Count == 1));

        static IEnumerable<InteractionZone> Pots() =>
            Scene.All<InteractionZone>().Where(zone => zone.type == InteractionTypes.Sap);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOlderTreeIsChoppedBlowByBlowUntilItsChargeIsSpent(bool armed)
    {
        using var game = Roaming.In(SceneNames.Workshop);
        Roaming.Wear(ItemNames.SimpleBow, EquipmentSlots.Bow);
        game.Wires.myHero.SetArmed(armed, playSound: false);
        var tree = Zone("Wood");
        game.Use(tree, distance: 0.2f);
        // Using the tree must not begin the chopping; the click below does.
        Assert.False(tree.isDigging);

        game.ClickAt(Roaming.OnScreen(tree.Position));
        // The first piece falls between 2.6 and 3 seconds after the click. By 10.3 seconds three
        // have come, and the charge is spent.
        game.Seconds(2.6f);
        Assert.Equal(0, Bag.Count("Wood"));
        game.Seconds(0.4f);
        Assert.Equal(1, Bag.Count("Wood"));

        game.Seconds(7.3f);
        Assert.Equal((3, 1, false), (Bag.Count("Wood"), Preferences.GetInt("TotalLootedBig_Wood"), tree.IsAlive));
        // Whether the hero began with the bow drawn or not, chopping must put that state back.
        Assert.Equal((armed, false), (game.Wires.myHero.armed, game.Wires.myHero.animator.IsSet(Motions.Chopping)));
    }

    [Fact]
    public void OlderZonesRefuseAWeakToolStopForAStepAndArePickedByHand()
    {
        using var game = Roaming.In(SceneNames.Workshop);
        Start("Stone");
        Assert.True(Scene.Find<PlusResource>()!.text2.Enabled);

        Start("Wood");
        game.Seconds(2);
        // The step comes after 2 seconds, before a first blow would yield, and the 3 seconds after
        // it reach past that moment, so a chop that went on would show in the bag.
        game.Walk(Key.D, 0.06f);
        game.Seconds(3);

        Start("Grass");
        game.Seconds(1.6f);
        Assert.Equal((0, 0, 1), (Bag.Count("Stone"), Bag.Count("Wood"), Bag.Count("Grass")));

        void Start(string type)
        {
            game.StandBy(Zone(type), distance: 0.2f);
            game.ClickAt(Roaming.OnScreen(Zone(type).Position));
        }
    }

    private static LootSpot SmallSpot(int index) => Scene.All<LootSpot>().Where(spot => spot.isSmall).ElementAt(index);

    /// <summary>
    /// Single throws unless the scene has exactly one zone of the type, so a second one in the
    /// Workshop would break these tests.
    /// </summary>
    private static ResourceZone Zone(string type) => Scene.All<ResourceZone>().Single(zone => zone.type == type);
}
