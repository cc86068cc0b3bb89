namespace Bowstead.Content.Screens.World;

internal static class WaypointScreen
{
    private const float ChartSide = 660;
    private const float RowPitch = 88;

    public static WaypointVidget Add(GameplayScene scene, Location location, LocationFacts facts)
    {
        var marks = location.Marks<WaypointMark>().ToList();
        var screen = scene.Screens.Area(ScreenNames.Waypoint);
        var body = screen.Window("Waypoint", 1460, 880, scene.Ui.CloseAll).Body;
        MapScreens.AddChart(body, location, ChartSide, (marker, index) => Number(marker, index).CentredAt(Anchors.Top, y: 14));

        var column = body.Area("Journeys").DownRight(680);
        var refresh = column.Group("Refresh").AcrossBottom(92);
        var view = screen.Add(new WaypointVidget
        {
            wires = scene.Wires,
            currentLocationColor = Skin.Blue,
            unlockedLocationColor = Skin.Green,
            lockedLocationColor = Skin.Grey,
            yourMana = column.Chip(Sprite.Named("icons/flask")).At(Anchors.TopRight).Amount,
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

        column.Term("Travel to", TextStyle.Heading).Aligned(Anchors.Left).Sized(480, 52).At(Anchors.TopLeft);
        var rows = marks.Select((_, index) => AddRow(column, index, view)).ToList();
        view.waypointButtons = [.. rows.Select(row => row.Button.Face)];
        view.waypointTexts = [.. rows.Select(row => row.Button.Caption)];
        view.costs = [.. rows.Select(row => row.Cost)];

        column.Term("Refresh explained", TextStyle.Note).AcrossBottom(104, up: 100);
        view.refreshCostText = Priced(refresh.Button("Refresh location", Skin.Violet, view.RefreshLocation).Stretched());
        return scene.Ui.waypointV = view;
    }

    private static (Button Button, Label Cost) AddRow(UiRect column, int index, WaypointVidget view)
    {
        var button = column.Button("", Skin.Grey, () => view.Travel(index)).Named($"Waypoint {index}").AcrossTop(80, down: 66 + index * RowPitch);
        Number(button.Content, index).CentredAt(Anchors.Left, 44, 5);
        return (button, Priced(button));
    }

    /// <summary>The flask is the label's child, so it hides with a price of nothing.</summary>
    private static Label Priced(Button button)
    {
        button.Caption.Stretched(left: 76, top: 4, right: 130, bottom: 14);
        var price = button.Content.Text("", TextStyle.Outlined).Sized(48, 48).At(Anchors.Right, -20, 5);
        price.Icon("icons/flask", 48).At(Anchors.Left, x: -48);
        return price;
    }

    private static Label Number(IWidget parent, int index) => parent.Text($"{index + 1}", TextStyle.Outlined).Sized(44);
}
