/*
 * Follows a boss from altar to reward on a sparring ground with two altars, Og'Marg's at x -10 and
 * Elgor's at x 10. OpenAltarAt walks the first half: the altar opens the summoning screen, whose
 * Summon leads to a portal and then the boss. Slay covers the second: a killing blow, the victory
 * banner, then the loot screen. The reward is held in the inventory under a place named for the
 * boss, which is how tests find it again. Each test gets its own Bout, since xUnit builds the
 * class anew.
 */
namespace Bowstead.Tests.Enemies;

public sealed class BossTests : IDisposable
{
    private readonly Bout bout = new(furnish: () =>
    {
        BossAltars.Add("Og'Marg", new Vector3(-10, 0, 0), new Vector3(-10, 0, -4));
        BossAltars.Add("Elgor", new Vector3(10, 0, 0), new Vector3(10, 0, -4));
    });

    private UIController Ui => bout.Wires.uiController;

    public void Dispose() => bout.Dispose();

    [Fact]
    public void TheScreenShowsTheAltarItWasOpenedFromAndSummonsThatBossOnce()
    {
        // The other altar is opened first, so a screen that held on to its earlier contents would
        // show the wrong boss.
        OpenAltarAt(-10);
        Ui.CloseAll();
        OpenAltarAt(10);
        var shown = Ui.bossSummonV!.Owner.AllBelow<ItemTooltipHelper>().Select(cell => cell.item!.itemName);
        Assert.Equal(["Tusk Dagger", "Raw Meat", "Leather", "Windrun"], shown);

        Ui.bossSummonV.Summon();
        // The second call must change nothing: one boss appears, about two seconds later, and one
        // summoning is counted. Elgor's altar is gone by then, leaving Og'Marg's.
        Ui.bossSummonV.Summon();
        bout.Seconds(1.9f);
        Assert.Empty(EnemyLibrary.activeEnemies);
        bout.Seconds(0.2f);
        Assert.Equal("Elgor", Assert.Single(EnemyLibrary.activeEnemies).Name);
        Assert.Equal(1, Preferences.GetInt(Keys.TimesSummoned("Elgor")));
        Assert.Equal(["Og'Marg"], Scene.All<BossSummonHelper>().Select(altar => altar.mainName));
    }

    [Fact]
    public void TheBossRisesAtItsAltarsPointAndNotOnAHeroWhoStandsThere()
    {
        OpenAltarAt(10);
        var point = Ui.bossSummonV!.summonBossHelper!.listOfSpawnPoints[0].Position;
        Ui.bossSummonV.Summon();
        bout.Frames();
        var portal = Scene.Find<EnemyPortal>()!.Position;
        // The hero is placed on the portal itself. The boss must still rise within 1.5 of the
        // altar's point, so it is the hero who has to end up at a distance.
        bout.PutHero(portal.X, portal.Z);
        bout.Until(() => EnemyLibrary.activeEnemies.Count > 0, 2.5f);

        var boss = Assert.Single(EnemyLibrary.activeEnemies).Position;
        Assert.InRange(boss.Flat().DistanceTo(point.Flat()), 0, 1.5f);
        Assert.InRange(bout.Wires.myHero.Position.Flat().DistanceTo(boss.Flat()), 1.2f, 2f);
    }

    /// <summary>
    /// A border of 1000 or -1 settles the roll whatever number comes up. Without the gem the rows
    /// give 2, 3 and 4 stacks; a first kill adds one, which makes the 3 and 5 of the rows with no
    /// kills before.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, 0, 3)]
    [InlineData(1000, 1000, 1, 2)]
    [InlineData(-1, 1000, 1, 3)]
    [InlineData(-1, -1, 0, 5)]
    public void TheRewardFollowsTheRollWithAGemForTheFirstKill(int border1, int border2, int killsBefore, int stacks)
    {
        (Ui.bossLootV!.border1, Ui.bossLootV.border2) = (border1, border2);
        Preferences.SetInt(Keys.Killed("Elgor"), killsBefore);
        Slay();
        Assert.Equal(stacks, VaskInventory.Instance.At(Game.Core.Names.Places.BossLoot("Elgor")).Count);
        Assert.Equal(Game.Core.Names.Places.BossLoot("Elgor"), Ui.lootV!.lootLocation);
        Assert.True(Preferences.IsSet(Keys.BossLooted("Elgor")));
    }

    [Fact]
    public void ABossFallsInSlowTimeUnderABannerThatNamesItWhileNothingHurtsTheHeroThenItsRewardOpens()
    {
        bout.Call("Elgor", 0, 8, thinks: false).Controller.TakeDamage(1e6f, 0);
        bout.Seconds(1);
        var victory = bout.Wires.bossVictory!;
        var named = Localization.Format(BossVictory.Term, Localization.Text("Elgor"));
        Assert.Equal((null, true, named), (Ui.OpenScreen, victory.IsShowing, victory.title.Text));
        Assert.True(Time.Scale is > 0 and < 1);
        var health = bout.Wires.heroStats.currentHp;
        // Twice the remaining health would be fatal, so unchanged health shows that the hero is
        // protected while the banner is up.
        bout.Wires.heroStats.GetDamage(health * 2);
        Assert.Equal(health, bout.Wires.heroStats.currentHp);

        Assert.True(bout.Until(() => Ui.OpenScreen == ScreenNames.Loot, 3));
        Assert.False(victory.IsShowing);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatIsNotTakenLiesInASackAtTheHerosFeet(bool takesAll)
    {
        Slay();
        bout.Seconds(1);
        if (takesAll) Ui.lootV!.TakeAll();
        else Ui.lootV!.Close();
        bout.Seconds(0.2f);
        var hero = bout.Wires.myHero.Position;
        Assert.Equal(takesAll ? 0 : 1, Scene.All<LootSackHelper>().Count(sack => sack.Position.DistanceTo(hero) < 0.5f));
    }

    [Fact]
    public void WhatIsLeftOfARewardSurvivesARestartAndShowsOnlyInItsOwnWindow()
    {
        Slay();
        bout.Seconds(1);
        Ui.lootV!.Close();
        var left = VaskInventory.Instance.At(Game.Core.Names.Places.BossLoot("Elgor")).Sum(stack => stack.quantity);
        Assert.True(left > 0);

        bout.Restart();
        var place = Game.Core.Names.Places.BossLoot("Elgor");
        Assert.Equal(left, VaskInventory.Instance.At(place).Sum(stack => stack.quantity));
        var sack = Assert.Single(Scene.All<LootSackHelper>()).interactionSpot;
        Assert.Equal(place, sack.nameOfLocation);
        // After the restart the sack lies at Elgor's altar, not where the hero stood when closing
        // the window.
        Assert.True(sack.Position.DistanceTo(new Vector3(10, 0, 0)) < 1);

        Slay("Og'Marg");
        Assert.Equal(Game.Core.Names.Places.BossLoot("Og'Marg"), Ui.lootV!.lootLocation);
        // Opening the second boss's reward must neither show nor use up what is left of the first.
        Assert.Equal(left, VaskInventory.Instance.At(place).Sum(stack => stack.quantity));
    }

    /// <summary>Kills it, and waits out the moment of victory that comes before the reward.</summary>
    private void Slay(string boss = "Elgor")
    {
        // The boss does not think, so it stays put, and the damage is meant to exceed any health
        // it has.
        bout.Call(boss, 0, 8, thinks: false).Controller.TakeDamage(1e6f, 0);
        Assert.True(bout.Until(() => Ui.OpenScreen == ScreenNames.Loot, 4), "The reward never opened.");
    }

    private void OpenAltarAt(float x)
    {
        bout.PutHero(x, -1.3f);
        // Gives the zone time to notice the hero. Single then demands exactly one zone close by,
        // which holds because the altars stand 20 apart; Finishe completes the interaction without
        // a key press.
        bout.Seconds(0.5f);
        Scene.All<InteractionZone>().Single(zone => zone.CloseToHero).Finishe();
    }
}
