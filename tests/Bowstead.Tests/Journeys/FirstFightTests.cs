/*
 * Follows one hero from the first steps on the beach through a roll, a hunt, a death and a
 * restart. Each stage builds on the one before, so the order matters: loot and spawner states are
 * noted around the death and compared once the beach is loaded again.
 */
using Bowstead.Tools.Piloting;

namespace Bowstead.Tests.Journeys;

public class FirstFightTests
{
    [Fact]
    public void ThePilotFightsLootsAndDiesOnTheBeachAndARestartKeepsTheLootAndTheDead()
    {
        using var game = new HeadlessGame(scene: SceneNames.Beach);
        var pilot = new Pilot(game);
        pilot.Hands.Wait(1);
        Assert.True(Sight.Hero.armed);

        pilot.Hands.Steer(Vector2.UnitX);
        pilot.Hands.Wait(0.3f);
        pilot.Hands.Tap(Key.Space);
        Assert.Equal(1, Preferences.GetInt(Keys.TotallyRolls));

        pilot.Forager.Hunt(["SkeletonWeak"], SceneNames.Beach);
        var bones = Sight.CountOf("Bone");
        Assert.True(bones > 0);

        Assert.Throws<HeroFellException>(() => RunAtEnemies(pilot));
        // Copied to an array so that the restart cannot alter what is compared later.
        var spawners = CurrentLocationData.EnemyType.ToArray();
        Assert.Contains("", spawners);
        pilot.GetUp();
        Assert.Equal(SceneNames.Home, Sight.Here);
        Assert.Equal(1, Preferences.GetInt(Keys.DeathCount));

        game.Restart(SceneNames.Beach);
        game.Run(1);
        Assert.Equal(bones, Sight.CountOf("Bone"));
        Assert.Equal(spawners, CurrentLocationData.EnemyType);
        Assert.Empty(game.Failures);
    }

    /// <summary>A hero that keeps moving never shoots.</summary>
    private static void RunAtEnemies(Pilot pilot)
    {
        var route = new Route();
        // The loop below has no exit of its own and ends only by an exception, so the deadline
        // bounds the chase.
        pilot.Hands.Deadline = pilot.Hands.Now + 300;
        while (true)
        {
            // MinBy gives null when no enemy is active, and the hero then heads for the last
            // spawner.
            var enemy = EnemyLibrary.activeEnemies.MinBy(candidate => Sight.DistanceTo(candidate.Position));
            pilot.Hands.Steer(route.Toward(enemy?.Position ?? Scene.All<EnemySpawner>().Last().Position));
            pilot.Hands.Frame();
        }
    }
}
