/*
 * Tests path finding and walkers on a 20 by 20 area laid over solid ground. The sandbox field is
 * set before the constructor body makes the ground and the area, and Dispose tears the sandbox
 * down. The tests place walls through Yard, then either query the area directly or make walkers
 * through WalkerAt and watch where they end up.
 */
namespace Bowstead.Tests.Motion;

public sealed class NavigationTests : IDisposable
{
    private readonly Sandbox sandbox = new();
    private readonly WalkableArea area;

    public NavigationTests()
    {
        Yard.Ground();
        area = new SceneObject("Ground plan").Add(new WalkableArea(new Vector2(-10), new Vector2(10)));
    }

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void ABarricadeCutsTheGroundInTwoUntilItGoes()
    {
        // With the barricade, the walls cover x from -10 to -1, -1 to 1 and 1 to 10, which closes
        // the full width of the area.
        Yard.Wall(-5.5f, 0, 9, 1);
        Yard.Wall(5.5f, 0, 9, 1);
        var barricade = Yard.Wall(0, 0, 2, 1);
        var (south, north) = (new Vector3(-6, 0, -4), new Vector3(-6, 0, 4));
        var corners = new List<Vector2>();
        Assert.False(area.FindWay(south, north, corners));

        barricade.Owner.Destroy();
        Assert.True(area.FindWay(south, north, corners));
        Assert.InRange(corners.Count, 2, 4);
        // The way leaves out its starting point, so south is put in front to check the first leg
        // too.
        Assert.All(corners.Prepend(south.FromAbove()).Zip(corners), leg => Assert.True(area.Grid.IsClear(leg.First, leg.Second)));
        // The point is in the middle of a wall one unit deep, so even the bare faces are 0.5 away
        // and no walkable spot is near enough.
        Assert.Null(area.Nearest(new Vector3(-5, 0, 0), within: 0.5f));
    }

    [Fact]
    public void ATurnedBoxBlocksTheGroundThatItCovers()
    {
        // Turned by 45 degrees, the 8-unit length lies along x = z and covers (2, 2), which is
        // 2.83 from the centre; (-2, 2) is as far off to the side of it.
        Yard.Wall(0, 0, 0.5f, 8).Owner.Rotation = Turn.Yaw(45);
        Assert.False(area.Grid.IsWalkable(new Vector2(2, 2)));
        Assert.True(area.Grid.IsWalkable(new Vector2(-2, 2)));
    }

    [Fact]
    public void ACrowdWalksRoundAWallAndStandsApartAtItsGoal()
    {
        Yard.Wall(0, 0, 8, 0.5f);
        var goal = new Vector3(0, 0, 3);
        var crowd = Enumerable.Range(0, 6).Select(_ => WalkerAt(0, -3)).ToList();
        for (var frame = 0; frame < 600; frame++)
        {
            // The goal is given anew on every frame, which must not stall the walk.
            foreach (var walker in crowd) walker.GoTo(goal);
            sandbox.Frames();
            Assert.All(crowd, walker => Assert.True(area.Grid.IsWalkable(walker.Position.FromAbove())));
        }

        Assert.All(crowd, walker => Assert.InRange(walker.Position.DistanceTo(goal), 0, 1.6f));
        // The six start on one spot, so a smallest gap of 0.38 shows that they have pushed apart.
        var gaps = crowd.SelectMany(a => crowd.Where(b => b != a).Select(b => a.Position.DistanceTo(b.Position)));
        Assert.InRange(gaps.Min(), 0.38f, 2);
    }

    /// <summary>
    /// The wall's near face is at z = 0.95, and the walker stops about 0.35 short of it; the second
    /// shove is cut at the area's edge, x = -10. No frame is stepped, so a shove must move the
    /// walker at once.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0, 0.6f)]
    [InlineData(-30, 0, -10, 0)]
    public void AShoveEndsAtAWallOrTheEdge(float x, float z, float endX, float endZ)
    {
        Yard.Wall(0, 1, 4, 0.1f);
        var walker = WalkerAt(0, 0);
        walker.Shove(new Vector3(x, 0, z));
        Assert.InRange(walker.Position.DistanceTo(new Vector3(endX, 0, endZ)), 0, 0.2f);
    }

    [Fact]
    public void OneThatItGivesWayToCanShoulderItAsideThoughItStandsStill()
    {
        var hero = new SceneObject("Hero");
        var walker = WalkerAt(0.5f, 0);
        walker.GivesWayTo = (hero, 0.24f);
        var closest = float.MaxValue;
        for (var frame = 0; frame < 60; frame++)
        {
            hero.Position += new Vector3(0.02f, 0, 0);
            sandbox.Frames();
            closest = MathF.Min(closest, walker.Position.DistanceTo(hero.Position));
        }

        // The hero covers 60 × 0.02 = 1.2 units, past the walker's start at 0.5; had the walker
        // not yielded, the distance would have dropped to about zero.
        Assert.InRange(closest, 0.35f, 0.5f);
        Assert.InRange(walker.Position.X, 1.5f, 2.2f);
    }

    private static Walker WalkerAt(float x, float z) =>
        new SceneObject("Walker") { Position = new Vector3(x, 0, z) }.Add(new Walker { Speed = 2, StoppingDistance = 0.8f });
}
