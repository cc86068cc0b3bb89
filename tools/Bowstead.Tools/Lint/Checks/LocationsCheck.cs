/*
 * Checks each location in two steps and then the build indices of them all. Shortfalls counts the
 * marks of a location against minimums scaled by its Fullness. FaultsOnTheGround builds the
 * location as the only scene of a fresh engine and asks the walkable area what can be reached from
 * the origin, which serves as the entrance.
 */
namespace Bowstead.Tools.Lint.Checks;

/// <summary>Every location holds enough to do, all of it can be walked to from the entrance, and its edges have no gap.</summary>
public sealed class LocationsCheck : ICheck
{
    private const float Within = 0.3f;

    public IEnumerable<string> Findings() => LocationList.Names.Select(LocationList.Named).SelectMany(location =>
        Shortfalls(location).Concat(FaultsOnTheGround(location)).Select(finding => $"{location.Name}: {finding}"))
        .Concat(Misplaced());

    /// <summary>A build index that is taken twice, or by another scene, would send a direct load elsewhere.</summary>
    private static IEnumerable<string> Misplaced() =>
        from place in LocationFacts.All
        let stands = SceneList.All.Index().First(scene => scene.Item.Name == place.Key).Index
        where place.Value.BuildIndex is { } wanted && wanted != stands
        select $"{place.Key}: its build index is {place.Value.BuildIndex}, but it stands at {stands}";

    /// <summary>
    /// The minimums are fractions compared with whole counts, so they round up in effect: at a
    /// share of 0.5, 1.5 waypoints means 2 and 17.5 spawners means 18. A location without facts has
    /// share 0 and needs only a waypoint, and that only if it has an altar.
    /// </summary>
    private static IEnumerable<string> Shortfalls(Location location)
    {
        var share = LocationFacts.All.GetValueOrDefault(location.Name)?.Fullness ?? 0;
        (string What, int Count, float Least)[] needs =
        [
            ("waypoints", location.Marks<WaypointMark>().Count(),
                MathF.Max(3 * share, location.Marks<AltarMark>().Any() ? 1 : 0)),
            ("monument sites", location.Marks<MonumentMark>().Count(), 10 * share),
            ("spawners", location.Marks<SpawnerMark>().Count(), 35 * share),
            ("gathering spots", location.Marks<GatheringMark>().Count(), 60 * share),
        ];
        return needs.Where(need => need.Count < need.Least).Select(need => $"{need.Count} {need.What}, of at least {need.Least}");
    }

    /// <summary>
    /// The walkable area is read after the engine has started the scene. The queries are lazy, but
    /// the returned list runs them before the engine is disposed.
    /// </summary>
    private static List<string> FaultsOnTheGround(Location location)
    {
        var game = new GameDefinition { Scenes = [new(location.Name, () => location.Build())] };
        using var engine = new Engine(new EngineSetup { Game = game });
        engine.Start();
        var ground = WalkableArea.Current!;
        var unreachable = location.Marks<Mark>()
            .Where(mark => !PointsOf(mark).All(point => ground.CanReach(Vector3.Zero, point, Within)));
        var untranslated = location.Marks<WaypointMark>().Where(waypoint => !Localization.Has(waypoint.Term));
        // A leak is a point that is connected to the entrance yet lies outside the location. One
        // is enough to show the gap, so the search stops at the first.
        var leaks = PointsOn(location.Map)
            .Where(point => ground.Grid.AreConnected(Vector2.Zero, point) && !location.Contains(point.AtHeight()));
        return
        [
            .. ground.Grid.IsWalkable(Vector2.Zero) ? [] : (string[])["the entrance is blocked"],
            .. unreachable.Select(mark => $"{mark} cannot be reached"),
            .. untranslated.Select(waypoint => $"there is no text for {waypoint.Term}"),
            .. leaks.Take(1).Select(point => $"one can walk out to {point}"),
        ];
    }

    /// <summary>
    /// A mark counts as reachable only if all its points are, so a waypoint also needs its arrival
    /// point and an altar its spawn point.
    /// </summary>
    private static Vector3[] PointsOf(Mark mark) => mark switch
    {
        WaypointMark waypoint => [waypoint.Position, waypoint.Arrival],
        AltarMark altar => [altar.Position, altar.SpawnPoint],
        _ => [mark.Position],
    };

    /// <summary>
    /// Points one unit apart, row by row around the centre. With a side of 4, the offsets run from
    /// -2 to 1: i = 0 gives (-2, -2) and i = 5 gives (-1, -1).
    /// </summary>
    private static IEnumerable<Vector2> PointsOn(LocationMap map)
    {
        var side = (int)map.Span;
        return Enumerable.Range(0, side * side).Select(i => map.Centre + new Vector2(i % side - side / 2, i / side - side / 2));
    }
}
