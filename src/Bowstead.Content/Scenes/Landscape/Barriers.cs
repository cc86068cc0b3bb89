using Bowstead.Content.Scenes.Landscape.Dressing;
using Bowstead.Content.Scenes.Landscape.Geometry;
using Bowstead.Content.Scenes.Landscape.Planning;

namespace Bowstead.Content.Scenes.Landscape;

/// <summary>The colliders of a location: its floor, its edges, its solid props and its shallows.</summary>
internal sealed class Barriers(Terrain terrain, IEnumerable<Placement> placements, IEnumerable<Area> shallows)
{
    /// <summary>Edges are chains of round-ended slabs, which leave no seam to catch on and no gap.</summary>
    public const float EdgeRadius = 0.25f;

    private const float EdgeHeight = 4;
    private const float KerbHeight = 0.2f;
    private const float LowestCover = 0.85f;

    /// <summary>How far into shallows the hero wades before swimming.</summary>
    private const float Wade = 0.7f;

    private readonly Area[] edges =
    [
        .. Contours.Trace(terrain.Walk, EdgeRadius, tolerance: 0.08f)
            .SelectMany(loop => loop.Legs()).Select(leg => Area.Strip(leg.From, leg.To, EdgeRadius * 2)),
    ];

    private readonly (Area Area, float Height)[] props =
    [
        .. placements.Where(placement => !placement.IsOutside && placement.Prop.Solids.Length > 0)
            .SelectMany(placement => placement.Solids.Select(solid => (solid, placement.Height))),
    ];

    public void Build(SceneObject root)
    {
        var (min, max) = (terrain.Walk.Min, terrain.Walk.Max);
        var floor = new SceneObject("Floor", root) { Tag = Tags.Floor, Layer = Layers.Ground };
        floor.Add(Collider.Solid(Hull.Box((max - min).AtHeight(1)), ((min + max) / 2).AtHeight(-0.5f)));
        floor.Add(new WalkableArea(edges.Select(edge => edge.Centre).Aggregate(Vector2.Min) - Vector2.One * 3,
            edges.Select(edge => edge.Centre).Aggregate(Vector2.Max) + Vector2.One * 3));

        foreach (var edge in edges) AddObstacle(root, edge, terrain.DeepWater[edge.Centre] < 0.4f ? 0 : EdgeHeight);
        foreach (var (area, height) in props) AddObstacle(root, area, height);
        foreach (var pool in shallows)
        {
            new SceneObject("Shallows", root) { Tag = Tags.SwimSensor, Layer = Layers.Sensors, Position = pool.Centre.AtHeight() }
                .Add(Collider.Trigger(Hull.Sphere(pool.Rounding - Wade)));
        }
    }

    /// <summary>
    /// Looks and arrows pass over water and low things: those only stop feet, and count as scenery at ankle height.
    /// </summary>
    private static void AddObstacle(SceneObject root, Area area, float height)
    {
        var wall = Place(root, area);
        wall.Add(Collider.Solid(new Hull(new Vector3(area.Half.Y, EdgeHeight, area.Half.X), area.Rounding)));
        if (height >= LowestCover)
        {
            wall.Tag = Tags.Enviroment;
            return;
        }

        // A trigger, as a solid this low would be a ramp for a rolling hero.
        var kerb = Place(root, area);
        var size = (area.Half + new Vector2(area.Rounding * 0.85f)) * 2;
        kerb.Add(Collider.Trigger(Hull.Box(size.Y, KerbHeight * 2, size.X)));
        (wall.Layer, kerb.Layer, kerb.Tag) = (Layers.SeeThrough, Layers.SeeThrough, Tags.Enviroment);
    }

    private static SceneObject Place(SceneObject root, Area area) =>
        new("Barrier", root) { Position = area.Centre.AtHeight(), Rotation = Turn.Yaw(area.Heading.Yaw()) };
}
