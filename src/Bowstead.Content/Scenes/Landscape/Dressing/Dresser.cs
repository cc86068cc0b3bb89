/*
 * Fills Placements by drawing on one seeded sequence of dice, so the same plan gives the same
 * scene, and a draw added or moved changes what follows. SetLandmarks belongs before Dress: it
 * marks the ground that landmarks take and the spots to keep in view, which the later steps test.
 * Dress goes on to walls and rims along the edges, then each site's scatters, then the biome's.
 * Put records what a prop occupies in the terrain's Taken field, and that is how later props avoid
 * earlier ones.
 */
using Bowstead.Content.Models.Props;
using Bowstead.Content.Scenes.Landscape.Geometry;
using Bowstead.Content.Scenes.Landscape.Planning;

namespace Bowstead.Content.Scenes.Landscape.Dressing;

/// <summary>Puts a location's props on its terrain.</summary>
internal sealed class Dresser(LandPlan plan, Terrain terrain)
{
    /// <summary>The gap left beside anything solid, so that the hero never wedges between two things.</summary>
    private const float Passage = 0.8f;

    /// <summary>A prop that would have to shrink below this share of its size to hide nothing is left out.</summary>
    private const float LeastShrink = 0.65f;

    private const float FlatOnTheFloor = 0.05f;
    private const float KneeHigh = 0.8f;

    private readonly Dice dice = new(plan.Seed + 1);

    public List<Placement> Placements { get; } = [];

    public void SetLandmarks()
    {
        foreach (var (prop, at, yaw, scale) in plan.Sites.SelectMany(site => site.Props))
        {
            var isFlat = prop.Height < FlatOnTheFloor;
            // A flat thing such as a floor marking grows only sideways, so scaling never lifts it
            // off the ground.
            Put(prop, at, yaw, new Vector3(scale, isFlat ? 1 : scale, scale));
            // Marks the whole of it as trodden, which makes HasRoom keep scattered props off.
            // Anything taller is kept in view instead.
            if (isFlat) terrain.Trodden.Add(Area.Circle(at, prop.Meshes[0].Extent.Max.X * scale), reach: 1);
            else terrain.KeepInView(at);
        }
        foreach (var way in plan.Ways) LayPlanks(way);
    }

    public void Dress(List<Vector2[]> edges)
    {
        foreach (var loop in edges)
        {
            if (plan.Biome.Walls.Length > 0) BuildWalls(loop);
            if (plan.Biome.Rim.Length > 0) LineRim(loop);
        }
        foreach (var site in plan.Sites)
        {
            var reach = new Vector2(site.Radius);
            foreach (var scatter in site.Scatters) Strew(scatter, site.Centre - reach, site.Centre + reach, site.Areas[0]);
        }
        foreach (var scatter in plan.Biome.Scatters) Strew(scatter, terrain.Walk.Min, terrain.Walk.Max, within: null);
    }

    /// <summary>Points at even steps along a line, each with the line's heading there.</summary>
    private static IEnumerable<(Vector2 Point, Vector2 Heading)> Steps(IEnumerable<(Vector2 From, Vector2 To)> legs, float step)
    {
        // What is left of a step carries over to the next leg, so corners don't upset the spacing.
        // With legs of 0.5 and steps of 0.2, points lie at 0, 0.2 and 0.4, then at 0.1 on the
        // second leg.
        var along = 0f;
        foreach (var (from, to) in legs)
        {
            var (length, heading) = (Vector2.Distance(from, to), (to - from).Direction());
            for (; along < length; along += step) yield return (from + heading * along, heading);
            along -= length;
        }
    }

    private void LayPlanks(Vector2[] way)
    {
        var count = 0;
        foreach (var (point, heading) in Steps(way.Zip(way.Skip(1)), Decking.Step))
        {
            var side = heading.Left() * LandPlan.DeckWidth / 2;
            // A plank is left out only when both its ends are clear of deep water, so a deck that
            // runs along a shore stays whole.
            if (MathF.Min(terrain.DeepWater[point + side], terrain.DeepWater[point - side]) > 0.6f) continue;
            // Counts only the planks that are laid, so the first one and every fourth after it
            // stand on posts.
            var plank = count++ % 4 == 0 ? plan.Biome.Decking.PlankOnPosts : plan.Biome.Decking.Plank;

            // Neighbours overlap on the inside of a bend, so they lie at different heights.
            var position = point.AtHeight(count % 3 * 0.004f);
            Placements.Add(new Placement(plank, dice.Pick(plank.Meshes), position, heading.Yaw() + dice.Between(-2, 2),
                Vector3.One));
        }
    }

    private void BuildWalls(Vector2[] loop)
    {
        foreach (var (from, to) in loop.Legs())
        {
            var length = Vector2.Distance(from, to);
            // Walls are stretched to fill the leg exactly: 4 units at a wall length of 1.5 gives 3
            // walls of 1.33 each. A short leg still gets one.
            var count = Math.Max(1, (int)MathF.Round(length / plan.Biome.WallLength));
            // Loops must run with the open ground on their left, so outward is the right. LineRim
            // relies on this too.
            var outward = -(to - from).Direction().Left();
            for (var i = 0; i < count; i++)
            {
                var middle = Vector2.Lerp(from, to, (i + 0.5f) / count);
                if (terrain.Water[middle] < 0.6f) continue;
                var headroom = terrain.Headroom[middle + outward * 0.7f];
                // Order in Walls is order of preference. If none is low enough the last one is
                // used, so that the edge never has a gap for want of headroom.
                var wall = plan.Biome.Walls.FirstOrDefault(wall => wall.Height <= headroom) ?? plan.Biome.Walls[^1];
                Placements.Add(new Placement(wall, dice.Pick(wall.Meshes), middle.AtHeight(), outward.Yaw(),
                    new Vector3(length / count, 1, 1)));
            }
        }
    }

    private void LineRim(Vector2[] loop)
    {
        // Steps are much closer than the props, and most are turned down by the test of Taken
        // below, which sees the props just put down.
        foreach (var (point, heading) in Steps(loop.Legs(), 0.2f))
        {
            var (prop, scale) = (dice.Pick(plan.Biome.Rim), dice.Between(0.7f, 1.3f));
            var outward = prop.Radius * scale * dice.Between(prop.IsSolid ? 0.8f : 0.6f, 1.05f);

            // A hedge stands back far enough that what of it is solid ends where the edge does, and never juts out of it.
            if (!prop.IsSolid && prop.Footprint.Length > 0) outward = MathF.Max(outward, prop.Footprint[0].Reach * scale);
            var at = point - heading.Left() * outward;
            var isLandsEdge = terrain.Land[point] > -0.3f && terrain.Water[at] > 0.4f;
            // A prop of radius 0.5 needs 0.25 from whatever is taken, so its like may stand 0.75
            // away, where 1 would only just touch. That closes the row.
            if (isLandsEdge && terrain.Taken[at] > MathF.Min(prop.Radius * scale * 0.6f, 0.25f)) TryPutBelowSight(prop, at,
                scale);
        }
    }

    private void Strew(Scatter scatter, Vector2 min, Vector2 max, Area? within)
    {
        // Each scatter gets its own clumps, or different kinds would all gather in the same
        // places.
        var clumpSeed = dice.Whole(0, 1000);
        var others = scatter.Apart > 0 ? terrain.Walk.Blank() : null;
        for (var z = min.Y; z < max.Y; z += scatter.Spacing)
        {
            for (var x = min.X; x < max.X; x += scatter.Spacing)
            {
                var at = new Vector2(x + dice.Fraction() * scatter.Spacing, z + dice.Fraction() * scatter.Spacing);
                // Without an area or a distance to keep, the comparison is with null and so false,
                // and that limit doesn't apply.
                if (!scatter.Zone(terrain, at) || within?.DistanceTo(at) > 0 || others?[at] < scatter.Apart) continue;
                // Full cover skips the noise. Otherwise the limit rises with the cover, from -0.7
                // at 0 through 0 at a half, and whatever noise exceeds it stays bare.
                if (scatter.Cover < 1 && Noise.Rolling(at, 1.3f, clumpSeed) > (scatter.Cover - 0.5f) * 1.4f) continue;
                var (prop, scale) = (dice.Pick(scatter.Props), scatter.Size * dice.Between(0.8f, 1.25f));
                if (!HasRoom(prop, at, prop.Radius * scale)) continue;
                if (scatter.MayLoom && !terrain.IsKeptInView(at)) Put(prop, at, dice.Between(0, 360), new Vector3(scale));
                else if (!TryPutBelowSight(prop, at, scale)) continue;
                // The mark reaches beyond Apart so that the test above can tell near from far.
                // Only this scatter's own props are kept apart by it.
                others?.Add(Area.Circle(at, 0), scatter.Apart + 1);
                if (scatter.Skirt.Length > 0) AddSkirt(scatter.Skirt, at, MathF.Min(prop.Radius * scale, 0.5f));
            }
        }
    }

    private void AddSkirt(Prop[] skirt, Vector2 heart, float radius)
    {
        const int Count = 6;
        for (var i = 0; i < Count; i++)
        {
            var prop = dice.Pick(skirt);
            // One prop falls somewhere in each sixth of the circle, so the skirt is uneven but
            // never all on one side.
            var at = heart + Vector2.UnitY.Turned((i + dice.Fraction()) * 360 / Count) * (radius + dice.Between(0.05f, 0.35f));
            if (Zones.OffTrail(terrain, at) && terrain.Reserved[at] > 0.1f) TryPutBelowSight(prop, at, dice.Between(0.6f, 1));
        }
    }

    /// <summary>
    /// Small growth may nearly touch its neighbours, and beyond the edge crowns may overlap. A prop
    /// that would straddle the edge fails, as it is neither far enough out nor far enough in.
    /// </summary>
    private bool HasRoom(Prop prop, Vector2 at, float radius)
    {
        if (terrain.Trodden[at] < radius) return false;
        if (radius == 0) return terrain.Taken[at] > -0.1f;
        if (terrain.Walk[at] > radius * 0.8f) return terrain.Taken[at] > radius * 0.7f;

        // On open ground a tree needs room only for its trunk.
        var foot = prop.Solids.Length > 0 ? MathF.Min(radius, prop.Solids[0].Reach * 1.25f) : radius;
        var offWay = MathF.Min(MathF.Min(terrain.Trail[at], terrain.Deck[at] + 0.3f), terrain.Aisle[at]);
        var gap = prop.Solids.Length > 0 ? Passage : 0;
        // For a trunk that reaches 0.2, foot is 0.25: it must be more than that from ways and
        // reserved ground, and more than 1.05 from the edge and anything taken.
        return MathF.Min(offWay, terrain.Reserved[at]) > foot && MathF.Min(terrain.Taken[at], -terrain.Walk[at]) > foot + gap;
    }

    /// <summary>Puts a prop down, shrunk if need be so that it hides no more than the fringe of the open ground.</summary>
    private bool TryPutBelowSight(Prop prop, Vector2 at, float scale)
    {
        // Low props and those not plainly lit go down at the size asked for, as they are not
        // tested against sight lines.
        if (prop.Shading == Shading.Lit && prop.Height * scale > KneeHigh)
        {
            var crown = new Vector2(prop.Meshes[0].Extent.Max.X * scale / 2, 0);
            // The sides of the crown, halfway out, may rise 1 unit above their own headroom; the
            // middle may not.
            var headroom = MathF.Min(terrain.HeadroomAt(at),
                MathF.Min(terrain.Headroom[at + crown], terrain.Headroom[at - crown]) + 1);
            // Headroom is a height in the world, so the ground is taken off first. For a prop 3
            // high, 2.1 of room gives 0.7 and it is shrunk; 1.5 gives 0.5, too little for a
            // full-sized one, which is left out.
            var fitting = MathF.Max(headroom - terrain.HeightAt(at), KneeHigh) / prop.Height;
            if (fitting < MathF.Min(scale, LeastShrink)) return false;
            scale = MathF.Min(scale, fitting);
        }
        Put(prop, at, prop.KeepsHeading ? 0 : dice.Between(0, 360), new Vector3(scale), isOutside: terrain.Walk[at] > 0);
        return true;
    }

    private void Put(Prop prop, Vector2 at, float yaw, Vector3 scale, bool isOutside = false)
    {
        // Floating things ride on the water but rest on the ground where that is higher.
        var height = prop.Floats ? MathF.Max(Terrain.WaterLevel, terrain.HeightAt(at)) : terrain.HeightAt(at);
        var placement = new Placement(prop, dice.Pick(prop.Meshes), at.AtHeight(height), yaw, scale) { IsOutside = isOutside };
        Placements.Add(placement);
        // The circle covers the prop's rough extent; solids, where it has a footprint, are added
        // in their placed position. A prop with neither leaves no mark, so others may share its
        // spot.
        if (prop.Radius > 0) terrain.Taken.Add(Area.Circle(at, prop.Radius * scale.X), Terrain.NearReach * 0.7f);
        if (prop.Footprint.Length == 0) return;
        foreach (var solid in placement.Solids) terrain.Taken.Add(solid, Terrain.NearReach);
    }
}
