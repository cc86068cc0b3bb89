/*
 * Calls the portal in one land after another from in front of whatever might be in its way, and
 * checks where it comes down. The test first gathers the positions of people, placed buildings and
 * marks, then for each one stands the hero before it, turns them to face it and opens the portal.
 * The foot of the portal must be reachable, far enough from people and buildings, and clear of
 * colliders that block it.
 */
namespace Bowstead.Tests.World;

public class CalledPortalTests
{
    private const float RoomForAPerson = 0.9f;

    public static TheoryData<string> Lands =>
    [
        SceneNames.Home, SceneNames.Beach, SceneNames.Darkwood, SceneNames.Cemetery, SceneNames.Desert, SceneNames.Swamp,
        SceneNames.Tower,
    ];

    /// <summary>
    /// The hero stands just before everything that a portal could be called into, facing it: people, buildings, chests,
    /// hedges and boulders beside the paths, and the water's edge.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lands))]
    public void ACalledPortalStandsOnFreeGroundThatTheHeroCanReach(string land)
    {
        using var game = Roaming.In(land);
        // Has to come before the buildings are gathered, or the workbench would still be off the
        // map and be filtered out.
        if (land == SceneNames.Home) PlaceWorkbenchBeforeTheStart(game);
        var hider = game.Wires.portalHider!;
        var people = Scene.All<InteractionSpot>().Where(spot => spot.typeOfSpot is InteractionTypes.Witch or
            InteractionTypes.RingGoblin or InteractionTypes.Girl).Select(spot => spot.Position).ToList();
        // A land without a building control gives an empty list, and buildings parked off the map
        // are left out.
        var buildings = (Scene.Find<BuildingControl>()?.buildingsInTheScene ?? []).Select(building => building.Position)
            .Where(at => at.DistanceTo(BuildingControl.OffTheMap) > 1).ToList();
        var location = LocationList.Named(land);
        var things = location.Marks<NamedMark>().Select(mark => mark.Position)
            .Concat(location.Marks<GatheringMark>().Where(spot => spot.IsBig).Select(spot => spot.Position).Take(6))
            .Concat(people).Concat(buildings).ToList();

        foreach (var thing in things)
        {
            // Looks for walkable ground near a point 1.1 from the thing towards negative Z. A
            // thing with none within 1.5 is passed over, as the hero could not stand there.
            var stand = WalkableArea.Current!.Nearest(thing - Vector3.UnitZ * 1.1f, within: 1.5f);
            if (stand is not { } ground) continue;
            game.StandAt(ground);
            game.Wires.myHero.rotatingObject.Rotation = Turn.Facing((thing - ground).Flat());
            game.Frames();
            hider.Open();
            game.Frames();

            var foot = hider.Position.Flat();
            var hero = game.Wires.myHero.Position;
            Assert.True(WalkableArea.Current.CanReach(hero, foot, within: 0.5f), $"Unreachable at {foot}, facing {thing}.");
            Assert.DoesNotContain(people, person => person.Flat().DistanceTo(foot) < RoomForAPerson);
            Assert.DoesNotContain(buildings, building => building.Flat()
                .DistanceTo(foot) < Structures.Radius + PortalGround.Room);
            var near = new List<Collider>();
            Probe.Around(foot.Raised(0.35f), 0.5f, Probe.AllLayers, near);
            // The exception for the portal's own parts belongs to KeptClear alone; scenery and
            // water count whatever they are part of.
            var inTheWay = near.Where(collider => collider.Owner.Tag is Tags.Enviroment or Tags.SwimSensor ||
                collider.Owner.Tag == Tags.KeptClear && !IsPartOf(collider.Owner, hider.Owner));
            Assert.True(!inTheWay.Any(),
                $"At {foot}, facing {thing}: {string.Join(", ", inTheWay.Select(c => c.Owner.Parent?.Name))}");
        }
    }

    private static void PlaceWorkbenchBeforeTheStart(Sitting game)
    {
        var control = Scene.Find<BuildingControl>()!;
        var workbench = control.Named(BuildingNames.Workbench);
        workbench.Position = new Vector3(1.6f, 0, -1.2f);
        game.Frames();
    }

    private static bool IsPartOf(SceneObject what, SceneObject whole)
    {
        // Climbs from the object itself through its parents, so an object counts as part of
        // itself.
        for (var owner = what; owner is not null; owner = owner.Parent)
            if (owner == whole) return true;
        return false;
    }
}
