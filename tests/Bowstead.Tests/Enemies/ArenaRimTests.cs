namespace Bowstead.Tests.Enemies;

/// <summary>A hero who dodges at the edge of a boss's arena stays where it can walk back into the fight.</summary>
public sealed class ArenaRimTests
{
    private const float StatueNorthOfTheMiddle = 3.2f;
    private const float NearTheRim = 4.5f;
    private const int RollsInARow = 3;

    /// <summary>The widest arena, with the hero pressed against its wall.</summary>
    private const float RimRadius = 7.1f;

    /// <summary>Out by way of a path, the hero stands in the margin that the walkers keep from its sides.</summary>
    private const float WallMargin = 0.6f;

    private static readonly Key[][] Ways =
        [[Key.W], [Key.W, Key.D], [Key.D], [Key.S, Key.D], [Key.S], [Key.S, Key.A], [Key.A], [Key.W, Key.A]];

    public static TheoryData<string> Bosses => [.. EnemyTemplates.Bosses.Select(boss => boss.Data.codeName)];

    [Theory]
    [MemberData(nameof(Bosses))]
    public void RollsOutwardFromNearTheRimStopAtItOrGoOutByAPath(string boss)
    {
        var scene = LocationList.Names.First(name => LocationList.Named(name).Marks<AltarMark>().Any(mark => mark.Boss == boss));
        using var sitting = new Sitting(scene, settling: 1);
        var middle = LocationList.Named(scene).Marks<AltarMark>().First(mark => mark.Boss == boss).Position -
            Vector3.UnitZ * StatueNorthOfTheMiddle;
        var hero = sitting.Wires.myHero;
        var grid = WalkableArea.Current!.Grid;
        Assert.All(Ways, keys =>
        {
            hero.m_Rigidbody.Teleport(middle + Along(keys) * NearTheRim + Vectors.Up * 0.4f);
            hero.rollChargesLeft = RollsInARow;
            sitting.Seconds(0.5f);
            foreach (var key in keys) sitting.Input.SetKey(key, true);
            for (var roll = 0; roll < RollsInARow; roll++)
            {
                sitting.Input.Tap(Key.Space);
                sitting.Seconds(0.35f);
            }

            foreach (var key in keys) sitting.Input.SetKey(key, false);
            sitting.Seconds(0.5f);
            var isInside = (hero.Position - middle).Flat().Length() <= RimRadius;
            var ground = grid.Nearest(hero.Position.FromAbove(), WallMargin);
            var isOnAPathBack = ground is { } near && grid.AreConnected(near, middle.FromAbove());
            Assert.True(isInside || isOnAPathBack, $"It came to rest at {hero.Position}.");
        });
    }

    private static Vector3 Along(Key[] keys)
    {
        var sum = Vector3.Zero;
        foreach (var key in keys)
            sum += key switch { Key.W => Vector3.UnitZ, Key.S => -Vector3.UnitZ, Key.D => Vector3.UnitX, _ => -Vector3.UnitX };
        return sum.Direction();
    }
}
