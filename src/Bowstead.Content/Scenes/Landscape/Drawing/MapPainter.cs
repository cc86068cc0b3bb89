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
    private static readonly Color Ink = Color.Hex("#1a1422");

    private readonly StringBuilder svg = new();

    public string Paint(Vector2 centre, float span)
    {
        var colors = terrain.Biome.Colors;
        var corner = centre - new Vector2(span / 2);
        var wild = terrain.Biome.IsFlooded ? colors.Depths : Color.Mix(colors.Wild, Ink, 0.45f);
        Write($"<svg xmlns='http://www.w3.org/2000/svg' width='{Pixels}' height='{Pixels}' viewBox='0 0 {span} {span}'>");
        Write($"<rect width='{span}' height='{span}' fill='{wild.ToHex()}'/>");
        Write($"<g transform='translate({-corner.X} {corner.Y + span}) scale(1 -1)' fill-rule='evenodd' stroke-linejoin='round'>");
        Region(terrain.Walk, 5, Color.Mix(wild, colors.Wild, 0.3f));
        Region(terrain.Walk, 2.2f, Color.Mix(wild, colors.Wild, 0.65f));
        Region(terrain.Water, 0, terrain.Biome.IsFlooded ? wild : colors.Depths);
        Symbols(at => terrain.Land[at] > 0, wild);
        Region(terrain.Walk, 0.4f, Color.Mix(wild, Ink, 0.7f));
        Region(terrain.Walk, 0, colors.LightPatch.Shade(1.12f));
        Region(Both(terrain.Walk, terrain.Patches), 0, colors.Ground.Shade(1.12f));
        Region(Both(terrain.Walk, terrain.Trail), 0, colors.Trail.Shade(1.1f));
        Region(Both(terrain.Walk, terrain.Paving), 0, terrain.Biome.Pavement.Stone);
        Region(Both(terrain.Walk, terrain.Water), 0, colors.Shallows);
        Region(terrain.Deck.Derive((x, z) => MathF.Max(terrain.Deck[x, z], terrain.DeepWater[x, z] - 0.6f)), 0,
            terrain.Biome.Decking.Color);
        Symbols(at => terrain.Land[at] <= 0, wild);
        svg.Append("</g>");
        Vignette(span);
        return svg.Append("</svg>").ToString();
    }

    private static DistanceField Both(DistanceField first, DistanceField second) =>
        first.Derive((x, z) => MathF.Max(first[x, z], second[x, z]));

    /// <summary>Darkens toward the border, where the minimap runs off the picture.</summary>
    private void Vignette(float span)
    {
        const int Steps = 12;
        for (var step = 1; step <= Steps; step++)
        {
            Write($"<rect width='{span}' height='{span}' fill='none' stroke='{Ink.ToHex()}' ");
            Write($"stroke-width='{step * 0.6f}' stroke-opacity='{0.4f / step}'/>");
        }
    }

    private void Region(DistanceField field, float level, Color color)
    {
        Write($"<path fill='{color.ToHex()}' d='");
        foreach (var loop in Contours.Trace(field, level, tolerance: 0.06f))
        {
            svg.Append('M');
            foreach (var point in loop) Write($"{point.X:0.##} {point.Y:0.##} ");
            svg.Append('Z');
        }
        svg.Append("'/>");
    }

    private void Symbols(Func<Vector2, bool> where, Color wild)
    {
        foreach (var placement in placements.OrderByDescending(placement => placement.Position.Z))
        {
            var at = placement.Position.FromAbove();
            if (placement.Prop.OnMap is not { } own || !where(at)) continue;
            var color = Color.Mix(own, wild, 0.15f + terrain.Walk[at].Ramp(-3, 8) * 0.8f);
            var half = (placement.Mesh.Extent.Size * placement.Scale).FromAbove() * 0.45f;
            Write($"<g transform='translate({at.X:0.#} {at.Y:0.#}) rotate({-placement.Yaw:0})' ");
            Write($"fill='{color.ToHex()}' stroke='{color.Shade(0.7f).ToHex()}' stroke-width='0.14'>");
            if (placement.Prop.Radius > 0) Write($"<circle r='{half.X:0.##}'/></g>");
            else Write($"<path d='M{-half.X:0.##} {-half.Y:0.##}H{half.X:0.##}V{half.Y:0.##}H{-half.X:0.##}Z'/></g>");
        }
    }

    private void Write(FormattableString text) => svg.Append(text.ToString(CultureInfo.InvariantCulture));
}
