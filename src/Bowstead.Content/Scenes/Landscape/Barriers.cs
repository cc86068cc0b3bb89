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

        foreach (var edge in edges)
        {
            // Looks and arrows cross water, so there only a kerb counts as scenery.
            var isShore = terrain.DeepWater[edge.Centre] < 0.4f;
            AddSolid(root, edge, isShore ? KerbHeight : EdgeHeight, Tags.Enviroment, layer: 0);
            if (isShore) AddSolid(root, edge, EdgeHeight, tag: "", Layers.SeeThrough);
        }
        foreach (var (area, height) in props)
        {
            AddSolid(root, area, height, Tags.Enviroment, layer: 0);
            if (height < 1) AddSolid(root, area, EdgeHeight, tag: "", Layers.SeeThrough); // or the hero would ride up onto it
        }
        foreach (var pool in shallows)
        {
            new SceneObject("Shallows", root) { Tag = Tags.SwimSensor, Layer = Layers.Sensors, Position = pool.Centre.AtHeight() }
                .Add(Collider.Trigger(Hull.Sphere(pool.Rounding - Wade)));
        }
    }

    private static void AddSolid(SceneObject root, Area area, float height, string tag, int layer)
    {
        // It reaches as far below the ground as above, so that a low, wide one is still widest at foot level.
        var core = new Vector3(area.Half.Y, MathF.Max(height - area.Rounding, 0), area.Half.X);
        new SceneObject("Barrier", root) { Tag = tag, Layer = layer, Position = area.Centre.AtHeight(), Rotation = Turn.Yaw(area.Heading.Yaw()) }
            .Add(Collider.Solid(new Hull(core, area.Rounding)));
    }
}
