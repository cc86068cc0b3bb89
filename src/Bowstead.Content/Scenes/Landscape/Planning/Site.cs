using Bowstead.Content.Models.Props;
using Bowstead.Content.Scenes.Landscape.Dressing;
using Bowstead.Content.Scenes.Landscape.Geometry;

namespace Bowstead.Content.Scenes.Landscape.Planning;

/// <summary>A clearing, room or way of a <see cref="LandPlan"/>, and what stands in it. Positions are from its centre.</summary>
public sealed class Site(LandPlan plan, Area[] areas)
{
    private const float PersonRoom = 0.9f;

    public Vector2 Centre { get; } = areas[areas.Length / 2].Centre;

    public float Radius => areas[0].Reach;

    internal IReadOnlyList<Area> Areas => areas;

    internal List<(Prop Prop, Vector2 At, float Yaw, float Scale)> Props { get; } = [];

    internal List<Scatter> Scatters { get; } = [];

    internal List<(WishOrder Order, Action<Surveyor> Grant)> Wishes { get; } = [];

    /// <summary>Puts a prop down. With no yaw it faces the camera.</summary>
    public Site Set(Prop prop, float x, float z, float yaw = 0, float scale = 1)
    {
        Props.Add((prop, At(x, z), yaw, scale));
        return this;
    }

    /// <summary>One at x and one at -x.</summary>
    public Site Flank(Prop prop, float x, float z, float yaw = 0) => Set(prop, x, z, yaw).Set(prop, -x, z, -yaw);

    public Site Line(Prop prop, int count, (float X, float Z) from, (float X, float Z) to, float yaw = 0)
    {
        for (var i = 0f; i < count; i++) Set(prop, float.Lerp(from.X, to.X, i / (count - 1)),
            float.Lerp(from.Z, to.Z, i / (count - 1)), yaw);
        return this;
    }

    /// <summary>Props round the centre and facing it, at the given yaws.</summary>
    public Site Round(Prop prop, float radius, params float[] yaws)
    {
        foreach (var yaw in yaws) Props.Add((prop, Centre + Vector2.UnitY.Turned(yaw) * radius, yaw, 1));
        return this;
    }

    /// <summary>Small things strewn over this site alone.</summary>
    public Site Strew(float spacing, params Prop[] props)
    {
        Scatters.Add(new Scatter(Zones.OffTrail, spacing, props));
        return this;
    }

    /// <summary>Harmless animals that potter about within a range of a point.</summary>
    public Site Animals(float x, float z, float range, params Mesh[] animals)
    {
        plan.Animals.AddRange(animals.Select(animal => (animal, At(x, z), range)));
        return this;
    }

    /// <summary>A patch of bare earth.</summary>
    public Site Worn(float radius, float x = 0, float z = 0) => Cover(plan.Trails, radius, x, z);

    public Site Paved(float radius, float x = 0, float z = 0) => Cover(plan.Paving, radius, x, z);

    /// <summary>A round floor, laid in rings.</summary>
    public Site Ringed(float radius, float x = 0, float z = 0)
    {
        plan.RoundFloors.Add(Area.Circle(At(x, z), radius));
        return this;
    }

    /// <summary>Names the site as one of the location's sights.</summary>
    public Site View(string name, float x = 0, float z = 0) => Wish(WishOrder.Fixed, surveyor => surveyor.View(name, At(x, z)));

    public Site Pack(int count, params string[] enemies) => Wish(WishOrder.Pack, surveyor => surveyor.Pack(this, count, enemies));

    public Site Gather(int count, string item) => Wish(WishOrder.Gathering, surveyor => surveyor.Gather(this, count, item));

    /// <summary>One big gathering spot.</summary>
    public Site Rich(string item) => Roomy(1, position => new GatheringMark(position, item, IsBig: true));

    public Site Monument() => Roomy(1.4f, position => new MonumentMark(position));

    public Site SapPot() => Roomy(0.6f, position => new NamedMark(position, MarkNames.SapPot));

    public Site Named(string name, float x, float z, float room = PersonRoom) =>
        Fixed(new NamedMark(At(x, z).AtHeight(), name), room);

    public Site Waypoint(string term, float x = 0, float z = 0) => Fixed(new WaypointMark(At(x, z).AtHeight(), term), 1.6f);

    public Site Poison(float x, float z, float radius) => Fixed(new PoisonMark(At(x, z).AtHeight(), radius), radius);

    /// <summary>Makes the whole site the arena of a boss.</summary>
    public Site Altar(string boss)
    {
        const float StatueNorth = 3.2f;
        var altar = new AltarMark(At(0, StatueNorth).AtHeight(), boss, At(0, 1).AtHeight());
        return Fixed(altar, PersonRoom).KeepClear(Radius - 1.5f);
    }

    /// <summary>Nothing that blocks the way is strewn or marked this near to the centre.</summary>
    public Site KeepClear(float radius) => Wish(WishOrder.Fixed, surveyor => surveyor.Reserve(Centre, radius));

    private Vector2 At(float x, float z) => Centre + new Vector2(x, z);

    private Site Cover(List<Area> surface, float radius, float x, float z)
    {
        surface.Add(Area.Circle(At(x, z), radius) with { Wobble = radius * 0.28f });
        return this;
    }

    private Site Fixed(Mark mark, float room) => Wish(WishOrder.Fixed, surveyor => surveyor.Put(mark, room));

    private Site Roomy(float room, Func<Vector3, Mark> mark) =>
        Wish(WishOrder.Monument, surveyor => surveyor.PutAside(this, room, mark));

    private Site Wish(WishOrder order, Action<Surveyor> grant)
    {
        Wishes.Add((order, grant));
        return this;
    }
}
