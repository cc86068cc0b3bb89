using Bowstead.Content.Scenes.Landscape.Dressing;
using Bowstead.Content.Scenes.Landscape.Geometry;

namespace Bowstead.Content.Scenes.Landscape.Planning;

/// <summary>What a plan makes of every point of the map. Each field is the distance to the thing it is named after.</summary>
public sealed class Terrain
{
    public const float WaterLevel = -0.07f;

    /// <summary>How far from open ground the camera can see.</summary>
    public const float Sight = 12;

    /// <summary>How far out distances to small things are known.</summary>
    public const float NearReach = 3;

    /// <summary>Where <see cref="Patches"/> is below this, the ground is dark and plants crowd.</summary>
    public const float DarkPatch = -0.22f;

    private const float ShoreSlope = 0.25f;
    private const float LeastHeadroom = 0.55f;
    private const float HeadroomPerUnit = 1.15f;
    private const float Bed = -0.45f;

    /// <summary>Feet stop this far short of deep water, where the shore begins to fall.</summary>
    private const float DryMargin = -WaterLevel / ShoreSlope;

    private readonly int seed;

    public Terrain(LandPlan plan)
    {
        (Biome, seed) = (plan.Biome, plan.Seed);
        var min = plan.Land.Select(area => area.Centre - new Vector2(area.Reach)).Aggregate(Vector2.Min);
        var max = plan.Land.Select(area => area.Centre + new Vector2(area.Reach)).Aggregate(Vector2.Max);
        var blank = new DistanceField(Vector2.Round(min - new Vector2(Sight)), max + new Vector2(Sight));
        var wander = blank.Derive((x, z) => Lumpy(blank.PointAt(x, z), 3.2f, seed));
        Patches = blank.Derive((x, z) => Lumpy(blank.PointAt(x, z), 2.6f, seed + 2));
        RoundFloors = plan.RoundFloors;

        Land = Draw(plan.Land, DistanceField.Far);
        Trail = Draw(plan.Trails, NearReach);
        Bonded = Draw(plan.Paving, NearReach);
        Paving = Draw(plan.Paving.Concat(plan.RoundFloors), NearReach);
        Aisle = Draw(plan.Aisles, NearReach);
        var ponds = Draw(plan.DeepWater, NearReach * 2);
        var shallows = Draw(plan.ShallowWater, NearReach * 2);
        var islands = Draw(plan.Islands, NearReach * 2);
        var flooded = blank.Derive((x, z) => MathF.Max(Biome.IsFlooded ? Flood(x, z) : ponds[x, z], -islands[x, z]));
        Water = blank.Derive((x, z) => MathF.Min(flooded[x, z], shallows[x, z]));
        DeepWater = blank.Derive((x, z) => MathF.Max(flooded[x, z], -shallows[x, z]));
        Deck = Draw(plan.Ways.SelectMany(way => Area.Along(way, LandPlan.DeckWidth - 0.1f)), DistanceField.Far);
        Walk = blank.Derive((x, z) => MathF.Min(MathF.Max(Land[x, z], DryMargin - DeepWater[x, z]), Deck[x, z]));
        Headroom = MeasureHeadroom();
        (Taken, Reserved, Trodden, Sightlines) = (blank.Blank(), blank.Blank(), blank.Blank(), blank.Blank());

        DistanceField Draw(IEnumerable<Area> areas, float reach)
        {
            var field = blank.Blank();
            foreach (var area in areas) field.Add(area, reach, wander);
            return field;
        }

        // Water lies round all open ground, but for a strip of shore and the islands further out.
        float Flood(int x, int z) => MathF.Max(0.45f - Land[x, z], MathF.Min((wander[x, z] - 0.2f) * 3, Land[x, z] - 1.6f));
    }

    public Biome Biome { get; }

    /// <summary>The clearings and ways, wet or dry.</summary>
    public DistanceField Land { get; }

    /// <summary>Where the hero can be.</summary>
    public DistanceField Walk { get; }

    public DistanceField Trail { get; }

    public DistanceField Paving { get; }

    /// <summary>The paving that is not a round floor.</summary>
    public DistanceField Bonded { get; }

    /// <summary>The middle of straight ways, which is kept free.</summary>
    public DistanceField Aisle { get; }

    public IReadOnlyList<Area> RoundFloors { get; }

    public DistanceField Deck { get; }

    public DistanceField Water { get; }

    public DistanceField DeepWater { get; }

    /// <summary>Where props stand.</summary>
    public DistanceField Taken { get; }

    /// <summary>Where marks stand, and arenas.</summary>
    public DistanceField Reserved { get; }

    /// <summary>Where not even grass grows, so that what is marked there stands out.</summary>
    public DistanceField Trodden { get; }

    /// <summary>Not a distance: blotches from -1 to 1 that vary the ground.</summary>
    public DistanceField Patches { get; }

    /// <summary>Not a distance: how tall something may be without hiding the open ground north of it from the camera.</summary>
    public DistanceField Headroom { get; }

    private DistanceField Sightlines { get; }

    /// <summary>The radius of the free, open ground round a point.</summary>
    public float RoomAt(Vector2 point) => MathF.Min(-Walk[point], MathF.Min(Taken[point], Reserved[point]));

    /// <summary>Lets nothing tall grow between a point and the camera.</summary>
    public void KeepInView(Vector2 point) => Sightlines.Add(Area.Strip(point, point - Vector2.UnitY * 1.7f, 1.7f), reach: 1);

    public bool IsKeptInView(Vector2 point) => Sightlines[point] < 0;

    /// <summary>How tall something that is strewn here may be.</summary>
    public float HeadroomAt(Vector2 point) => IsKeptInView(point) ? LeastHeadroom : Headroom[point];

    public float HeightAt(Vector2 point)
    {
        var water = Water[point];
        if (water < DryMargin) return MathF.Max(WaterLevel + water * ShoreSlope, Bed);
        var wild = MathF.Min(Land[point], Deck[point]);
        if (wild <= 0) return 0;
        var bank = Biome.BankHeight * wild.Ramp(0.35f, Biome.BankWidth) * (1 + 0.3f * Noise.Rolling(point, 2.5f, seed));
        return MathF.Min(bank, MathF.Min((water - DryMargin) * 0.5f, Headroom[point] * 0.28f));
    }

    private static float Lumpy(Vector2 point, float size, int seed) =>
        Noise.Rolling(point.Turned(30), size, seed) * 0.8f + Noise.Rolling(point, size / 2.7f, seed + 1) * 0.3f;

    private DistanceField MeasureHeadroom()
    {
        const float Fringe = 2.8f;
        var headroom = Walk.Blank();
        for (var column = 0; column < Walk.Columns; column++)
        {
            for (var row = Walk.Rows - 2; row >= 0; row--)
            {
                // The northern fringe of a clearing may be hidden, or no tree could stand inside one.
                var depth = -Walk[column, row + 1];
                var isNorthernFringe = depth < Fringe && Walk[column, row + 1] > Walk[column, row] + DistanceField.Cell / 4;
                var belowOpenGround = Deck[column, row + 1] < -0.4f || (depth > 0.3f && !isNorthernFringe);
                headroom[column, row] = belowOpenGround
                    ? LeastHeadroom : headroom[column, row + 1] + HeadroomPerUnit * DistanceField.Cell;
            }
        }
        return headroom;
    }
}
