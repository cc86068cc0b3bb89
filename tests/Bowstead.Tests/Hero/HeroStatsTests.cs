/*
 * Covers the hero's numbers: how worn effects, perks, sets, levels and skill nodes add up, how
 * wounds and death change them, and how the bars and screens show them. Tests put effects on with
 * Wear, which adds to what is worn already, then read Stats or the widgets. Saved values go in
 * through prepare, before the field builds the hero, since he reads them as he starts. For what
 * must survive a restart, two fields in turn share one storage.
 */
namespace Bowstead.Tests.Hero;

public sealed class HeroStatsTests
{
    [Fact]
    public void EffectsAreSummedBeforeTheyAreRoundedAndAPerksFixedPartComesOnce()
    {
        using var field = new PracticeField();
        field.Wear(("Fire", 1), ("Armor", 0.5f));
        // The two halves of armour make 1; rounding each by itself would give 0 or 2. The unknown
        // effect must be passed over without harm.
        field.Wear(("Fire", 1), ("Armor", 0.5f), ("No such effect", 9));

        var fire = field.Stats[Perk.Fire];
        // Two ranks of Fire give a chance of 10, so 5 for each rank.
        Assert.Equal((1, 10, 3, 40), (field.Stats.armor, fire.chance, fire.impactDamage, fire.chanceToDoDOT));
    }

    [Theory]
    [InlineData("Fire", "Wild Fire", 21)]
    [InlineData("Wild Fire", "Fire", 3)]
    public void TheLaterOfTheTwoFiresSetsTheBurn(string earlier, string later, int burn)
    {
        using var field = new PracticeField();
        // Both names feed the same perk, and the order of wearing decides: the second one
        // overwrites the burn instead of adding to it.
        field.Wear((earlier, 1), (later, 1));
        Assert.Equal(burn, field.Stats[Perk.Fire].damagePerSecond);
    }

    [Fact]
    public void ASetGivesItsBonusWithItsLastPiece()
    {
        using var field = new PracticeField();
        var bare = field.Stats.currentDamage;
        // Two pieces change nothing; the third, worn below, brings the whole bonus at once.
        field.Wear(("Obsidian Set", 2));
        Assert.Equal(bare, field.Stats.currentDamage);

        field.Wear(("Obsidian Set", 1));
        Assert.Equal((bare + 10, 1.2f), (field.Stats.currentDamage, field.Stats.currentAttackSpeed));
        Assert.Equal(10, field.Stats[Perk.Fire].chance);
    }

    [Fact]
    public void ArmourNeverStopsAHitEntirelyAndHealthIsKeptOverARestart()
    {
        var storage = new MemoryBacking();
        using (var field = new PracticeField(storage: storage))
        {
            field.Wear(("Armor", 5));
            // Armour 5 would swallow a hit of 3, but 1 always comes through.
            field.Stats.GetDamage(3);
            field.Stats.GetDamage(15);
            field.Stats.GetPureDamage(15);
            field.Stats.Heal(2.9f);
        }

        using var restarted = new PracticeField(storage: storage);
        // With armour 5 the steps are 1 for the hit of 3, 15 - 5 = 10 for the next, 15 in full for
        // the pure damage, and 2 back because healing of 2.9 drops its fraction.
        Assert.Equal(restarted.Stats.maxHp - 1 - 10 - 15 + 2, restarted.Stats.currentHp);
    }

    [Fact]
    public void TheNumberOfAWoundStaysBesideAHeroWhoRunsOn()
    {
        using var field = new PracticeField(SceneNames.Darkwood);
        field.Stats.GetDamage(17);
        field.Input.SetKey(Key.D, down: true);
        field.Seconds(0.5f);

        var number = Scene.All<WorldText>().Single(text => text.Text == "-17");
        // Makes sure he has left the spot where he was hit, or the distance check would pass for a
        // number that stays behind.
        Assert.True(field.Archer.Position.X > 1, "The hero should have run on.");
        Assert.InRange(Vector3.Distance(number.Owner.Position, field.Archer.Position), 0, 1);
    }

    [Fact]
    public void TheBarHidesWhileTheHeroIsUnarmedAndWholeAndOtherwiseShowsHealthAndRolls()
    {
        using var field = new PracticeField(SceneNames.Darkwood);
        var bar = field.Wires.hpBarVidget;
        Assert.Equal(0, bar.group.Alpha);

        // Brings the maximum to exactly 120 whatever it was, and adds a fourth roll.
        field.Wear(("Health", 120 - field.Stats.maxHp), ("Roll", 1));
        field.Stats.GetPureDamage(field.Stats.currentHp - 50);
        field.Tap(Key.Space);
        Assert.Equal((1, 70, "50"), (bar.group.Alpha, bar.hpBar.Rect.Size.X, bar.hptxt.Text));
        // The extra roll shows as a fourth pip but does not come filled: three charges less the
        // dodge leave two.
        Assert.Equal((4, 2), (bar.rolls.Count(pip => pip.Active), bar.rollsImages.Count(pip => pip.Enabled)));
    }

    [Fact]
    public void TheStatisticsScreenListsEachEffectOnceAndExplainsThePerksThatCanFire()
    {
        using var field = new PracticeField();
        field.Wear(("Shadow", 2), ("Attack Speed", 1.5f));
        var screen = field.Wires.uiController.statsV!;
        field.Wires.uiController.ShowScreen(ScreenNames.Stats);
        // Opened twice on purpose: lines left over from the first time would show up as
        // duplicates.
        field.Wires.uiController.ShowScreen(ScreenNames.Stats);
        field.Seconds(0.5f);
        Assert.Equal(["Shadow 2", "Attack speed rank 1.5"], screen.linesWrapper.AllBelow<Label>().Select(line => line.Text));

        // Shadow is the one perk worn, so exactly one entry may be active.
        field.Click(Assert.Single(screen.procs, perk => perk.Active).Get<PointerTarget>());
        Assert.EndsWith(" 10%", screen.procDetails.texts[0].Text);
        Assert.Matches("6 damage.* 3 s$", screen.procDetails.texts[5].Text);
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void ImpossibleSavedNumbersLeaveAHeroThatCanPlay(int number)
    {
        using var field = new PracticeField(prepare: () =>
        {
            // Written before the hero exists, so these extremes go through the same loading as a
            // real save.
            foreach (var key in new[] { Keys.CurrentHp, Keys.Level, Keys.Exp, Keys.SkillNode(0) })
                Preferences.SetInt(key, number);
        });
        Assert.Equal(field.Stats.maxHp, field.Stats.currentHp);
        Assert.True(field.Wires.gameplayController is { currentLevel: > 0, currentExp: >= 0, nextLevelExp: > 0 });
    }

    [Fact]
    public void OneDeathCountsOnceAndItsOnlyWayOutIsHome()
    {
        using var field = new PracticeField();
        field.Buffs.AddBuff(BuffCatalogue.Get(BuffNames.Poison));
        // The first hit kills; the other two fall on a dead hero and must not count as further
        // deaths.
        for (var hit = 0; hit < 3; hit++) field.Stats.GetDamage(1000);
        Assert.Equal((1, 1), (Preferences.GetInt(Keys.DeathCount), Preferences.GetInt(Keys.DeathScreenCount)));

        // Neither key may close the death screen or open another over it, and time stays stopped.
        field.Tap(Key.Escape);
        field.Tap(Key.I);
        Assert.Equal((ScreenNames.Dead, 0), (field.Wires.uiController.OpenScreen, Time.Scale));

        field.Tap(Key.Enter);
        field.Seconds(1);
        // Integer division: he wakes at home with a third of his health, rounded down.
        Assert.Equal((SceneNames.Home, field.Stats.maxHp / 3, 1), (Scene.Current.Name, field.Stats.currentHp, Time.Scale));
        // The penalty is the only buff left, so the poison ended with the death.
        Assert.Equal([BuffNames.DeathPenalty], field.Buffs.GetAllBuffs().Select(buff => buff.buffName));
    }

    [Theory]
    [InlineData(false, 0, 8, 1, 1, 8, 9)]
    [InlineData(true, 0, 8, 1, 2, 1, 9)]
    [InlineData(true, 3, 8, 1, 3, 9, 12)]
    [InlineData(true, 3, 8, 30, 4, 1, 9)]
    [InlineData(true, 9, 11, 1, 10, 1, 15)]
    [InlineData(true, 10, 0, 1, 10, 1, 12)]
    [InlineData(true, 11, 0, 1, 11, 1, 16)]
    public void ExperienceCountsOnceTheLibraryStandsAndBringsAtMostOneLevel(
        bool library, int level, int exp, int gain, int newLevel, int newExp, int needed)
    {
        using var field = new PracticeField(prepare: () =>
        {
            Preferences.SetFlag(Keys.Finished(BuildingNames.Library), library);
            Preferences.SetInt(Keys.Level, level);
            Preferences.SetInt(Keys.Exp, exp);
        });
        field.Wires.gameplayController.AddExp(gain);

        Assert.Equal((newLevel, newExp), (Preferences.GetInt(Keys.Level), Preferences.GetInt(Keys.Exp)));
        Assert.Equal(needed, field.Wires.gameplayController.nextLevelExp);
        // One skill point for each level gained. The Max keeps the step from a saved 0 to 1 from
        // counting as a gain.
        Assert.Equal(newLevel - Math.Max(level, 1), Preferences.GetInt(Keys.SkillPointsLeft));
    }

    [Fact]
    public void BuyingANodeSpendsPointsOpensTheNextSaysWhenPointsAreShortAndStrengthensTheHeroForGood()
    {
        var storage = new MemoryBacking();
        int stronger;
        using (var field = new PracticeField(storage: storage, prepare: () => Preferences.SetInt(Keys.SkillPointsLeft, 2)))
        {
            // Worked out before buying: today's damage plus the values of the first two nodes,
            // which the two points will pay for.
            stronger = field.Stats.currentDamage + SkillRow.All[0].Value + SkillRow.All[1].Value;
            var nodes = field.Wires.uiController.SkillTreeV!.allLockers;
            field.Tap(Key.K);
            Assert.Equal(nodes[0].activeCol, nodes[0].pic.Color);

            // Not open yet; bought; bought already; bought; no points left.
            foreach (var index in new[] { 1, 0, 0, 1, 10 }) field.Click(nodes[index]);
            Assert.Equal("Not enough skill points", field.Wires.notice?.Saying);
            Assert.Equal([0, 1], nodes.Where(node => node.StoredState == NodeState.Unlocked).Select(node => node.index));
            // Buying nodes 0 and 1 opened these three, though there is nothing left to pay for
            // them.
            Assert.Equal([2, 10, 19], nodes.Where(node => node.StoredState == NodeState.Available).Select(node => node.index));
            // The active colour means open and affordable: node 0 had it above, but with no points
            // left no node may.
            Assert.DoesNotContain(nodes, node => node.pic.Color == node.activeCol);
            Assert.Equal((0, stronger), (Preferences.GetInt(Keys.SkillPointsLeft), field.Stats.currentDamage));
        }

        using var restarted = new PracticeField(storage: storage);
        Assert.Equal(stronger, restarted.Stats.currentDamage);
    }

    [Fact]
    public void EveryNodeOfTheSkillTreeCanBeReachedAndCounts()
    {
        // Exactly the sum of the costs, so a node charged twice or too dearly would leave a later
        // one locked.
        using var field =
            new PracticeField(prepare: () => Preferences.SetInt(Keys.SkillPointsLeft, SkillRow.All.Sum(row => row.Cost)));
        var tree = field.Wires.uiController.SkillTreeV!;
        // One pass in list order must be enough, so a node may only depend on nodes that come
        // before it.
        foreach (var node in tree.allLockers) node.TryToUnlock();

        Assert.Equal(30, tree.allLockers.Count(node => node.StoredState == NodeState.Unlocked));
        Assert.Equal(SkillRow.All.Sum(row => row.Value), tree.summedValues.Sum());
    }
}
