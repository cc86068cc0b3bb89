namespace Bowstead.Content.Screens.World;

/// <summary>Explains the signs that one location's map can show, and lists what is gathered there.</summary>
internal static class MapLegend
{
    private const float RowHeight = 59;
    private const float GatheredHeight = 150;

    /// <summary>The kinds of monument that have a sign of their own. The others show their resource.</summary>
    private static readonly string[] Monuments = ["chest", "cursed-chest", "gold", "well", "den", "sacrifice"];

    public static void Fill(Picture card, Location location, IEnumerable<(Sprite Sign, string Term)> landmarks)
    {
        var facts = LocationFacts.All.GetValueOrDefault(location.Name) ?? new LocationFacts();
        var signs = SignsOf(location, facts).Select(name => (Sprite.Named($"map/{name}"), $"Legend {name}"));
        foreach (var (row, (sign, term)) in signs.Concat(landmarks).Index())
        {
            var line = card.Area(term).AcrossTop(RowHeight, down: 20 + row * RowHeight, margin: 22);
            line.Icon(sign, 52).At(Anchors.Left);
            line.Term(term, TextStyle.Body with { Size = 28 }).Aligned(Anchors.Left).Stretched(left: 72, 0, 0, 0);
        }

        if (facts.Gathers.Length == 0) return;
        var gathered = card.Inset().AcrossBottom(GatheredHeight, up: 20, margin: 16);
        gathered.Term("Gathered here", TextStyle.Heading with { Size = 28 }).AcrossTop(44, down: 10, margin: 10);
        var icons = gathered.Area("Resources").AcrossBottom(100);
        foreach (var (index, item) in facts.Gathers.Index())
            icons.Icon(ItemCatalogue.IconOf(item), 66).InRow(index, facts.Gathers.Length, gap: 4).Called(item);
    }

    private static IEnumerable<string> SignsOf(Location location, LocationFacts facts)
    {
        yield return "hero";
        if (location.Marks<WaypointMark>().Any()) yield return "waypoint";
        if (facts.Bosses.Length > 0) yield return "boss";
        if (facts.Monuments.Count > 0) yield return "question";
        foreach (var kind in Monuments.Intersect(facts.Monuments.Keys.Select(kind => kind.ToLowerInvariant().Replace(' ', '-'))))
            yield return kind;
    }
}
