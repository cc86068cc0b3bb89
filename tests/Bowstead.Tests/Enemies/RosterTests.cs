/*
 * Runs every enemy template through the same fights, so a new template is tested as soon as it
 * joins EnemyTemplates.All. The first test follows an enemy from its approach round a wall to its
 * death and loot. The other two take its attacks one at a time, each in a new bout, and check that
 * a hero who stands still is warned and then hurt, and that one who runs is not.
 */
namespace Bowstead.Tests.Enemies;

/// <summary>Every enemy template, with its real tree and animations, against the real hero.</summary>
public sealed class RosterTests
{
    /// <summary>The least that a player is given between the first sign of an attack and its damage.</summary>
    private const float ReactionSeconds = 0.6f;

    public static TheoryData<string> Everyone => [.. EnemyTemplates.All.Select(enemy => enemy.Data.codeName)];

    [Theory]
    [MemberData(nameof(Everyone))]
    public void ItComesRoundAWallAndHurtsTheHeroAndThenDiesAndDrops(string name)
    {
        // The wall lies halfway between the enemy and the hero, so the straight way is closed.
        using var bout = new Bout(furnish: () =>
            new SceneObject("Wall") { Position = new Vector3(0, 0, 3) }.AddObstacle(Hull.Box(5, 2, 0.5f), 1));
        var enemy = bout.Call(name, 0, 6).Controller;
        // A blow without damage rouses the enemy from where it stands.
        enemy.TakeDamage(0, 0);
        Assert.True(bout.Until(() => bout.HealthLost > 0, 25), $"It got no nearer than {enemy.Position}.");

        // Armour is added so that what is left after it still equals full health.
        enemy.TakeDamage(enemy.stats.currentMaxHealth + enemy.stats.currentArmor, 0);
        if (enemy.isBoss) bout.Until(() => bout.Wires.uiController.OpenScreen == ScreenNames.Loot, 4);
        var place = enemy.isBoss ? Game.Core.Names.Places.BossLoot(name) : enemy.Owner.Get<LootGenerator>().lootplaceName;
        // An empty loot place is accepted only when every row has a chance below 1. An enemy
        // without a generator, or with one certain row, must have dropped something.
        var canDropNothing = enemy.Find<LootGenerator>()?.lootChances.All(row => row.chance < 1) ?? false;
        Assert.True(canDropNothing || VaskInventory.Instance.At(place).Count > 0);
        Assert.Equal(1, Preferences.GetInt(Keys.Killed(name)));

        bout.Wires.uiController.CloseAll();
        bout.Seconds(4.5f);
        Assert.False(enemy.IsAlive);
        // A sack lies on the ground exactly when its loot place holds something.
        Assert.Equal(VaskInventory.Instance.At(place).Count > 0, Scene.Find<LootSackHelper>() is not null);
    }

    [Theory]
    [MemberData(nameof(Everyone))]
    public void EachOfItsAttacksIsAnnouncedOnScreenAndLandsOnAHeroWhoStandsStill(string name) =>
        Assert.All(AttacksOf(name), attack =>
        {
            using var bout = new Bout();
            var enemy = bout.Call(name, 0.5f, -4, attack);
            Assert.True(bout.Until(() => enemy.Figure.Puppet.StateName == enemy.Attack.Clip, 10), "It never began.");
            Assert.True(enemy.IsOnScreen);
            // Here Until is meant to run out: health lost within 0.6 seconds of the clip's start
            // fails the test.
            Assert.False(bout.Until(() => bout.HealthLost > 0, ReactionSeconds), "It came too soon.");
            Assert.True(bout.Until(() => DangerMark.All.Count > 0, 1), "Nothing warned of it.");
            Assert.True(bout.Until(() => bout.HealthLost > 0, 12), "It never landed.");
        });

    [Theory]
    [MemberData(nameof(Everyone))]
    public void AHeroWhoRunsRoundItFromTheFirstSignEscapesEachAimedAttack(string name) =>
        Assert.All(AttacksOf(name).Except(["Ring", "Skyfall", "Cage", "Spores", "Blood", "Rain"]), attack =>
        {
            const float HumanDelay = 0.25f;
            using var bout = new Bout();
            var enemy = bout.Call(name, 0, 3, attack);
            bout.Until(() => enemy.Figure.Puppet.StateName == enemy.Attack.Clip, 10);
            // With a reach of 0 no further attack begins, so only the one under way can hurt the
            // hero.
            enemy.Tactics = new Tactics([enemy.Attack with { Farthest = 0 }]);
            bout.Seconds(HumanDelay);
            Engine.Current.Input.SetKey(Key.D, true);
            bout.Seconds(2);
            Assert.Equal(0, bout.HealthLost);
        });

    private static List<string> AttacksOf(string name)
    {
        // A bout of its own, used just to read the attack names from the enemy's full tactics.
        using var bout = new Bout();
        return [.. bout.Call(name, 0, 20).Tactics.Attacks.Select(attack => attack.Name)];
    }
}
