namespace Bowstead.Content.Screens.World;

/// <summary>
/// Explains the signs that one location's map draws, and lists what is gathered there. A monument's sign is explained only
/// while the map shows it: until then it is a question mark, and a kind that was not rolled here is never drawn at all.
/// Where the map draws big gathering spots, the list holds just their items, so that it names nothing the map leaves out.
/// </summary>
internal static class MapLegend
{
    private const float RowHeight = 59;
    private const float GatheredHeight = 150;

    /// <summary>The kinds of monument that have a sign of their own. The others show their resource.</summary>
    private static readonly string[] Monuments = ["chest", "cursed-chest", "gold", "well", "den", "sacrifice"];

    public static void Fill(Picture card, Location location, IEnumerable<(Sprite Sign, string Term, Func<bool> Shown)> landmarks,
        MapViget map)
    {
        var facts = LocationFacts.All.GetValueOrDefault(location.Name) ?? new LocationFacts();
        var rows = FixedSigns(location, facts).Select(sign => (sign.Sign, sign.Term, Shown: (Func<bool>)(() => true)))
            .Concat(MonumentSigns(facts).Select(sign => (sign.Sign, sign.Term, Shown: Drawn(map, sign.Sign))))
            .Concat(landmarks)
            .Select(row => (Line: Line(card, row.Sign, row.Term), row.Shown))
            .ToArray();
        card.Following(() => string.Concat(rows.Select(row => row.Shown() ? '1' : '0')), _ => Arrange(rows));

        var gathers = Gathered(facts);
        if (gathers.Length == 0) return;
        var gathered = card.Inset().AcrossBottom(GatheredHeight, up: 20, margin: 16);
        gathered.Term("Gathered here", TextStyle.Heading with { Size = 28 }).AcrossTop(44, down: 10, margin: 10);
        var icons = gathered.Area("Resources").AcrossBottom(100);
        foreach (var (index, item) in gathers.Index())
            icons.Icon(ItemCatalogue.IconOf(item), 66).InRow(index, gathers.Length, gap: 4).Called(item);
    }

    /// <summary>
    /// The items of the big gathering spots that the map draws, or, where there are none, all that is gathered.
    /// </summary>
    public static string[] Gathered(LocationFacts facts)
    {
        var drawn = facts.Monuments.Keys.Where(kind => !Monuments.Contains(Slug(kind))).ToArray();
        return drawn.Length > 0 ? drawn : facts.Gathers;
    }

    private static string Slug(string kind) => kind.ToLowerInvariant().Replace(' ', '-');

    private static UiRect Line(Picture card, Sprite sign, string term)
    {
        var line = card.Area(term);
        line.Icon(sign, 52).At(Anchors.Left);
        line.Term(term, TextStyle.Body with { Size = 28 }).Aligned(Anchors.Left).Stretched(left: 72, 0, 0, 0);
        return line;
    }

    private static void Arrange((UiRect Line, Func<bool> Shown)[] rows)
    {
        var row = 0;
        foreach (var (line, shown) in rows)
        {
            line.Active = shown();
            if (line.Active) line.AcrossTop(RowHeight, down: 20 + row++ * RowHeight, margin: 22);
        }
    }

    private static Func<bool> Drawn(MapViget map, Sprite sign) => () =>
        map.listOfVoprosiks.Any(marker => marker.Get<Picture>() is { Enabled: true } picture &&
            picture.Sprite?.Name == sign.Name);

    private static IEnumerable<(Sprite Sign, string Term)> FixedSigns(Location location, LocationFacts facts)
    {
        yield return Sign("hero");
        if (location.Marks<WaypointMark>().Any()) yield return Sign("waypoint");
        if (facts.Bosses.Length > 0) yield return Sign("boss");
    }

    private static IEnumerable<(Sprite Sign, string Term)> MonumentSigns(LocationFacts facts)
    {
        if (facts.Monuments.Count == 0) yield break;
        yield return Sign("question");
        foreach (var kind in facts.Monuments.Keys)
        {
            var name = Slug(kind);
            yield return Monuments.Contains(name) ? Sign(name) : (ItemCatalogue.IconOf(kind), kind);
        }
    }

    private static (Sprite Sign, string Term) Sign(string name) => (Sprite.Named($"map/{name}"), $"Legend {name}");
}
