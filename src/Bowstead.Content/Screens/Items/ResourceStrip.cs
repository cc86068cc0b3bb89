/*
 * Builds the strip of counted resource icons at the middle of the screen's upper edge. A
 * ResourcesVidget makes the entries from the Entry template and reports their number through
 * Rebuilt, upon which Fit centres and scales the whole strip.
 */
namespace Bowstead.Content.Screens.Items;

internal static class ResourceStrip
{
    private const float WidestStrip = 1800;
    private const float EntryWidth = 120;

    private static readonly Template Entry = new("Resource", () =>
    {
        var root = new UiRect("Resource").Sized(EntryWidth, 64);
        var chip = root.Chip(null, width: EntryWidth);
        chip.Amount.Stretched(left: 52, top: 0, right: 8, bottom: 0);
        // No item is known yet, so the tooltip stays without one until a rule sets it on the
        // helper.
        root.WithTooltip();
        root.Add(new CountedIcon { pic = chip.Symbol, num = chip.Amount });
        return root;
    });

    public static ResourcesVidget Build(UiRect layer)
    {
        var root = layer.Area("Resource strip").Sized(0).CentredAt(Anchors.Centre, y: UiCanvas.ReferenceSize.Y / 2);
        var strip = root.Add(new ResourcesVidget { resPrefab = Entry });
        strip.Rebuilt += count => Fit(root, count);
        return strip;
    }

    /// <summary>Centres the entries, and shrinks a bag's worth of them to the screen's width.</summary>
    private static void Fit(UiRect root, int count)
    {
        // With no entries both places are that of index 0, so the span is 120 and the scale 1.
        // With places from 0 to 1880 the span is 2000, the scale 0.9 and the offset -846.
        var (first, last) = (ResourcesVidget.PlaceOf(0, count).X, ResourcesVidget.PlaceOf(Math.Max(0, count - 1), count).X);
        var scale = MathF.Min(1, WidestStrip / (last - first + EntryWidth));
        root.Scale = new Vector3(scale);
        root.Offset = root.Offset with { X = -(first + last) / 2 * scale };
    }
}
