using Bowstead.Content.Scenes.Landscape.Drawing;
using Bowstead.Content.Scenes.Landscape.Dressing;
using Bowstead.Content.Scenes.Landscape.Geometry;
using Bowstead.Content.Scenes.Landscape.Planning;

namespace Bowstead.Content.Scenes.Landscape;

/// <summary>A plan worked out in full. It never changes, so every visit and every engine shares it.</summary>
public sealed class Location
{
    private const float MapMargin = 6;

    private readonly LandPlan plan;
    private readonly Terrain terrain;
    private readonly List<Mark> marks;
    private readonly List<Placement> placements;
    private readonly Barriers barriers;

    public Location(LandPlan plan)
    {
        this.plan = plan;
        terrain = new Terrain(plan);
        var edges = Contours.Trace(terrain.Walk, level: 0, tolerance: 0.08f);
        var (dresser, surveyor) = (new Dresser(plan, terrain), new Surveyor(plan, terrain));
        dresser.SetLandmarks();
        surveyor.GrantWishes();
        dresser.Dress(edges);
        (marks, Views, placements) = (surveyor.Marks, surveyor.Views, dresser.Placements);
        barriers = new Barriers(terrain, placements, plan.ShallowWater);
        Outline = [.. edges.SelectMany(loop => loop)];
        Map = DrawMap();
    }

    /// <summary>The name of its scene.</summary>
    public string Name => plan.Name;

    public LocationMap Map { get; }

    /// <summary>Points all along the edges of the open ground.</summary>
    public IReadOnlyList<Vector2> Outline { get; }

    /// <summary>Its sights by name: places to stand for a picture.</summary>
    public IReadOnlyDictionary<string, Vector3> Views { get; }

    /// <summary>The marks of one kind, always in the same order, on which saved locations rely.</summary>
    public IEnumerable<T> Marks<T>() where T : Mark => marks.OfType<T>();

    /// <summary>The positions of the marks with one of the <see cref="MarkNames"/>.</summary>
    public IEnumerable<Vector3> Named(string name) =>
        Marks<NamedMark>().Where(mark => mark.Name == name).Select(mark => mark.Position);

    /// <summary>Whether a point lies within the edges.</summary>
    public bool Contains(Vector3 point) => terrain.Walk[point.FromAbove()] < Barriers.EdgeRadius;

    /// <summary>Adds the light, ground, scenery, colliders and ambient life to the scene that is being built.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject(Name + " landscape");
        Scene.Current.Atmosphere = terrain.Biome.Atmosphere;
        root.Add(new Scenery(() => [.. GroundMesher.Pieces(terrain), .. placements.Select(placement => placement.ToPiece())])
        {
            Plots = GroundMesher.Plots(terrain),
        });
        barriers.Build(root);
        AmbientLife.Build(terrain.Biome, placements, root);
        AmbientLife.AddAnimals(plan, terrain, root);
        return root;
    }

    private LocationMap DrawMap()
    {
        var (min, max) = (Outline.Aggregate(Vector2.Min), Outline.Aggregate(Vector2.Max));
        var (centre, span) = ((min + max) / 2, MathF.Max(max.X - min.X, max.Y - min.Y) + MapMargin * 2);
        var picture = new SvgSprite($"maps/{Name}", () => new MapPainter(terrain, placements).Paint(centre, span));
        return new LocationMap(picture, centre, span, MapPainter.WildOf(terrain.Biome));
    }
}
