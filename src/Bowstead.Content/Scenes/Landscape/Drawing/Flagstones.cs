/*
 * Builds paving as loose triangles, appended to a vertex list that the caller owns. Lay walks a
 * grid of stone centres and LayRings walks rings and spokes; both hand outlines to AddStone, which
 * may drop a stone as decayed and otherwise adds a flat top with one bevel per side. Variation
 * comes from noise at positions, not from a running generator, so the order in which rectangles
 * are laid changes nothing. Outlines must run clockwise, since a bevel takes the left of its side
 * as outward.
 */
using Bowstead.Content.Scenes.Landscape.Dressing;
using Bowstead.Content.Scenes.Landscape.Geometry;
using Bowstead.Content.Scenes.Landscape.Planning;

namespace Bowstead.Content.Scenes.Landscape.Drawing;

/// <summary>
/// Lays bevelled stones wherever the terrain is paved: in rings on a round floor, elsewhere in the biome's bond.
/// </summary>
internal sealed class Flagstones(Terrain terrain)
{
    private const float Top = 0.012f;
    private const float Joint = 0.016f;
    private const float Bevel = 0.035f;
    private const float RingWidth = 0.5f;

    private readonly Pavement pavement = terrain.Biome.Pavement;

    /// <summary>Adds the stones of the bond that belong to a rectangle of the map.</summary>
    public void Lay(Vector2 min, Vector2 max, List<Vertex> vertices)
    {
        var step = pavement.Size * pavement.Bond switch
        {
            Bond.Cobbles => new Vector2(1, 0.866f),
            Bond.Slabs => new Vector2(1.4f, 1),
            _ => new Vector2(1.414f, 0.707f),
        };
        // The lower bound is included and the upper is not, so touching rectangles share no stone.
        // With a step of 0.5, 0 to 4.2 takes rows 0 to 8, and the next rectangle starts at 9.
        for (var row = (int)MathF.Ceiling(min.Y / step.Y); row < max.Y / step.Y; row++)
        {
            for (var column = (int)MathF.Ceiling(min.X / step.X); column < max.X / step.X; column++)
            {
                // Odd rows move half a step. Rows can be negative, where -1 & 1 is 1 but -1 % 2
                // would be -1.
                var centre = new Vector2(column + (row & 1) * 0.5f, row) * step;
                if (terrain.Bonded[centre] > 0 || terrain.Water[centre] < 0.4f) continue;
                // Stones that straddle the rim of a round floor are kept, as its higher rings
                // cover them; leaving them out would open a gap.
                if (terrain.RoundFloors.Any(floor => floor.DistanceTo(centre) < -pavement.Size / 2)) continue;
                var isAccent = pavement.Bond == Bond.Diamonds && (row & 1) == 1;
                AddStone(Outline(centre, step), isAccent ? pavement.Accent : pavement.Stone, Top, vertices);
            }
        }
    }

    /// <summary>Adds a round floor. It lies a little higher than the bond, whose cut edge it hides.</summary>
    public void LayRings(Area floor, List<Vertex> vertices)
    {
        var rings = (int)MathF.Round(floor.Rounding / RingWidth);
        for (var ring = 0; ring < rings; ring++)
        {
            // The innermost ring starts at a tenth of its width, because stones that met in the
            // centre would have an inner side of no length and so no direction.
            var (inner, outer) = (floor.Rounding * MathF.Max(ring, 0.1f) / rings, floor.Rounding * (ring + 1) / rings);
            var count = 6 + ring * 4;
            for (var i = 0; i < count; i++)
            {
                var (from, to) = (Spoke(i + ring * 0.5f), Spoke(i + 1 + ring * 0.5f));
                // Counts from the rim inwards, so the outermost ring is an accent and so is every
                // fourth one inside it: with 5 rings, rings 4 and 0.
                var color = (rings - ring) % 4 == 1 ? pavement.Accent : pavement.Stone;
                Vector2[] outline = [from * inner, from * outer, to * outer, to * inner];
                AddStone(Array.ConvertAll(outline, corner => floor.Centre + corner), color, Top * 1.5f, vertices);
            }

            Vector2 Spoke(float index) => Vector2.UnitY.Turned(360 * index / count);
        }
    }

    /// <summary>The corners of one stone, clockwise. Neighbours shift the corners that they share alike.</summary>
    private Vector2[] Outline(Vector2 centre, Vector2 step)
    {
        Vector2[] corners = pavement.Bond switch
        {
            Bond.Cobbles =>
                [new(0, 2 / 3f), new(0.5f, 1 / 3f), new(0.5f, -1 / 3f), new(0, -2 / 3f), new(-0.5f, -1 / 3f), new(-0.5f, 1 / 3f)],
            Bond.Slabs => [new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f)],
            _ => [new(0, 1), new(0.5f, 0), new(0, -1), new(-0.5f, 0)],
        };
        return Array.ConvertAll(corners, corner => Shifted(centre + corner * step));

        // The shift depends on where a corner is, not on whose it is, which keeps joints even.
        // Slabs read the noise at their row's height, so both ends of a joint move alike and it
        // stays upright.
        Vector2 Shifted(Vector2 point) => point + pavement.Size * pavement.Bond switch
        {
            Bond.Cobbles => new Vector2(Noise.Rolling(point, 0.3f, 1), Noise.Rolling(point, 0.3f, 2)) * 0.27f,
            Bond.Slabs => new Vector2(Noise.Rolling(point with { Y = centre.Y }, 0.3f, 1) * 0.5f, 0),
            _ => Vector2.Zero,
        };
    }

    private void AddStone(Vector2[] outline, Color stone, float height, List<Vertex> vertices)
    {
        var centre = outline.Aggregate(Vector2.Add) / outline.Length;
        var luck = Noise.At(centre.AtHeight(), 5);
        var neglect = terrain.Patches[centre].Ramp(0.2f, -0.6f) + terrain.Paving[centre].Ramp(-0.5f, 0) * 0.5f;
        // Luck becomes a share from 0 to 1; the more neglect and decay, the more stones are
        // missing. Without decay none are dropped here.
        if ((luck + 1) / 2 < neglect * pavement.Decay) return;

        var weathered = Color.Mix(stone, terrain.Biome.Colors.Ground, neglect * pavement.Decay * 0.6f);
        var color = weathered.Shade(1 + Noise.At(centre.AtHeight(), 6) * 0.07f);
        var foot = Array.ConvertAll(outline, corner => Inset(corner, Joint).AtHeight(height - Top * 0.6f));
        var top = Array.ConvertAll(outline, corner => Inset(corner, Joint + Bevel).AtHeight(height));
        AddPolygon(top, Vectors.Up);
        for (var i = 0; i < outline.Length; i++)
        {
            var next = (i + 1) % outline.Length;
            // A height of 1.7 to 1 outward leans the normal further than the real slope, which
            // rises 0.0072 over about 0.035, so edges stand out in the light.
            var outward = (outline[next] - outline[i]).Direction().Left();
            AddPolygon([foot[i], foot[next], top[next], top[i]], outward.AtHeight(1.7f).Direction());
        }

        // The noise is the same for the foot and the top of a corner, so wear widens the joint but
        // leaves the bevel's width alone.
        Vector2 Inset(Vector2 corner, float by) =>
            corner + (centre - corner)
                .Direction() * (by + pavement.Decay * 0.04f * (Noise.At((corner + centre).AtHeight(), 7) + 1));

        void AddPolygon(ReadOnlySpan<Vector3> corners, Vector3 normal)
        {
            var nearWalls = color.Shade(1 - 0.2f * terrain.Land[centre].Ramp(-1.2f, 0.2f));
            for (var i = 2; i < corners.Length; i++)
                vertices.AddRange(new(corners[0], normal, nearWalls), new(corners[i - 1], normal, nearWalls),
                    new(corners[i], normal, nearWalls));
        }
    }
}
