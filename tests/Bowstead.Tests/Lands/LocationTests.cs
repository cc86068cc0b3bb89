using Bowstead.Tools.Lint.Checks;
using Bowstead.Tools.Photography;

namespace Bowstead.Tests.Lands;

public class LocationTests
{
    public static TheoryData<string> Names => [.. LocationList.Names];

    [Fact]
    public void Every_location_is_full_closed_and_reachable() => Assert.Empty(new LocationsCheck().Findings());

    [Theory]
    [MemberData(nameof(Names))]
    public void Packs_stand_apart_and_leave_arrivals_in_peace(string name)
    {
        var location = LocationList.Named(name);
        var spawners = location.Marks<SpawnerMark>().ToList();
        var arrivals = location.Marks<WaypointMark>().Select(waypoint => waypoint.Position).Append(Vector3.Zero);

        Assert.All(spawners, spawner =>
        {
            Assert.InRange(spawners.Count(other => other.Pack == spawner.Pack), 1, 3);
            Assert.DoesNotContain(spawners, other =>
                other.Pack != spawner.Pack && other.Position.DistanceTo(spawner.Position) <= 4);
            Assert.DoesNotContain(arrivals, arrival => arrival.DistanceTo(spawner.Position) <= 9);
        });
    }

    [Theory]
    [InlineData(SceneNames.Beach)]
    [InlineData(SceneNames.Darkwood)]
    public void A_barricade_is_the_only_way_to_its_pocket(string name)
    {
        var location = LocationList.Named(name);
        using var sandbox = new Sandbox(() => location.Build());
        var mark = location.Marks<BarricadeMark>().Single();
        var prize = location.Marks<GatheringMark>().First(spot => spot.IsBig).Position;
        Assert.True(WalkableArea.Current!.CanReach(Vector3.Zero, prize));

        var barricade = new SceneObject("Barricade") { Position = mark.Position, Rotation = Turn.Yaw(mark.Yaw) };
        barricade.Add(Collider.Solid(Hull.Box(mark.Width, 2, 0.5f)));
        sandbox.Frames();

        Assert.False(WalkableArea.Current.CanReach(Vector3.Zero, prize));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_body_hurled_about_at_rolling_speed_stays_on_the_ground_within_the_edges(string name)
    {
        const float Speed = 14;
        var location = LocationList.Named(name);
        using var sandbox = new Sandbox(() => location.Build());
        var runner = new SceneObject("Runner") { Position = Vectors.Up * 0.38f };
        runner.Add(Collider.Solid(Hull.Capsule(0.18f, 0.75f)));
        var body = runner.Add(new Body { Mass = 0.25f, Falls = true });
        var dice = new Dice(1);

        foreach (var start in location.Views.Values.SelectMany(view => Enumerable.Repeat(view, 6)))
        {
            body.Teleport(start.Raised(0.38f));
            var heading = dice.InCircle().Direction();
            for (var frame = 0; frame < 60; frame++)
            {
                body.Velocity = (heading * Speed).AtHeight(body.Velocity.Y);
                sandbox.Frames();
                Assert.True(location.Contains(runner.Position) && runner.Position.Y < 0.7f,
                    $"From {start} it got to {runner.Position}.");
            }
        }
    }

    [Theory]
    [InlineData(SceneNames.Beach)]
    [InlineData(SceneNames.WarlockArena)]
    public void The_widest_screen_shows_ground_in_its_far_corners_from_anywhere(string name)
    {
        var location = LocationList.Named(name);
        using var sandbox = new Sandbox(() => location.Build());
        sandbox.Engine.ScreenSize = new Vector2(2100, 900);
        var scenery = Scene.Find<Scenery>()!;
        var ground = scenery.Plots.SelectMany(plot => plot.Make()).Concat(scenery.Pieces)
            .Where(piece => piece.Mesh.Extent.Size.X > 3)
            .Select(piece => (Min: piece.Mesh.Extent.Min + piece.ToWorld.Translation, piece.Mesh.Extent.Size)).ToList();
        var camera = Tripod.Over(Vector3.Zero);
        var drawnBackFromABoss = camera.Position + new Vector3(0, 1.9f, -0.9f);

        foreach (var (point, corner) in location.Outline.SelectMany(point => new[] { (point, 0), (point, 2100) }))
        {
            camera.Owner.Position = drawnBackFromABoss + new Vector3(point.X, 0, point.Y);
            var look = camera.RayThrough(new Vector2(corner, 900)).Direction;
            var seen = camera.Position - look * (camera.Position.Y / look.Y);
            Assert.Contains(ground, tile =>
                (seen - tile.Min) is { X: >= 0, Z: >= 0 } inside && inside.X <= tile.Size.X && inside.Z <= tile.Size.Z);
        }
    }

    [Fact]
    public void The_islet_is_reached_only_by_swimming()
    {
        var beach = LocationList.Named(SceneNames.Beach);
        using var sandbox = new Sandbox(() => beach.Build());
        var islet = beach.Views["islet"];
        var ford = Vector3.Lerp(islet, beach.Views["wreck"], 0.42f);

        Assert.True(WalkableArea.Current!.CanReach(Vector3.Zero, islet));
        Assert.Equal([false, true], new[] { islet, ford }.Select(IsSwum));

        static bool IsSwum(Vector3 point)
        {
            var found = new List<Collider>();
            Probe.Around(point, 0.2f, Probe.AllLayers, found);
            return found.Any(collider => collider.HasTag(Tags.SwimSensor));
        }
    }
}
