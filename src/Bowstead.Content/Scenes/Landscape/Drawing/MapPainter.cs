/*
 * Writes one SVG document into a string builder, back to front, so whatever is written later
 * covers what came before. Paint sets up a group in world coordinates with y up, then adds the
 * surroundings, water, wilderness symbols, open ground with its surfaces, and landmarks. Areas are
 * contours of distance fields, which are negative inside, so a positive level grows an area and a
 * negative one shrinks it. The builder is never emptied, so a painter makes a single map.
 */
using System.Globalization;
using System.Text;
using Bowstead.Content.Scenes.Landscape.Dressing;
using Bowstead.Content.Scenes.Landscape.Geometry;
using Bowstead.Content.Scenes.Landscape.Planning;

namespace Bowstead.Content.Scenes.Landscape.Drawing;

/// <summary>Draws a location from above as SVG, from the very fields that its ground is made of.</summary>
internal sealed class MapPainter(Terrain terrain, IReadOnlyList<Placement> placements)
{
    private const int Pixels = 1024;
    private const int SymbolsAcross = 23;

    /// <summary>Where the noise is below this, the wilderness is left bare.</summary>
    private const float Clearings = -0.3f;

    /// <summary>
    /// T mirrors the control point of the first curve, so a crest is followed by an equal trough;
    /// the wave is one unit long and is scaled by its group.
    /// </summary>
    private const string Wave = "M-.5 0Q-.25.22 0 0T.5 0";
    private static readonly Color Ink = Color.Hex("#1a1422");

    private readonly StringBuilder svg = new();

    /// <summary>The colour of the map far from any path.</summary>
    public static Color WildOf(Biome biome) => biome.IsFlooded ? biome.Colors.Depths : Color.Mix(biome.Colors.Wild, Ink, 0.35f);

    public string Paint(Vector2 centre, float span)
    {
        var colors = terrain.Biome.Colors;
        var corner = centre - new Vector2(span / 2);
        var wild = WildOf(terrain.Biome);
        Write($"<svg xmlns='http://www.w3.org/2000/svg' width='{Pixels}' height='{Pixels}' viewBox='0 0 {span} {span}'>");
        Write($"<rect width='{span}' height='{span}' fill='{wild.ToHex()}'/>");
        // SVG counts y downwards, so the group is flipped and moved back into view. With centre 0,
        // 0 and span 40, the point -20, 20 lands at 0, 0. Even-odd filling turns a loop inside
        // another into a hole, whichever way it runs.
        Write(
            $"<g transform='translate({-corner.X} {corner.Y + span}) scale(1 -1)' fill-rule='evenodd' stroke-linejoin='round'>");
        Region(terrain.Walk, 5, Color.Mix(wild, colors.Wild, 0.3f));
        Region(terrain.Walk, 2.2f, Color.Mix(wild, colors.Wild, 0.65f));
        if (!terrain.Biome.IsFlooded) Waters(colors);
        Wilderness(corner, span, wild);
        // Slightly larger than the open ground and drawn just before it, so only a dark outline
        // remains visible.
        Region(terrain.Walk, 0.45f, Color.Mix(wild, Ink, 0.7f));
        Region(terrain.Walk, 0, colors.LightPatch.Shade(1.12f));
        Region(Both(terrain.Walk, terrain.Patches), 0, colors.Ground.Shade(1.12f));
        Region(Both(terrain.Walk, terrain.Trail), 0, colors.Trail.Shade(1.1f));
        Region(Both(terrain.Walk, terrain.Paving), 0, terrain.Biome.Pavement.Stone);
        Region(Both(terrain.Walk, terrain.Water), 0, colors.Shallows);
        // Decks are drawn only over deep water or within 0.6 of it, the same limit at which
        // Dresser stops laying planks.
        Region(terrain.Deck.Derive((x, z) => MathF.Max(terrain.Deck[x, z], terrain.DeepWater[x, z] - 0.6f)), 0,
            terrain.Biome.Decking.Color);
        Landmarks(wild);
        return svg.Append("</g></svg>").ToString();
    }

    /// <summary>
    /// The larger of two distances is negative only where both are, so this is the overlap of two
    /// areas.
    /// </summary>
    private static DistanceField Both(DistanceField first, DistanceField second) =>
        first.Derive((x, z) => MathF.Max(first[x, z], second[x, z]));

    private void Waters(GroundColors colors)
    {
        Region(terrain.Water, 0.3f, Color.Mix(colors.Depths, Ink, 0.6f));
        Region(terrain.Water, 0, Color.Mix(colors.Depths, colors.Shallows, 0.6f));
        Region(terrain.Water, -0.7f, colors.Depths);
    }

    /// <summary>Rows of the biome's symbol, or of waves, drawn from north to south so that the nearer ones overlap.</summary>
    private void Wilderness(Vector2 corner, float span, Color wild)
    {
        var tint = terrain.Biome.Colors.LightPatch;
        // A fixed seed gives the same map for the same terrain. The cells share one sequence, so
        // an extra draw anywhere changes the cells after it.
        var (dice, step) = (new Dice(seed: 1), span / SymbolsAcross);
        for (var row = SymbolsAcross; row >= 0; row--)
            for (var column = 0; column <= SymbolsAcross; column++)
            {
                // Every other row is moved by half a cell, and each symbol strays up to 0.3 of a
                // cell from its place.
                var at = corner + (new Vector2(column + row % 2 / 2f, row) + dice.InCircle() * 0.3f) * step;
                var size = step * dice.Between(0.85f, 1.25f);
                // Keeps symbols off the open ground by about half their width, which grows with
                // their size.
                if (terrain.Walk[at] < size * 0.55f || Noise.Rolling(at, step * 4, seed: 2) < Clearings) continue;

                Write($"<g transform='translate({at.X:0.#} {at.Y:0.#}) scale({size:0.##})' stroke-linecap='round'>");
                // Near a shore neither case holds and the group stays empty, so no tree stands
                // half in the water.
                if (terrain.Biome.IsFlooded || terrain.Water[at] < -size * 0.6f) Ripple(dice);
                else if (terrain.Water[at] > size * 0.5f) Symbol(Color.Mix(wild, tint, dice.Between(0.1f, 0.32f)));
                svg.Append("</g>");
            }
    }

    private void Ripple(Dice dice)
    {
        if (dice.Passes(0.3f)) Write($"<path d='{Wave}' fill='none' stroke='#fff' stroke-opacity='.22' stroke-width='.08'/>");
    }

    private void Symbol(Color color)
    {
        var (symbol, rim) = (terrain.Biome.OnMap, Color.Mix(color, Ink, 0.65f));
        Write($"<path d='{symbol.Shape}' fill='{color.ToHex()}' stroke='{rim.ToHex()}' stroke-width='.07'/>");
        Write($"<path d='{symbol.Lit}' fill='{color.Shade(1.3f).ToHex()}'/>");
    }

    private void Region(DistanceField field, float level, Color color)
    {
        Write($"<path fill='{color.ToHex()}' d='");
        // All loops go into one path, because even-odd filling can cut holes only within the same
        // path. Number pairs after the first M count as lines.
        foreach (var loop in Contours.Trace(field, level, tolerance: 0.06f))
        {
            svg.Append('M');
            foreach (var point in loop) Write($"{point.X:0.##} {point.Y:0.##} ");
            svg.Append('Z');
        }
        svg.Append("'/>");
    }

    private void Landmarks(Color wild)
    {
        // The far ones, with the larger Z, come first, so that nearer landmarks overlap them.
        foreach (var placement in placements.OrderByDescending(placement => placement.Position.Z))
        {
            var at = placement.Position.FromAbove();
            if (placement.Prop.OnMap is not { } own || terrain.Land[at] > 0) continue;
            // Landmarks fade into the wilderness: 15% of its colour well inside the open ground,
            // up to 95% at 8 units beyond it.
            var color = Color.Mix(own, wild, 0.15f + terrain.Walk[at].Ramp(-3, 8) * 0.8f);
            // 0.45 of the scaled size is half of it less a tenth, so a prop 2 units wide gets a
            // half-width of 0.9.
            var half = (placement.Mesh.Extent.Size * placement.Scale).FromAbove() * 0.45f;
            // In the flipped group a positive SVG rotation turns anticlockwise, so the yaw is
            // negated.
            Write($"<g transform='translate({at.X:0.#} {at.Y:0.#}) rotate({-placement.Yaw:0})' ");
            Write($"fill='{color.ToHex()}' stroke='{color.Shade(0.7f).ToHex()}' stroke-width='0.14'>");
            if (placement.Prop.Radius > 0) Write($"<circle r='{half.X:0.##}'/></g>");
            else Write($"<path d='M{-half.X:0.##} {-half.Y:0.##}H{half.X:0.##}V{half.Y:0.##}H{-half.X:0.##}Z'/></g>");
        }
    }

    /// <summary>
    /// Numbers must have a decimal point whatever the machine's culture, as a comma would split a
    /// coordinate in two. Interpolated text with numbers should therefore go through here, not
    /// straight to the builder.
    /// </summary>
    private void Write(FormattableString text) => svg.Append(text.ToString(CultureInfo.InvariantCulture));
}
