using Bowstead.Content.Scenes.Landscape.Dressing;
using Bowstead.Content.Scenes.Landscape.Geometry;

namespace Bowstead.Content.Scenes.Landscape.Planning;

/// <summary>
/// The description of a location: clearings, the ways between them, and water. All else is wilderness that cannot be entered.
/// The entrance is the origin, and the camera looks north (+z).
/// </summary>
public sealed class LandPlan(string name, Biome biome, int seed)
{
    /// <summary>The width of the planks that carry a way over deep water.</summary>
    public const float DeckWidth = 2;

    private const float WayWidth = 3.6f;
    private const float TrailWidth = 1.25f;
    private const float NaturalWobble = 0.55f;

    public string Name => name;

    public Biome Biome => biome;

    public int Seed => seed;

    internal List<Site> Sites { get; } = [];

    internal List<Vector2[]> Ways { get; } = [];

    internal List<Area> Land { get; } = [];

    internal List<Area> Trails { get; } = [];

    internal List<Area> Paving { get; } = [];

    internal List<Area> DeepWater { get; } = [];

    internal List<Area> ShallowWater { get; } = [];

    internal List<Area> RoundFloors { get; } = [];

    internal List<Area> Aisles { get; } = [];

    internal List<Area> Islands { get; } = [];

    internal List<(Mesh Mesh, Vector2 At, float Range)> Animals { get; } = [];

    public Site Clearing(float x, float z, float radius) => Open(Area.Circle(x, z, radius) with { Wobble = NaturalWobble });

    /// <summary>A paved room with straight walls.</summary>
    public Site Hall(float x, float z, float width, float depth) => OpenPaved(Area.Rectangle(x, z, width, depth));

    /// <summary>A paved, perfectly round room.</summary>
    public Site Rotunda(float x, float z, float radius) => Open(Area.Circle(x, z, radius)).Ringed(radius + 0.3f);

    /// <summary>A plot with straight sides and no paving.</summary>
    public Site Yard(float x, float z, float width, float depth) => Open(Area.Rectangle(x, z, width, depth));

    /// <summary>A straight way that is paved from wall to wall.</summary>
    public Site Corridor(Site from, Site to, float width = 3) => OpenPaved(Between(from, to, width));

    /// <summary>A straight way that is paved down its middle.</summary>
    public Site Avenue(Site from, Site to)
    {
        Paving.Add(Area.Strip(from.Centre, to.Centre, TrailWidth + 0.2f));
        return Open(Between(from, to, WayWidth));
    }

    /// <summary>
    /// A trodden way that swings <paramref name="bend"/> units to its left, and is bridged where it meets deep water.
    /// </summary>
    public Site Path(Site from, Site to, float bend = 0, float width = WayWidth)
    {
        var line = AddWay(from, to, bend);
        return Open([.. Area.Along(line, width, NaturalWobble * width / WayWidth)]);
    }

    /// <summary>A way of planks with no land of its own.</summary>
    public void Boardwalk(Site from, Site to, float bend = 0) => AddWay(from, to, bend);

    /// <summary>A way with neither trail nor bridge, for <see cref="Shallows"/> to cover.</summary>
    public void Ford(Site from, Site to) => Open(Between(from, to, WayWidth));

    /// <summary>A narrow way to a side pocket, closed half way along by a barricade.</summary>
    public void BarredPath(Site from, Site pocket)
    {
        const float Width = 2.6f;
        Path(from, pocket, width: Width);
        var heading = (pocket.Centre - from.Centre).Direction();
        var middle = (from.Centre + heading * from.Radius + pocket.Centre - heading * pocket.Radius) / 2;
        pocket.Wishes.Add((WishOrder.Fixed, surveyor => surveyor.Barricade(middle, heading)));
    }

    public void Pond(float x, float z, float radius) => DeepWater.Add(Area.Circle(x, z, radius) with { Wobble = NaturalWobble });

    /// <summary>Deep water along a line: a stream, or with a great width the sea.</summary>
    public void Stream(float width, params (float X, float Z)[] course) =>
        DeepWater.AddRange(Area.Along(course.Select(point => new Vector2(point.X, point.Z)).ToArray().Smoothed(), width, 0.35f));

    /// <summary>Dry ground in what would be water.</summary>
    public void Island(float x, float z, float radius) => Islands.Add(Area.Circle(x, z, radius) with { Wobble = 0.3f });

    /// <summary>Water that the hero swims through, wherever it covers open ground.</summary>
    public void Shallows(float x, float z, float radius) => ShallowWater.Add(Area.Circle(x, z, radius) with { Wobble = 0.4f });

    private Area Between(Site from, Site to, float width)
    {
        Aisles.Add(Area.Strip(from.Centre, to.Centre, DeckWidth));
        return Aisles[^1] with { Half = Aisles[^1].Half with { Y = width / 2 }, Rounding = 0 };
    }

    private Vector2[] AddWay(Site from, Site to, float bend)
    {
        var aside = (to.Centre - from.Centre).Direction().Left() * bend;
        Vector2[] line = [from.Centre, (from.Centre + to.Centre) / 2 + aside * 1.3f, to.Centre];
        Ways.Add(line.Smoothed().Smoothed());
        (biome.Pavement.CoversPaths ? Paving : Trails).AddRange(Area.Along(Ways[^1], TrailWidth, wobble: 0.3f));
        return Ways[^1];
    }

    private Site OpenPaved(Area floor)
    {
        Paving.Add(floor with { Rounding = floor.Rounding + 0.5f });
        return Open(floor);
    }

    private Site Open(params Area[] areas)
    {
        Land.AddRange(areas);
        Sites.Add(new Site(this, areas));
        return Sites[^1];
    }
}
