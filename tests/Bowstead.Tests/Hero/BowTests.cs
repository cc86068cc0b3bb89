/*
 * Checks how the bow, the hero's work at a loot spot and an awake enemy affect one another. Both
 * tests start from Armed, which equips a bow and draws it with Q, then begin work, which puts it
 * away, and use Wake to place an enemy that already has its eye on the hero. What matters
 * afterwards is the distance of that enemy and whether Q was the reason the bow is away.
 */
using Bowstead.Tests.World;

namespace Bowstead.Tests.Hero;

/// <summary>Work and dodges put the bow away for a while; only Q keeps it away from a fight.</summary>
public sealed class BowTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AnEnemyThatWakesNearCallsTheHeroFromHisWorkToTheBowUnlessQPutItAway(bool putAwayWithQ, bool drawn)
    {
        using var game = Armed();
        // Armed has already pressed Q once, so this second press puts the bow away.
        if (putAwayWithQ) game.Tap(Key.Q);
        var hero = game.Wires.myHero;
        game.Use(Scene.All<LootSpot>().First(spot => spot.isSmall), distance: 0.1f);
        Assert.True(hero.isBusyCollectingOrDigging);

        Wake(game, hero.Position + new Vector3(3, 0, 3));
        game.Seconds(0.1f);
        Assert.Equal((drawn, !drawn), (hero.armed, hero.isBusyCollectingOrDigging));
    }

    [Fact]
    public void AStepOutOfWorkBringsTheBowBackWhileAnEnemyIsAwakeNearAndQJustAfterDoesNotPutItAwayBySurprise()
    {
        using var game = Armed();
        var hero = game.Wires.myHero;
        game.Use(Scene.All<LootSpot>().First(spot => spot.isSmall), distance: 0.1f);
        // Forty units is too far to count as near, so the hero stays at work unarmed.
        Wake(game, hero.Position + new Vector3(-40, 0, 0));
        game.Seconds(0.1f);
        Assert.False(hero.armed);

        Wake(game, hero.Position + new Vector3(4, 0, 4));
        game.Walk(Key.A, 0.06f);
        Assert.True(hero.armed);

        // Pressed right after the bow came out by itself, Q is ignored; half a second later the
        // same key works.
        game.Tap(Key.Q);
        Assert.True(hero.armed);
        game.Seconds(0.5f);
        game.Tap(Key.Q);
        game.Seconds(1);
        Assert.Equal((false, false, true), (hero.armed, hero.bow.Active, hero.IsBowStowedByHand));
    }

    private static Sitting Armed()
    {
        var game = Roaming.In(SceneNames.Darkwood);
        Roaming.Wear(ItemNames.SimpleBow, EquipmentSlots.Bow);
        game.Tap(Key.Q);
        Assert.True(game.Wires.myHero.armed);
        return game;
    }

    /// <summary>An enemy that stands where it is put, having noticed the hero.</summary>
    private static void Wake(Sitting game, Vector3 where)
    {
        var wolf = EnemyTemplates.Named("Wolf").Make(where).Get<VaskEnemyController>();
        game.Frames();
        wolf.navAgent.Enabled = false;
        // Sets the tree's variable directly, so noticing does not depend on the enemy's senses;
        // with its agent off it also stays where it was put.
        wolf.behaviourTree.Variable<bool>(TreeVariables.Aggro).Value = true;
    }
}
