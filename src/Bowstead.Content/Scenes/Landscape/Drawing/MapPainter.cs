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
    private static readonly Color Planks = Color.Hex("#a87848");

    private readonly StringBuilder svg = new();

    public string Paint(Vector2 centre, float span)
    {
        var colors = terrain.Biome.Colors;
        var corner = centre - new Vector2(span / 2);
        var wild = Color.Mix(colors.Wild, Ink, 0.45f);
        Write($"<svg xmlns='http://www.w3.org/2000/svg' width='{Pixels}' height='{Pixels}' viewBox='0 0 {span} {span}'>");
        Write($"<rect width='{span}' height='{span}' fill='{wild.ToHex()}'/>");
        Write($"<g transform='translate({-corner.X} {corner.Y + span}) scale(1 -1)' fill-rule='evenodd' stroke-linejoin='round'>");
        Region(terrain.Walk, 5, Color.Mix(wild, colors.Wild, 0.3f));
        Region(terrain.Walk, 2.2f, Color.Mix(wild, colors.Wild, 0.65f));
        Region(terrain.Land, 0.45f, Color.Mix(wild, Ink, 0.6f));
        Region(terrain.Land, 0, colors.LightPatch);
        Region(Both(terrain.Land, terrain.Patches), 0, colors.Ground);
        Region(terrain.Trail, 0, colors.Trail);
        Region(Both(terrain.Land, terrain.Paving), 0, colors.Flagstone);
        Region(InSight(terrain.Water), 0.3f, colors.Shore);
        Region(InSight(terrain.Water), 0, colors.Shallows);
        Region(InSight(terrain.DeepWater), -0.9f, colors.Depths);
        Region(terrain.Deck.Derive((x, z) => MathF.Max(terrain.Deck[x, z], terrain.DeepWater[x, z] - 0.6f)), 0, Planks);
        foreach (var placement in placements.OrderByDescending(placement => placement.Position.Z)) Symbol(placement, wild);
        return svg.Append("</g></svg>").ToString();
    }

    private static DistanceField Both(DistanceField first, DistanceField second) =>
        first.Derive((x, z) => MathF.Max(first[x, z], second[x, z]));

    private DistanceField InSight(DistanceField field) => field.Derive((x, z) => MathF.Max(field[x, z], MathF.Min(terrain.Land[x, z], terrain.Walk[x, z]) - 5.5f));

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

    private void Symbol(Placement placement, Color wild)
    {
        var at = placement.Position.FromAbove();
        if (placement.Prop.OnMap is not { } own || terrain.Walk[at] > 5.5f) return;
        var color = Color.Mix(own, wild, terrain.Walk[at].Ramp(-1, 6) * 0.9f);
        var size = placement.Mesh.Extent.Size * placement.Scale * 0.85f;
        var rounding = placement.Prop.Footprint.Length > 0 ? 0.2f : size.X;
        Write($"<rect transform='translate({at.X:0.#} {at.Y:0.#}) rotate({-placement.Yaw:0})' x='{-size.X / 2:0.##}' y='{-size.Z / 2:0.##}' ");
        Write($"width='{size.X:0.##}' height='{size.Z:0.##}' rx='{rounding:0.##}' fill='{color.ToHex()}' ");
        Write($"stroke='{color.Shade(0.7f).ToHex()}' stroke-width='0.14'/>");
    }

    private void Write(FormattableString text) => svg.Append(text.ToString(CultureInfo.InvariantCulture));
}
