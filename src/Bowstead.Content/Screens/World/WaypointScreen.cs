/*
 * Builds the waypoint window: a map with numbered marks, a row for each waypoint, and a card for
 * refreshing the location. Add lists the marks once, and that order ties the rest together: an
 * index gives a mark's number, its row, its entries in the FastTravelPreset and the argument to
 * view.Travel. The view is made before the rows because their clicks call it, and it receives
 * their buttons, texts and costs afterwards.
 */
namespace Bowstead.Content.Screens.World;

internal static class WaypointScreen
{
    private const float RowPitch = 126;

    public static WaypointVidget Add(GameplayScene scene, Location location, LocationFacts facts)
    {
        // Held as a list because it is walked several times below and each pass must see the same
        // order. Without waypoints it is empty, and no rows are made.
        var marks = location.Marks<WaypointMark>().ToList();
        var screen = scene.Screens.Area(ScreenNames.Waypoint);
        var body = screen.Window("Waypoint", 1580, 900, scene.Ui.CloseAll).Body;
        var chart = new Chart(body, location.Map);
        foreach (var (index, mark) in marks.Index())
            Number(chart.Mark(Sprite.Named("map/waypoint"), mark.Position), index).CentredAt(Anchors.Top, y: 24);

        var column = body.Area("Journeys").DownRight(680);
        var card = column.Card().AcrossBottom(250);
        card.Icon("icons/refresh", 84).At(Anchors.TopLeft, 22, -28);
        card.Term("Refresh explained", TextStyle.Note).Aligned(Anchors.Left)
            .Stretched(left: 124, top: 12, right: 16, bottom: 118);
        var refresh = card.Group("Refresh").AcrossBottom(92, up: 20, margin: 20);
        // The preset's locNames, costs and travelPositions run in parallel by mark. The cost is
        // the same for each, and a journey ends at the mark's Arrival, not at the Position drawn
        // on the map.
        var view = screen.Add(new WaypointVidget
        {
            wires = scene.Wires,
            currentLocationColor = Skin.Blue,
            unlockedLocationColor = Skin.Green,
            lockedLocationColor = Skin.Grey,
            yourMana = column.Chip(Sprite.Named("icons/flask")).At(Anchors.TopRight, -24).Called("Mana flasks").Amount,
            canvasGr = refresh,
            fastTravelPresets =
            [
                new FastTravelPreset
                {
                    name = location.Name,
                    refreshCost = facts.RefreshFlasks,
                    locNames = [.. marks.Select(mark => mark.Term)],
                    costs = [.. marks.Select(_ => facts.WaypointFlasks)],
                    travelPositions = [.. marks.Select(mark => mark.Arrival)],
                },
            ],
        });

        column.Term("Travel to", TextStyle.Heading).Aligned(Anchors.Left).Sized(460, 52).At(Anchors.TopLeft);
        var rows = marks.Select((_, index) => AddRow(column, index, view)).ToList();
        view.waypointButtons = [.. rows.Select(row => row.Button.Face)];
        view.waypointTexts = [.. rows.Select(row => row.Button.Caption)];
        view.costs = [.. rows.Select(row => row.Cost)];

        view.refreshCostText = Priced(refresh.Button("Refresh location", Skin.Violet, view.RefreshLocation).Stretched());
        return scene.Ui.waypointV = view;
    }

    private static (Button Button, Label Cost) AddRow(UiRect column, int index, WaypointVidget view)
    {
        // Rows are 126 apart and 116 high, which leaves a gap of 10: row 0 starts 66 down, row 1
        // at 192 and row 2 at 318.
        var button = column.Button("", Skin.Grey, () => view.Travel(index)).Named($"Waypoint {index}")
            .AcrossTop(RowPitch - 10, down: 66 + index * RowPitch);
        Number(button.Content, index).CentredAt(Anchors.Left, 50, 5);
        var price = Priced(button);
        // Priced has just stretched the caption for a plain button, so this has to come after it
        // to make room for the number on the left and the state below.
        button.Caption.Aligned(Anchors.Left).Stretched(left: 96, top: 10, right: 130, bottom: 58);
        var state = button.Content.Text("", TextStyle.Outlined with { Size = 26, Color = Skin.PaleGold }).Aligned(Anchors.Left)
            .Stretched(left: 96, top: 56, right: 130, bottom: 22);
        button.Following(() => button.Face.Color, color => state.Term = StateOf(view, color));
        return (button, price);
    }

    /// <summary>
    /// Reads a row's state back from its button's colour, so the three colours must differ. Rows
    /// are created grey, the locked colour, and read as unknown until their face changes; a colour
    /// that is neither blue nor grey counts as open.
    /// </summary>
    private static string StateOf(WaypointVidget view, Color color) =>
        color == view.currentLocationColor ? "Waypoint here" : color == view.lockedLocationColor ? "Waypoint unknown"
            : "Waypoint open";

    /// <summary>The flask is the label's child, so it hides with a price of nothing.</summary>
    private static Label Priced(Button button)
    {
        // The right margin of 130 clears the price, which takes 20 + 48 for the label and 48 more
        // for the flask to its left, 116 in all.
        button.Caption.Stretched(left: 76, top: 4, right: 130, bottom: 14);
        var price = button.Content.Text("", TextStyle.Outlined).Sized(48, 48).At(Anchors.Right, -20, 5);
        price.Icon("icons/flask", 48).At(Anchors.Left, x: -48);
        return price;
    }

    private static Picture Number(IWidget parent, int index)
    {
        // Shown numbers start at one, so index 0 reads 1 both on the map and on its row.
        var badge = parent.Image("ui/round").Tinted(Skin.HudButton).Sized(54);
        badge.Image("ui/round-gloss").Text($"{index + 1}", TextStyle.Outlined with { Size = 28 });
        return badge;
    }
}
