/*
 * Builds a static window of tips, one row for each entry in Tips, which the close button and the
 * button at the foot both leave through DetailsVidget.Close.
 */
namespace Bowstead.Content.Screens.Items;

/// <summary>A guide to handling items.</summary>
internal static class DetailsScreen
{
    private const float RowHeight = 124;

    private static readonly (string Icon, string Term)[] Tips =
    [
        ("icons/search", "Guide look"),
        ("items/leather-hood", "Guide wear"),
        ("items/roasted-meat", "Guide quick"),
        ("items/silver-armor", "Guide sets"),
    ];

    public static DetailsVidget Build(UiRect layer, WireControl wires)
    {
        var root = layer.Area("Details screen");
        var details = root.Add(new DetailsVidget { wires = wires });
        var body = root.Window("Guide title", 1200, 800, details.Close).Body;
        foreach (var (index, (icon, term)) in Tips.Index())
        {
            // Each row starts 138 below the last, its height plus a gap of 14. The four rows start
            // at 14, 152, 290 and 428, so a further tip would end at 690.
            var row = body.Inset().AcrossTop(RowHeight, down: 14 + index * (RowHeight + 14));
            row.Icon(icon, 92).At(Anchors.Left, 22);
            row.Term(term).Aligned(Anchors.Left).Stretched(left: 140, top: 6, right: 24, bottom: 6);
        }

        body.MainButton("Back to the bag", details.Close);
        return details;
    }
}
