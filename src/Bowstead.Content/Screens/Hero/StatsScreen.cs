/*
 * Builds the statistics window around one StatsVidget, which receives the labels, list holders,
 * templates and spacing that it works with. Number makes the cards on the left, AddEffects the
 * list of worn effects on the right, and AddPerks the row below. PerkDetails is added after them
 * and shares the place of the effects list, which hides while the details are active. Several
 * conditions read fields of the widget that are set later in the build, so they must stay lambdas.
 */
namespace Bowstead.Content.Screens.Hero;

/// <summary>The hero's numbers, the effects of its gear and its perks. It takes the bag's place beside the equipment.</summary>
internal static class StatsScreen
{
    private const float NumbersWidth = 310;
    private const float ListsHeight = 470;
    private const float PerkStep = 66;

    /// <summary>
    /// The order sets both the rows from top to bottom and the order of stats.statFields. "Move
    /// speed" has no case of its own in StatIcons.Of and takes its default icon.
    /// </summary>
    private static readonly string[] Numbers =
        [EffectNames.Damage, StatIcons.AttackSpeedTotal, EffectNames.Health, EffectNames.Armor, "Move speed"];

    private static readonly Template EffectLine = new("Effect", () =>
    {
        var line = new UiRect("Effect") { Anchor = Anchors.Top, Size = new Vector2(346, 60) };
        line.Add(new Label { FontSize = 28, Color = Skin.Parchment, Align = Anchors.Left });
        return line;
    });

    public static void AddTo(GameplayScene scene)
    {
        var screen = scene.Screens.Area(ScreenNames.Stats);
        var body = screen.Window("Statistics", 776, ItemWidgets.WindowHeight, scene.Ui.CloseAll)
            .CentredAt(Anchors.Centre, 498, -10).Body;
        var stats = new StatsVidget { wires = scene.Wires, bonusField = EffectLine };

        var numbers = body.Area("Numbers").Sized(NumbersWidth, ListsHeight).At(Anchors.TopLeft, y: -8);
        stats.statFields = [.. Numbers.Select((term, row) => Number(numbers, term, row))];
        AddEffects(body, stats);
        AddPerks(body, stats);
        body.Button("Back to the bag", Skin.Violet, () => scene.Ui.ShowScreen(ScreenNames.Inventory))
            .Sized(420, 84).At(Anchors.Bottom);
        // Set only now, after the lambdas in AddEffects and AddPerks that read procDetails were
        // made; they look the field up when they run.
        stats.procDetails = PerkDetails.AddTo(body, stats);
        scene.Ui.statsV = screen.Add(stats);
    }

    private static Label Number(UiRect column, string term, int row)
    {
        // Cards of 90 at steps of 95 leave gaps of 5, and five of them end at 4 * 95 + 90 = 470,
        // just ListsHeight. Another row would need a new step or height.
        var card = column.Card().AcrossTop(90, down: row * 95);
        card.Term(term, TextStyle.Note).Aligned(Anchors.Left).AcrossTop(32, down: 7, margin: 14);
        card.Icon(StatIcons.Of(term), 42).At(Anchors.BottomLeft, 14, 10);
        return card.Text("", TextStyle.Outlined with { Size = 34 }).Aligned(Anchors.Left).Stretched(66, 38, 8, 10);
    }

    private static void AddEffects(UiRect body, StatsVidget stats)
    {
        var inset = body.Inset().Sized(376, ListsHeight).At(Anchors.TopRight, y: -8);
        inset.ShownWhile(() => !stats.procDetails.Owner.Active);
        inset.Term("Worn effects", TextStyle.Heading with { Size = 30 }).AcrossTop(44, down: 12, margin: 12);
        var hint = inset.Term("No worn effects", TextStyle.Note).Stretched(30);
        var list = inset.Area("List").Stretched(4, 60, 8, 12).List(0);
        (stats.linesWrapper, stats.startPos) = (list.Content, new Vector2(4, -28));
        // Follows the number of equipped abilities, so the scroll length and the hint change
        // together. With none, the length is 8 and the hint shows.
        inset.Following(() => stats.wires.heroStats.equippedAbilities.Count, count =>
        {
            list.Length = count * StatsVidget.LineSpacing + 8;
            hint.Rect.Active = count == 0;
        });
    }

    private static void AddPerks(UiRect body, StatsVidget stats)
    {
        var inset = body.Inset().AcrossTop(180, down: ListsHeight + 20);
        inset.Term("Arrow perks", TextStyle.Heading with { Size = 30 }).AcrossTop(44, down: 10);
        inset.Term("No perks", TextStyle.Note).Stretched(20, 56, 20, 20)
            .ShownWhile(() => Array.TrueForAll(stats.procs, perk => !perk.Active));

        (stats.startPosForProc, stats.addValue) = (new Vector2(50, -22), new Vector2(PerkStep, 0));
        // One cell is made for each name in Perk, all at the same spot. The step in addValue
        // equals the cell width, so cells set out by it touch without overlapping.
        stats.procs = [.. Enum.GetNames<Perk>().Select(perk =>
        {
            var cell = inset.Area(perk).Sized(PerkStep, 100).CentredAt(Anchors.Left);
            cell.Icon(PerkDetails.IconOf(perk), 62).At(Anchors.Top);
            cell.Text("", TextStyle.Outlined with { Size = 26 }).AcrossBottom(32, margin: -10);
            cell.Pressable(() => PerkDetails.Show(stats.procDetails, perk));
            return cell.Called(perk);
        })];
    }
}
