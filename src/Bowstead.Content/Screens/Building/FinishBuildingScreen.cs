/*
 * Builds the window where a building is finished by paying its resources. FinishBuildingVidget
 * holds the rule and gets the picture, the button and up to three cost rows, along with a table of
 * costs made from BuildingTable. When it raises Formed, the handlers added here read whatBuilding
 * and fill in the name, the description and what the player owns. So whatBuilding has to be set,
 * to a building in the table, before Formed is raised.
 */
namespace Bowstead.Content.Screens.Building;

internal static class FinishBuildingScreen
{
    /// <summary>
    /// Tied to the three numbered sets of fields on FinishBuildingVidget and its PlayerStats; a
    /// higher number here would make rows that nothing hands over.
    /// </summary>
    private const int MostCosts = 3;
    private const float RowHeight = 112;

    public static void AddTo(GameplayScene scene, BuildingControl control)
    {
        var root = scene.Screens.Area(ScreenNames.FinishBuilding);
        var body = root.Window("Finish building", 1240, 780, scene.Ui.CloseAll).CentredAt(Anchors.Centre, y: -30).Body;
        var stage = body.Inset().DownLeft(560);
        var picture = stage.Spotlight(Skin.Gold, 500).CentredAt(Anchors.Centre, y: 10).Icon(Skin.Empty, 450);
        var name = stage.Text("", TextStyle.Title).AcrossTop(70, down: 16, margin: 16);
        var about = stage.Text().AcrossBottom(96, up: 12, margin: 20);

        var column = body.Area("Cost").DownRight(570);
        column.Term("Finish hint", TextStyle.Note).AcrossTop(84, down: 6, margin: 10);
        var button = column.MainButton("Finish it");
        var screen = new FinishBuildingVidget
        {
            wires = scene.Wires,
            buildingPicture = picture,
            buttonBg = button.Face,
            colorGood = Skin.Green,
            colorBlocked = Skin.Grey,
            campfireVFX = control.campfireVFX,
            furnanceVFX = control.furnanceVFX,
            buildingsResources =
                [.. BuildingTable.All.Where(row => row.Value.Cost.Count > 0).Select(row => CostOf(row.Key, [.. row.Value.Cost]))],
        };
        // ToArray builds the rows once, as AddRow also subscribes to Formed. The first row's slot
        // is dropped because the listed buildings have at least one cost, so that row is always in
        // use.
        var rows = Enumerable.Range(0, MostCosts).Select(index => AddRow(column, index, screen)).ToArray();
        (_, screen.pic1, screen.num1) = rows[0];
        (screen.slot2, screen.pic2, screen.num2) = rows[1];
        (screen.slot3, screen.pic3, screen.num3) = rows[2];

        button.OnClick(screen.TryToFinish);
        screen.Formed += () => (name.Term, about.Term) = (screen.whatBuilding, $"About {screen.whatBuilding}");
        scene.Ui.finishBuildingV = root.Add(screen);
    }

    private static (UiRect Slot, Picture Icon, Label Amount) AddRow(UiRect column, int index, FinishBuildingVidget screen)
    {
        var row = column.Card().AcrossTop(RowHeight, down: 104 + index * (RowHeight + 14));
        var name = row.Text().Aligned(Anchors.Left).Stretched(left: 120, top: 8, right: 190, bottom: 8);
        var owned = row.Text("", TextStyle.Outlined).Aligned(Anchors.Right).DownRight(120, inward: 76);
        screen.Formed += () =>
        {
            // Past the last cost, ElementAtOrDefault gives a pair with a null key, which the
            // string pattern rejects. With two costs, the row at index 2 stops here and keeps its
            // old texts.
            if (BuildingTable.All[screen.whatBuilding].Cost.ElementAtOrDefault(index) is not (string item, var amount)) return;
            name.Term = item;
            // Shows the left half of the sum, the needed amount being a label of its own: owning 4
            // where 5 are needed gives a red "4 /".
            owned.Tinted(Bag.Count(item) >= amount ? Skin.Green : Skin.Red).Text = $"{Bag.Count(item)} /";
        };
        // Left blank here; it goes back to the caller as the amount label for the rule.
        var needed = row.Text("", TextStyle.Outlined).Aligned(Anchors.Left).DownRight(66);
        return (row.Rect, row.Icon(Skin.Empty, 88).At(Anchors.Left, 16), needed);
    }

    /// <summary>
    /// Needs at least one cost, since cost[0] is read unchecked; AddTo filters out the free
    /// buildings for that reason. The second and third pairs are copied if they exist.
    /// </summary>
    private static FinishBuildingVidget.PlayerStats CostOf(string building, KeyValuePair<string, int>[] cost)
    {
        var row = new FinishBuildingVidget.PlayerStats
        {
            buildingName = building,
            totalNumOfResources = cost.Length,
            picture = BuildingModels.Of(building).Picture,
        };
        (row.resource1, row.number1) = cost[0];
        if (cost.Length > 1) (row.resource2, row.number2) = cost[1];
        if (cost.Length > 2) (row.resource3, row.number3) = cost[2];
        return row;
    }
}
