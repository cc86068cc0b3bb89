/*
 * Turns the wishes of a plan's sites into marks with positions and records the ground they use in
 * the shared Terrain. GrantWishes drives it by handing this surveyor to the wishes one by one, so
 * that they can call back into the placing methods. Those that have to search let Best score
 * random points from PointIn. Put then reserves the chosen ground, which leaves less room for
 * later searches, so the outcome depends on the order of calls.
 */
using Bowstead.Content.Scenes.Landscape.Geometry;

namespace Bowstead.Content.Scenes.Landscape.Planning;

/// <summary>Finds a good place for every mark that a plan asks for, and keeps it free.</summary>
internal sealed class Surveyor(LandPlan plan, Terrain terrain)
{
    public const float SafeDistance = 9;
    public const float PackGap = 4;

    private const float PackRadius = 0.75f;
    private const float EntranceRoom = 1.3f;
    private const float SpotRoom = 0.45f;
    private const int Tries = 160;

    /// <summary>
    /// Seeded from the plan, so the same plan draws the same places; one draw more or less shifts
    /// what later wishes get.
    /// </summary>
    private readonly Dice dice = new(plan.Seed);
    private readonly List<Vector2> packs = [];

    public List<Mark> Marks { get; } = [];

    public Dictionary<string, Vector3> Views { get; } = [];

    public void GrantWishes()
    {
        Reserve(Vector2.Zero, EntranceRoom);
        terrain.KeepInView(Vector2.Zero);
        // OrderBy is stable, so wishes of equal order are granted in the order of their sites.
        foreach (var wish in plan.Sites.SelectMany(site => site.Wishes).OrderBy(wish => wish.Order)) wish.Grant(this);
    }

    public void View(string name, Vector2 point)
    {
        Views.Add(name, point.AtHeight());
        Reserve(point, SpotRoom);
    }

    public void Reserve(Vector2 point, float radius) => terrain.Reserved.Add(Area.Circle(point, radius), Terrain.NearReach);

    public void Put(Mark mark, float room)
    {
        var point = mark.Position.FromAbove();
        Marks.Add(mark);
        Reserve(point, room);
        terrain.KeepInView(point);
        if (mark is SpawnerMark) return;
        // The bare circle stays between 0.55 and 0.9: a room of 0.45 gives 0.29 and is raised to
        // 0.55. Poison bares its full room.
        terrain.Trodden.Add(Area.Circle(point, mark is PoisonMark ? room : Math.Clamp(room * 0.65f, 0.55f, 0.9f)), reach: 1);
    }

    /// <summary>Off the trail and toward the north, where it is well seen and hides nothing.</summary>
    public void PutAside(Site site, float room, Func<Vector3, Mark> mark)
    {
        // Distance from the trail counts up to room + 0.3, beyond which northing decides. With a
        // room of 0.45 that cap is worth 2.25, as much as 7.5 units north.
        var best = Best(site, room, point => MathF.Min(terrain.Trail[point], room + 0.3f) * 3 + (point.Y - site.Centre.Y) * 0.3f);
        Put(mark(best.AtHeight()), room);
    }

    public void Gather(Site site, int count, string item)
    {
        var heart = PointIn(site);
        for (var i = 0; i < count; i++)
        {
            var best = Best(site, SpotRoom, point =>
                MathF.Min(terrain.Trail[point], SpotRoom) * 8 - Vector2.Distance(point, heart));
            Put(new GatheringMark(best.AtHeight(), item, IsBig: false), SpotRoom);
            // The next piece is drawn to this one, so the marks form a chain.
            heart = best;
        }
    }

    public void Pack(Site site, int count, string[] enemies)
    {
        // Finds just the waypoints that are already placed, so their wishes must be granted before
        // the packs.
        Vector2[] havens = [Vector2.Zero, .. Marks.OfType<WaypointMark>().Select(waypoint => waypoint.Position.FromAbove())];
        var packsWanted = site.Wishes.Count(wish => wish.Order == WishOrder.Pack);
        var fromCentre = packsWanted > 1 ? site.Radius * 0.65f : 0;
        // The centre must be more than 9 + 0.75 = 9.75 from a haven, which keeps the spawners
        // round it outside 9, and more than 4 + 1.5 = 5.5 from other packs.
        var centre = Best(site, PackRadius + 0.25f, point =>
            havens.Any(haven => Vector2.Distance(haven, point) <= SafeDistance + PackRadius) ||
            packs.Any(other => Vector2.Distance(other, point) <= PackGap + PackRadius * 2)
                ? float.NaN
                : -MathF.Abs(Vector2.Distance(point, site.Centre) - fromCentre));
        var first = dice.Between(0, 360);
        for (var i = 0; i < count; i++)
        {
            var position = centre + Vector2.UnitY.Turned(first + 360f * i / count) * (count > 1 ? PackRadius : 0);
            // The pack's spawners share one number, because its centre joins the list after the
            // loop.
            Put(new SpawnerMark(position.AtHeight(), enemies, packs.Count), SpotRoom);
        }
        packs.Add(centre);
    }

    public void Barricade(Vector2 point, Vector2 heading)
    {
        var (left, right) = (EdgeFrom(point, heading.Left()), EdgeFrom(point, -heading.Left()));
        var width = Vector2.Distance(left, right);
        Put(new BarricadeMark(((left + right) / 2).AtHeight(), heading.Yaw(), width), width / 2);
    }

    /// <summary>
    /// Steps outward until 0.1 past walkable ground, so the heading must have length one and lead
    /// off the ground.
    /// </summary>
    private Vector2 EdgeFrom(Vector2 point, Vector2 heading)
    {
        while (terrain.Walk[point] < 0.1f) point += heading * 0.05f;
        return point;
    }

    /// <summary>The free point with the highest score; a score that is not a number rules a point out.</summary>
    private Vector2 Best(Site site, float room, Func<Vector2, float> score)
    {
        var (best, bestScore) = (Vector2.Zero, float.MinValue);
        // Goes on past 160 points, up to 3200, while nothing has fitted.
        for (var i = 0; i < Tries || (bestScore == float.MinValue && i < Tries * 20); i++)
        {
            var point = PointIn(site);
            if (terrain.RoomAt(point) > room && terrain.Walk[point] < -room - 0.2f && terrain.Water[point] > room &&
                score(point) is var value && value > bestScore)
                (best, bestScore) = (point, value);
        }
        return bestScore > float.MinValue
            ? best
            : throw new InvalidOperationException(
                $"{plan.Name}: the site at {site.Centre} has no room of {room} left for a mark.");
    }

    private Vector2 PointIn(Site site)
    {
        var area = dice.Pick(site.Areas);
        while (true)
        {
            var point = area.Centre + dice.InCircle() * area.Reach;
            if (area.DistanceTo(point) <= 0) return point;
        }
    }
}
