/*
 * Checks the built locations for layout, collision and view. Some tests read only the marks of a
 * location; others build it in a Sandbox and probe its walkable area, physics or camera. Most run
 * for a list of location names, so a new location in LocationList is taken up by those that use
 * Names. Vector3.Zero serves throughout as the point from which a place must be reachable.
 */
using Bowstead.Content.Models.Props;
using Bowstead.Tools.Lint.Checks;
using Bowstead.Tools.Photography;

namespace Bowstead.Tests.Lands;

public class LocationTests
{
    public static TheoryData<string> Names => [.. LocationList.Names];

    [Fact]
    public void EveryLocationIsFullClosedAndReachable() => Assert.Empty(new LocationsCheck().Findings());

    [Theory]
    [MemberData(nameof(Names))]
    public void PacksStandApartAndLeaveArrivalsInPeace(string name)
    {
        var location = LocationList.Named(name);
        var spawners = location.Marks<SpawnerMark>().ToList();
        // The origin is added to the waypoints, as it too must be kept clear of enemies.
        var arrivals = location.Marks<WaypointMark>().Select(waypoint => waypoint.Position).Append(Vector3.Zero);

        Assert.All(spawners, spawner =>
        {
            // The count includes the spawner itself, so a pack has one to three members.
            Assert.InRange(spawners.Count(other => other.Pack == spawner.Pack), 1, 3);
            Assert.DoesNotContain(spawners, other =>
                other.Pack != spawner.Pack && other.Position.DistanceTo(spawner.Position) <= 4);
            Assert.DoesNotContain(arrivals, arrival => arrival.DistanceTo(spawner.Position) <= 9);
        });
    }

    [Theory]
    [InlineData(SceneNames.Beach)]
    [InlineData(SceneNames.Darkwood)]
    public void ABarricadeIsTheOnlyWayToItsPocket(string name)
    {
        var location = LocationList.Named(name);
        using var sandbox = new Sandbox(() => location.Build());
        var mark = location.Marks<BarricadeMark>().Single();
        var prize = location.Marks<GatheringMark>().First(spot => spot.IsBig).Position;
        // The open way is proved first; otherwise a prize that could never be reached would pass
        // the check below.
        Assert.True(WalkableArea.Current!.CanReach(Vector3.Zero, prize));

        var barricade = new SceneObject("Barricade") { Position = mark.Position, Rotation = Turn.Yaw(mark.Yaw) };
        barricade.Add(Collider.Solid(Hull.Box(mark.Width, 2, 0.5f)));
        // Frames must run after the solid is added, before the walkable area is asked again.
        sandbox.Frames();

        Assert.False(WalkableArea.Current.CanReach(Vector3.Zero, prize));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void ABodyHurledAboutAtRollingSpeedStaysOnTheGroundWithinTheEdges(string name)
    {
        const float Speed = 14;
        var location = LocationList.Named(name);
        using var sandbox = new Sandbox(() => location.Build());
        var runner = new SceneObject("Runner") { Position = Vectors.Up * 0.38f };
        runner.Add(Collider.Solid(Hull.Capsule(0.18f, 0.75f)));
        var body = runner.Add(new Body { Mass = 0.25f, Falls = true });
        var dice = new Dice(1);

        // Each viewpoint is used six times, with a new random heading each time; the fixed seed
        // makes a failure repeatable.
        foreach (var start in location.Views.Values.SelectMany(view => Enumerable.Repeat(view, 6)))
        {
            body.Teleport(start.Raised(0.38f));
            var heading = dice.InCircle().Direction();
            for (var frame = 0; frame < 60; frame++)
            {
                // Only the horizontal speed is forced each frame. The vertical part is kept, so
                // falling and being pushed upward still show.
                body.Velocity = (heading * Speed).AtHeight(body.Velocity.Y);
                sandbox.Frames();
                // Tested every frame, so a brief slip over an edge or onto a prop is caught as
                // well.
                Assert.True(location.Contains(runner.Position) && runner.Position.Y < 0.7f,
                    $"From {start} it got to {runner.Position}.");
            }
        }
    }

    [Theory]
    [InlineData(SceneNames.Beach)]
    [InlineData(SceneNames.WarlockArena)]
    public void TheWidestScreenShowsGroundInItsFarCornersFromAnywhere(string name)
    {
        var location = LocationList.Named(name);
        using var sandbox = new Sandbox(() => location.Build());
        sandbox.Engine.ScreenSize = new Vector2(2100, 900);
        var scenery = Scene.Find<Scenery>()!;
        // Only pieces wider than 3 count as ground. Their corner is found by adding the
        // translation alone, so a rotated piece would be placed wrongly here.
        var ground = scenery.Plots.SelectMany(plot => plot.Make()).Concat(scenery.Pieces)
            .Where(piece => piece.Mesh.Extent.Size.X > 3)
            .Select(piece => (Min: piece.Mesh.Extent.Min + piece.ToWorld.Translation, piece.Mesh.Extent.Size)).ToList();
        var camera = Tripod.Over(Vector3.Zero);
        var drawnBackFromABoss = camera.Position + new Vector3(0, 1.9f, -0.9f);

        // Both ends of the screen edge at y = 900 are tried from each outline point, where the
        // view reaches furthest outward.
        foreach (var (point, corner) in location.Outline.SelectMany(point => new[] { (point, 0), (point, 2100) }))
        {
            camera.Owner.Position = drawnBackFromABoss + new Vector3(point.X, 0, point.Y);
            var look = camera.RayThrough(new Vector2(corner, 900)).Direction;
            // Follows the ray to height zero: from height 10 with look.Y = -0.5 the factor is -20,
            // and 10 + 20 * -0.5 = 0.
            var seen = camera.Position - look * (camera.Position.Y / look.Y);
            Assert.Contains(ground, tile =>
                (seen - tile.Min) is { X: >= 0, Z: >= 0 } inside && inside.X <= tile.Size.X && inside.Z <= tile.Size.Z);
        }
    }

    /// <summary>Hedges are lined with bushes, on which a hero walked half into the leaves before stopping.</summary>
    [Fact]
    public void ABushIsSolidAsFarAsItsLeavesReach()
    {
        const float AnkleHigh = 0.15f, Tolerance = 0.06f;
        var bush = Plants.Bush("#2f8f4c", "#8fd658");
        foreach (var mesh in bush.Meshes)
        {
            var leaves = 0f;
            foreach (var corner in mesh.Vertices)
            {
                // Vertices at ankle height or lower are ignored, and the furthest of the rest from
                // the upright axis gives the leaves' reach.
                if (corner.Position.Y > AnkleHigh) leaves = MathF.Max(leaves, corner.Position.Flat().Length());
            }

            Assert.InRange(bush.Solids.Single().Reach, leaves - Tolerance, leaves + Tolerance);
        }
    }

    [Fact]
    public void TheIsletIsReachedOnlyBySwimming()
    {
        var beach = LocationList.Named(SceneNames.Beach);
        using var sandbox = new Sandbox(() => beach.Build());
        var islet = beach.Views["islet"];
        // A point 42 percent of the way from the islet to the wreck, expected to lie in the water.
        var ford = Vector3.Lerp(islet, beach.Views["wreck"], 0.42f);

        Assert.True(WalkableArea.Current!.CanReach(Vector3.Zero, islet));
        // The islet itself must be dry, so the sensor covers the crossing and not the landing.
        Assert.Equal([false, true], new[] { islet, ford }.Select(IsSwum));

        static bool IsSwum(Vector3 point)
        {
            var found = new List<Collider>();
            Probe.Around(point, 0.2f, Probe.AllLayers, found);
            return found.Any(collider => collider.HasTag(Tags.SwimSensor));
        }
    }
}
