namespace Bowstead.Tools.Lint.Checks;

/// <summary>Every location holds enough to do, all of it can be walked to from the entrance, and its edges have no gap.</summary>
public sealed class LocationsCheck : ICheck
{
    private const float Within = 0.3f;

    /// <summary>The share of a full location's contents that each must have.</summary>
    private static readonly Dictionary<string, float> Shares = new()
    {
        [SceneNames.Beach] = 0.5f,
        [SceneNames.Darkwood] = 1,
        [SceneNames.Cemetery] = 1,
        [SceneNames.Desert] = 1,
        [SceneNames.Swamp] = 1,
    };

    public IEnumerable<string> Findings() => LocationList.Names.Select(LocationList.Named).SelectMany(location =>
        Shortfalls(location).Concat(FaultsOnTheGround(location)).Select(finding => $"{location.Name}: {finding}"));

    private static IEnumerable<string> Shortfalls(Location location)
    {
        var share = Shares.GetValueOrDefault(location.Name);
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

    private static List<string> FaultsOnTheGround(Location location)
    {
        var game = new GameDefinition { Scenes = [new(location.Name, () => location.Build())] };
        using var engine = new Engine(new EngineSetup { Game = game });
        engine.Start();
        var ground = WalkableArea.Current!;
        var unreachable = location.Marks<Mark>()
            .Where(mark => !PointsOf(mark).All(point => ground.CanReach(Vector3.Zero, point, Within)));
        var untranslated = location.Marks<WaypointMark>().Where(waypoint => !Localization.Has(waypoint.Term));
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

    private static Vector3[] PointsOf(Mark mark) => mark switch
    {
        WaypointMark waypoint => [waypoint.Position, waypoint.Arrival],
        AltarMark altar => [altar.Position, altar.SpawnPoint],
        _ => [mark.Position],
    };

    private static IEnumerable<Vector2> PointsOn(LocationMap map)
    {
        var side = (int)map.Span;
        return Enumerable.Range(0, side * side).Select(i => map.Centre + new Vector2(i % side - side / 2, i / side - side / 2));
    }
}
