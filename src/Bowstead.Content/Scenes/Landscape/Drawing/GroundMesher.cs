/*
 * Turns the terrain's fields into triangles, plot by plot and only when a plot's pieces are asked
 * for. Plots hands out bounds with a deferred builder; Tiles then adds squares, which split into
 * facets that are painted in coats or covered with water, and lays flagstones into the same ground
 * mesh. The two vertex lists are shared by the plots of one mesher and emptied by Tile. So plots
 * must be built one at a time, and each sequence of tiles read to its end before the next begins.
 */
using System.Runtime.InteropServices;
using Bowstead.Content.Scenes.Landscape.Geometry;
using Bowstead.Content.Scenes.Landscape.Planning;

namespace Bowstead.Content.Scenes.Landscape.Drawing;

/// <summary>Makes the faceted ground and the water on it, as square tiles that can be culled one by one.</summary>
internal sealed class GroundMesher(Terrain terrain, Coat[] coats)
{
    /// <summary>How far from open ground there are facets.</summary>
    public const float Reach = Terrain.Sight - 1;

    /// <summary>
    /// World units per facet. A tile is thus 7 * 0.6 = 4.2 units wide and a plot 8.4.
    /// </summary>
    private const float Facet = 0.6f;
    private const int FacetsPerTile = 7;
    private const int TilesPerPlot = 2;
    private const int FacetsPerPlot = TilesPerPlot * FacetsPerTile;
    /// <summary>
    /// Compared with the upward part of a unit normal: 0.72 is a slope of about 44 degrees, and
    /// anything steeper is cliff.
    /// </summary>
    private const float SteepestGrass = 0.72f;

    /// <summary>Nudged corners, flagstones and the beds of waters reach less far than this out of their plot.</summary>
    private const float PlotSlack = 1;

    /// <summary>This far from the shore, water hides its bed.</summary>
    private const float OpaqueWater = 2;

    private readonly Flagstones flagstones = new(terrain);
    private readonly List<Vertex> ground = [];
    private readonly List<Vertex> water = [];

    /// <summary>What is made at once, apart from the <see cref="Plots"/>.</summary>
    public static IEnumerable<SceneryPiece> Pieces(Terrain terrain) =>
        [.. terrain.RoundFloors.Select(new GroundMesher(terrain, coats: []).RoundFloor), .. Outskirts.Of(terrain)];

    public static IEnumerable<SceneryPlot> Plots(Terrain terrain)
    {
        var mesher = new GroundMesher(terrain, Coat.Of(terrain));
        var (first, last) = (terrain.Walk.Min / Facet, terrain.Walk.Max / Facet);
        for (var row = (int)first.Y; row <= last.Y; row += FacetsPerPlot)
        {
            for (var column = (int)first.X; column < last.X; column += FacetsPerPlot) yield return mesher.Plot(column, row);
        }
    }

    private SceneryPlot Plot(int column, int row)
    {
        var (min, max) = (new Vector2(column, row) * Facet, new Vector2(column + FacetsPerPlot, row + FacetsPerPlot) * Facet);
        var (bank, slack) = (terrain.Biome.BankHeight * 1.5f, new Vector3(PlotSlack));
        // The bounds are needed before any mesh exists, so they are estimated from the bank. A
        // bank height of 0.5 gives -1 to 1.75, slack included.
        var bounds = new Extent(min.AtHeight(MathF.Min(bank, 0)) - slack, max.AtHeight(MathF.Max(bank, 0)) + slack);
        return new SceneryPlot(bounds, () => Enumerable.Range(0, TilesPerPlot * TilesPerPlot)
            .SelectMany(i => Tiles(column + i % TilesPerPlot * FacetsPerTile, row + i / TilesPerPlot * FacetsPerTile)));
    }

    private IEnumerable<SceneryPiece> Tiles(int column, int row)
    {
        // Squares and stones must be added before either list is tested, as a tile of open water
        // may have no ground and a dry one no water.
        for (var i = 0; i < FacetsPerTile * FacetsPerTile; i++) AddSquare(column + i % FacetsPerTile, row + i / FacetsPerTile);
        var corner = new Vector2(column, row);
        flagstones.Lay(corner * Facet, (corner + new Vector2(FacetsPerTile)) * Facet, ground);
        if (ground.Count > 0) yield return Tile(ground, Shading.Lit);
        if (water.Count > 0) yield return Tile(water, Shading.Water);
    }

    private SceneryPiece RoundFloor(Area floor)
    {
        flagstones.LayRings(floor, ground);
        return Tile(ground, Shading.Lit);
    }

    private static SceneryPiece Tile(List<Vertex> vertices, Shading shading)
    {
        // The span looks straight into the list's storage, so the mesh has to be built before the
        // list is cleared for the next tile.
        var mesh = new Mesh(CollectionsMarshal.AsSpan(vertices));
        vertices.Clear();
        return new SceneryPiece(mesh, Matrix4x4.Identity, shading, CastsShadow: mesh.Extent.Max.Y > 0.9f);
    }

    private Vector3 Corner(int column, int row)
    {
        // The nudge depends on the grid indices alone, so squares and tiles that share a corner
        // agree on it and no cracks open. Noise of 1 moves it 0.27 of a facet, about 0.16 units.
        var nudge = new Vector2(Noise.Cell(column, row, 0, 1), Noise.Cell(column, row, 0, 2)) * 0.27f;
        var point = (new Vector2(column, row) + nudge) * Facet;
        return point.AtHeight(terrain.HeightAt(point));
    }

    private void AddSquare(int column, int row)
    {
        if (terrain.Walk[new Vector2(column, row) * Facet] > Reach) return;
        ReadOnlySpan<Vector3> round = [Corner(column, row), Corner(column, row + 1), Corner(column + 1, row + 1),
            Corner(column + 1, row)];
        // Picks the diagonal at random, so that the facets show no common grain. Turn 0 gives
        // corners 0-1-2 and 0-2-3, turn 1 gives 1-2-3 and 1-3-0; both keep the winding that makes
        // normals point up.
        var turn = Noise.Cell(column, row, 0, 3) > 0 ? 1 : 0;
        AddFacet([round[turn], round[turn + 1], round[turn + 2]]);
        AddFacet([round[turn], round[turn + 2], round[(turn + 3) % 4]]);
    }

    private void AddFacet(ReadOnlySpan<Vector3> corners)
    {
        var centre = (corners[0] + corners[1] + corners[2]) / 3;
        var fromWater = terrain.Water[centre.FromAbove()];
        // Water runs on for a facet's width beyond the shore, so that the ground cuts its edge
        // rather than the triangles.
        if (fromWater < Facet) AddWater(corners);
        // Ground is left out only a facet's width beyond where water turns opaque, so that the
        // bed's ragged end stays hidden.
        if (fromWater < -OpaqueWater - Facet) return;

        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Direction();
        var tone = 1 + Noise.At(centre, 0) * 0.028f;
        if (normal.Y < SteepestGrass) Fill(corners, normal, terrain.Biome.Colors.Cliff.Shade(tone * tone));
        else Paint(corners, 0, normal, tone);
    }

    /// <summary>
    /// Cuts a polygon along the edge of each coat in turn, so that paths have clean sides whatever the facets do.
    /// </summary>
    private void Paint(ReadOnlySpan<Vector3> polygon, int coatIndex, Vector3 normal, float tone)
    {
        if (coatIndex == coats.Length)
        {
            Fill(polygon, normal, terrain.Biome.Colors.LightPatch.Shade(tone));
            return;
        }

        var coat = coats[coatIndex];
        // Each side of the polygon adds at most a cut and a corner to either part, so twice the
        // corners is always enough room.
        Span<Vector3> covered = stackalloc Vector3[polygon.Length * 2];
        Span<Vector3> bare = stackalloc Vector3[polygon.Length * 2];
        var (coveredCount, bareCount) = (0, 0);
        var from = polygon[^1];
        var before = coat.Field[from.FromAbove()] - coat.Below;
        foreach (var to in polygon)
        {
            var after = coat.Field[to.FromAbove()] - coat.Below;
            // A change of sign means that this side crosses the coat's edge, and the cut belongs
            // to both parts. From -0.1 to 0.3 it lies at -0.1 / -0.4, a quarter of the way. The
            // signs differ, so the divisor is never 0.
            if (before < 0 != after < 0) covered[coveredCount++] = bare[bareCount++] = Vector3.Lerp(from, to,
                before / (before - after));
            if (after < 0) covered[coveredCount++] = to;
            else bare[bareCount++] = to;
            (from, before) = (to, after);
        }
        if (coveredCount > 0) Fill(covered[..coveredCount], normal, coat.Color.Shade(tone));
        // What this coat leaves bare goes to the next one, so earlier coats win where they
        // overlap. Cuts come in pairs, so a part that isn't empty has at least three corners, as
        // Fill needs.
        if (bareCount > 0) Paint(bare[..bareCount], coatIndex + 1, normal, tone);
    }

    private void Fill(ReadOnlySpan<Vector3> polygon, Vector3 normal, Color color)
    {
        var (first, previous) = (Shaded(polygon[0]), Shaded(polygon[1]));
        // Fans out from the first corner. Arguments are evaluated from left to right, so the old
        // previous is passed before it is replaced.
        foreach (var corner in polygon[2..]) ground.AddRange(first, previous, previous = Shaded(corner));

        Vertex Shaded(Vector3 position)
        {
            var point = position.FromAbove();
            // Cliffs keep their own colour; elsewhere the wild tint grows away from open land but
            // fades towards the water.
            var wildness = normal.Y < SteepestGrass ? 0 : terrain.Land[point].Ramp(-1, 2) * terrain.Water[point].Ramp(0, 2.5f);
            var nearProps = 0.8f + 0.2f * terrain.Taken[point].Ramp(-0.3f, 0.6f);
            return new Vertex(position, normal, Color.Mix(color, terrain.Biome.Colors.Wild, wildness * 0.85f).Shade(nearProps));
        }
    }

    private void AddWater(ReadOnlySpan<Vector3> corners)
    {
        var colors = terrain.Biome.Colors;
        foreach (var corner in corners)
        {
            // The field is negative in water, so this is positive there and negative on the strip
            // that runs under the shore.
            var fromShore = -terrain.Water[corner.FromAbove()];
            var color = Color.Mix(colors.Shallows, colors.Depths, terrain.DeepWater[corner.FromAbove()].Ramp(0.3f, -3));
            // Despite its name this is opacity: 0.7 at the shore, rising to 1 at the distance
            // where AddFacet may start to leave out the bed.
            var clarity = float.Lerp(0.7f, 1, fromShore.Ramp(0, OpaqueWater));
            water.Add(new Vertex(corner with { Y = Terrain.WaterLevel }, Vectors.Up, color.WithAlpha(clarity),
                terrain.Biome.WaterGlow, Along: fromShore / terrain.Biome.Surf));
        }
    }
}
