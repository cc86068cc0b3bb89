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
        .. placements.Where(placement => placement.Prop.Solids.Length > 0)
            .SelectMany(placement => placement.Solids.Select(solid => (Area: solid, placement.Height)))
            .Where(solid => terrain.Walk[solid.Area.Centre] < solid.Area.Reach),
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

    /// <summary>Looks and arrows pass over water and low things: only a kerb of those counts as scenery, the rest just stops feet.</summary>
    private static void AddObstacle(SceneObject root, Area area, float height)
    {
        var isLow = height < LowestCover;
        AddSolid(root, area, isLow ? KerbHeight : EdgeHeight, Tags.Enviroment, layer: 0);
        if (isLow) AddSolid(root, area, EdgeHeight, tag: "", Layers.SeeThrough);
    }

    private static void AddSolid(SceneObject root, Area area, float height, string tag, int layer)
    {
        // A hull is as round at its top as at its sides, so a low one has to be squarer to stay low.
        var rounding = MathF.Min(area.Rounding, height);
        var half = area.Half + new Vector2((area.Rounding - rounding) * 0.7f);
        var core = new Vector3(half.Y, height - rounding, half.X);
        new SceneObject("Barrier", root) { Tag = tag, Layer = layer, Position = area.Centre.AtHeight(), Rotation = Turn.Yaw(area.Heading.Yaw()) }
            .Add(Collider.Solid(new Hull(core, rounding)));
    }
}
