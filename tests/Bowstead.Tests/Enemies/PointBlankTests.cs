/*
 * Presses the hero against enemies whose attacks spread, and counts what reaches it. The first
 * test starts an acolyte's rings by hand and works out from the health lost how many orbs of each
 * ring struck. The second holds the hero against a golem and requires that it is hurt without one
 * rock being made.
 */
namespace Bowstead.Tests.Enemies;

/// <summary>A hero pressed against an enemy whose shots spread: it is not inside every one of them as they are made.</summary>
public sealed class PointBlankTests
{
    private const int Rings = 10;
    private const int MostOrbsOfARingThatReachOneSide = 3;
    private const float Air = 0.05f;

    /// <summary>The hero's body, as the shots meet it.</summary>
    private const float HeroBody = 0.24f;

    [Fact]
    public void AHeroAgainstAnAcolyteIsStruckByOnlyTheOrbsOfItsRingThatSetOutItsWay()
    {
        using var bout = new Bout();
        var enemy = bout.Call("Acolyte", 0, 5, thinks: false);
        // What one orb takes after armour, kept to at least 1 because it divides the health lost
        // below.
        var perOrb = Math.Max(enemy.Damage - (int)bout.Wires.heroStats.armor, 1);
        var struck = new List<int>();
        for (var ring = 0; ring < Rings; ring++)
        {
            // Set again for each ring, with a gap of 0.05 between the two bodies.
            bout.PutHero(0, 5 - enemy.Figure.Radius - HeroBody - Air);
            bout.Frames();
            enemy.Owner.Rotation = Turn.Facing(enemy.ToHero);
            var before = bout.HealthLost;
            enemy.Controller.StartAbility1();
            Assert.True(bout.Until(() => Scene.All<FireballFly>().Count() >= VaskLichAI.OrbsInRing, 6), "No ring came.");
            // Waiting until the last orb is gone keeps its damage out of the next ring's count.
            bout.Until(() => !Scene.All<FireballFly>().Any(), 8);
            struck.Add((bout.HealthLost - before) / perOrb);
        }

        // At least one orb must strike in every ring, or a ring that hit nobody would pass.
        Assert.InRange(struck.Min(), 1, MostOrbsOfARingThatReachOneSide);
        Assert.True(struck.Max() <= MostOrbsOfARingThatReachOneSide, $"Orbs that struck each ring: {string.Join(", ", struck)}.");
    }

    /// <summary>
    /// One that backs off to throw, from a hero who follows it step for step, and one that comes in during the throw.
    /// </summary>
    [Theory]
    [InlineData("SandGolem", false)]
    [InlineData("SandGolem", true)]
    [InlineData("Dreadoroth", false)]
    public void AGolemPunchesAHeroWithinArmsReachRatherThanThrowItsRocks(string golem, bool comesInLate)
    {
        var riposte = TacticsOf(golem).Riposte;
        using var bout = new Bout();
        var enemy = bout.Call(golem, 0, 2.6f, "Volley");
        // The bout is called with the volley alone, so the riposte is taken from the golem's full
        // tactics and put back.
        enemy.Tactics = enemy.Tactics with { Riposte = riposte };
        var (rocks, closed) = (new HashSet<RockProjectile>(), !comesInLate);
        for (var frame = 0; frame < 8 * 60; frame++)
        {
            // Once true it stays true: a hero who comes in late does so when a mark has under 0.3
            // seconds left, and then keeps close.
            closed |= IsAboutToLand();
            if (closed) bout.PutHero(enemy.Position.X, enemy.Position.Z - enemy.Figure.Radius - HeroBody - Air);
            bout.Frames();
            // Gathered on every frame, so that a rock that was made and soon gone still counts.
            rocks.UnionWith(Scene.All<RockProjectile>());
        }

        Assert.Empty(rocks);
        Assert.True(bout.HealthLost > 0, "It never answered the hero at all.");
    }

    private static bool IsAboutToLand()
    {
        foreach (var mark in DangerMark.All)
        {
            if (mark.Owner.ActiveInScene && mark.SecondsLeft is > 0 and < 0.3f) return true;
        }

        return false;
    }

    private static Tactics TacticsOf(string name)
    {
        using var bout = new Bout();
        return bout.Call(name, 0, 20).Tactics;
    }
}
