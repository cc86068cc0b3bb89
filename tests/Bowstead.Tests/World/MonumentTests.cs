/*
 * Checks the monument sites of a location: how a kind is drawn by weight, what a restart restores,
 * and what single kinds give when used. The tests of single kinds begin with Approach, which
 * narrows the farthest site to one kind and walks up until it is placed. They then use it and end
 * by checking, mostly through AssertSpent, that the site is inactive after a restart. Sites is
 * read afresh through the wires, and after a restart a site is found again by numInList.
 */
namespace Bowstead.Tests.World;

public class MonumentTests
{
    [Fact]
    public void KindsAreDrawnByWeightAndNoWeightGivesTheFirst()
    {
        using var sandbox = new Sandbox();
        // Weights 3, 0, 1 give index 0 a chance of 3/4, about 750 of 1000 draws; the range leaves
        // over three standard deviations (about 14 each) on either side.
        Assert.InRange(Draws(3, 0, 1).Count(index => index == 0), 700, 800);
        Assert.DoesNotContain(1, Draws(3, 0, 1));
        Assert.All(Draws(0, 0), index => Assert.Equal(0, index));

        static int[] Draws(params int[] weights)
        {
            var kinds = weights.Select(weight => new Monument.MonumentVars("", null!, null!, weight));
            var site = new Monument { monumentVars = [.. kinds] };
            return [.. Enumerable.Range(0, 1000).Select(_ => site.FindIndex())];
        }
    }

    [Fact]
    public void DarkwoodIsRevealedAtOnceKeepsItsKindsAndPlacesOnlyWhatIsNear()
    {
        using var game = Roaming.In(SceneNames.Darkwood);
        game.Seconds(0.5f);
        var kinds = Sites.Select(site => site.typeOfMon).ToArray();
        Assert.DoesNotContain(Monument.Unknown, kinds);
        Assert.All(Sites.Where(site => site.Position.Length() > 36), site => Assert.False(site.activated));

        game.Restart();
        // Compared in list order, so the same mix of kinds on other sites would fail.
        Assert.Equal(kinds, Sites.Select(site => site.typeOfMon));
        Assert.All(Sites, site => Assert.Same(site.monumentVars[site.currentIndex].spriteForMap, site.connectedPic!.Sprite));
    }

    [Theory]
    [InlineData(Monument.Chest, false)]
    [InlineData(Monument.CursedChest, true)]
    public void AChestIsStockedAndSpentByOpeningIt(string kind, bool curses)
    {
        using var game = Roaming.In(SceneNames.Cemetery);
        var (site, placed) = Approach(game, kind);
        // A cursed chest has no guards; its cost is the Curse buff checked below.
        Assert.Equal(curses ? 0 : LocationFacts.All[SceneNames.Cemetery].ChestGuards, Guards(placed).Length);
        Roaming.Pacify();

        game.Use(placed.intZ!);
        Assert.Equal($"Chest_{site.numInList}", game.Screens.lootV!.lootLocation);
        game.Click("Take all");
        Assert.True(Bag.Count(ItemNames.Coin) > 0);
        Assert.Equal(curses, game.Wires.buffManager.GetBuffByName("Curse") is not null);
        AssertSpent(game, site);
    }

    [Fact]
    public void AWellGivesFiveFlasksAndAPointOfExperienceOnce()
    {
        using var game = Roaming.In(SceneNames.Cemetery, () => Preferences.SetFlag("LibraryFinished"));
        var (site, placed) = Approach(game, "Well");

        game.Use(placed.intZ!);
        // Walks off and back, then presses again: totals still at 5 flasks and 1 experience show
        // that the well pays once.
        game.StandBy(site, distance: 3);
        game.StandBy(site);
        game.Tap(Key.E);

        Assert.Equal((5, 1), (Preferences.GetInt(Keys.ManaFlasks), game.Wires.gameplayController.currentExp));
        Assert.Null(game.Button("Interact"));
        AssertSpent(game, site);
    }

    [Fact]
    public void ASacrificeLeavesOneHealthAndFreesAChest()
    {
        using var game = Roaming.In(SceneNames.Cemetery);
        var (site, placed) = Approach(game, "Sacrifice");

        game.Use(placed.intZ!, distance: 0.6f);
        Assert.Equal(1, game.Wires.heroStats.currentHp);

        // The chest is another zone inside the same placed monument, so it is looked up by type
        // rather than through intZ.
        game.Use(placed.Owner.AllBelow<InteractionZone>().Single(zone => zone.type == InteractionTypes.Chest));
        game.Click("Take all");
        Assert.True(Bag.Count(ItemNames.Coin) > 0);
        AssertSpent(game, site);
    }

    [Fact]
    public void ADenIsSpentOnceItsDwellersAreOutAndTheirDeathsEmptyNoSpawner()
    {
        using var game = Roaming.In(SceneNames.Cemetery);
        var (site, placed) = Approach(game, "Den");
        // A copy taken before the kills; comparing it afterwards shows that the deaths left the
        // stored EnemyType as it was.
        var stored = CurrentLocationData.EnemyType.ToArray();

        Assert.Equal(3, Guards(placed).Length);
        foreach (var dweller in Guards(placed)) dweller.TakeDamage(100_000, 0);

        Assert.Equal(stored, CurrentLocationData.EnemyType);
        AssertSpent(game, site);
    }

    [Fact]
    public void AVeinIsSpentByOneDig()
    {
        using var game = Roaming.In(SceneNames.Cemetery);
        Roaming.Wear("Golden Pick", EquipmentSlots.Pick);
        var (site, placed) = Approach(game, "Iron Ore");

        game.Dig(placed.lootSpot!);

        Assert.InRange(Bag.Count("Iron Ore"), placed.lootSpot!.resNum.X, placed.lootSpot.resNum.Y);
        AssertSpent(game, site);
    }

    [Fact]
    public void ADepositGivesFourGoldForFourChiselsAndKeepsNothingInItsSlot()
    {
        using var game = Roaming.In(SceneNames.Desert);
        Bag.Give(GoldDepositeVidget.Chisel, 5);
        var (site, placed) = Approach(game, Monument.Gold);

        // Charges run 3, 2, 1, 0 and then 0 again: the fifth try finds none left, so of 5 chisels
        // 4 are spent for 4 Gold and one remains.
        for (var tries = 1; tries <= 5; tries++)
        {
            game.Use(placed.intZ!, distance: 0.85f);
            game.Seconds(0.3f);
            game.DragFromBag(GoldDepositeVidget.Chisel, game.Screens.GoldDepositeV!.depositeSlot);
            game.Click("Extract");
            Assert.Equal(Math.Max(0, 4 - tries), CurrentLocationData.charges[site.numInList]);
            // The last chisel is still in the slot when the game is quit.
            if (tries < 5) game.Tap(Key.Escape);
        }

        game.Restart();
        Assert.Equal((4, 1), (Bag.Count("Gold"), Bag.Count(GoldDepositeVidget.Chisel)));
        Assert.False(Sites[site.numInList].Owner.Active);
    }

    private static List<Monument> Sites => WireManager.Wires.monuments.listMonuments;

    /// <summary>
    /// Loads the dice of the farthest site, and comes near enough for the hero's pulse to place it and its guards.
    /// </summary>
    private static (Monument Site, MonumentHelper Placed) Approach(Sitting game, string kind)
    {
        var site = Sites.MaxBy(candidate => candidate.Position.Length())!;
        // The others are marked as already activated, so that this site alone is placed.
        foreach (var other in Sites) other.activated = other != site;
        // With one kind left the draw can give nothing else; even a weight of zero falls back to
        // the first entry.
        site.monumentVars = [.. site.monumentVars.Where(candidate => candidate.monumentName == kind)];
        game.StandBy(site, distance: 3);
        game.Seconds(1.6f);
        return (site, Scene.All<MonumentHelper>().Single(placed => placed.Position == site.Position));
    }

    /// <summary>
    /// Matches enemies to the monument by their spawner, which leaves out those of other sites.
    /// </summary>
    private static VaskEnemyController[] Guards(MonumentHelper placed) =>
        [.. Scene.All<VaskEnemyController>().Where(enemy => placed.spawners.Contains(enemy.spwnr))];

    /// <summary>
    /// Call it last in a test: the restart reloads the game, so the site passed in is no longer the
    /// one to ask.
    /// </summary>
    private static void AssertSpent(Sitting game, Monument site)
    {
        game.Screens.CloseAll();
        game.Tap(Key.M);
        Assert.False(site.connectedPic!.Enabled);
        game.Restart();
        Assert.False(Sites[site.numInList].Owner.Active);
    }
}
