/*
 * Builds the skill tree window: a masked view of the tree on the right, a column with points,
 * level and bonuses on the left, and zoom and home buttons below the view. One QuestMapController
 * is shared by all of it; AddView and AddSide fill its fields, and SkillTreeDrawing.Draw adds the
 * nodes. AddTo attaches the controller to the screen last, then registers it with the hero's
 * statistics and the screen controller.
 */
namespace Bowstead.Content.Screens.Hero;

/// <summary>The skill tree in a view that pans and zooms, beside the hero's level, points and bonuses.</summary>
internal static class SkillTreeScreen
{
    private const float SideWidth = 420;
    private const float FootHeight = 92;
    private const float FootButton = 76;

    private static readonly Template BonusLine = new("Bonus", () =>
    {
        var line = new UiRect("Bonus") { Anchor = Anchors.Top, Size = new Vector2(SideWidth - 40, 64) };
        line.Add(new Label { FontSize = 32, Bold = true, Color = Skin.Green, Wraps = false });
        return line;
    });

    public static void AddTo(GameplayScene scene)
    {
        var screen = scene.Screens.Area(ScreenNames.SkillTree);
        var window = screen.Window("Skill tree", 1760, 900, scene.Ui.CloseAll);
        window.Close!.OrKey(Key.K);
        var body = window.Body;
        var view = body.Inset().Stretched(left: SideWidth + 20, top: 8, right: 0, bottom: FootHeight);
        var tree = new QuestMapController { wires = scene.Wires, skillText = BonusLine };

        // The view goes first, since Draw fills tree.allLockers, which a condition in the side
        // column reads.
        AddView(view, tree);
        AddSide(body.Area("Side").DownLeft(SideWidth), tree, scene.Wires.gameplayController);

        // The buttons stand below the view rather than in it, where the nodes would pan under them.
        var foot = body.Area("Foot").AcrossBottom(FootHeight);
        var left = SideWidth + 20;
        foot.IconButton("icons/search", Skin.Violet, FootButton, tree.ZoomOut).At(Anchors.Left, left, -2).Called("Zoom");
        foot.IconButton("icons/home", Skin.Violet, FootButton, tree.GoHome).At(Anchors.Left, left + FootButton + 12, -2)
            .Called("Back to the start");
        // The home button starts at 440 + 76 + 12 = 528 and ends at 604, so the hint, starting at
        // 632, keeps 28 clear of it.
        foot.Term("Skill tree hint", TextStyle.Note).Stretched(left: left + 2 * FootButton + 40, top: 0, right: 0, bottom: 0);
        scene.Wires.heroStats.skillTree = scene.Ui.SkillTreeV = screen.Add(tree);
    }

    private static void AddView(Picture view, QuestMapController tree)
    {
        var window = view.Area("View").Stretched(8);
        window.Add(new UiMask());
        window.Glow(Skin.Violet.WithAlpha(0.3f), 1500);
        // Pan lies inside Zoom, so dragging moves the inner area while the wrapper stays a
        // separate handle for the controller. Both have no size of their own; the nodes are placed
        // around their centre point.
        tree.wrapper = window.Area("Zoom").Sized(0);
        tree.dragger = tree.wrapper.Area("Pan").Sized(0);
        SkillTreeDrawing.Draw(tree.dragger, tree);

        // The dragger sits on the masked window, which stays still, and moves only the Pan area
        // inside it. The window's press and drag events are passed on to it by hand.
        var pan = window.Add(new QuestLineDragger { DragTransform = tree.dragger });
        var target = window.Pressable();
        target.Down += pan.DownState;
        target.DragBegin += pan.BeginDrag;
        target.DragEnd += pan.UpState;

    }

    private static void AddSide(UiRect side, QuestMapController tree, GameplayController hero)
    {
        var points = side.Card().AcrossTop(200, down: 8);
        points.Term("Skill points", TextStyle.Heading).AcrossTop(50, down: 18, margin: 16);
        points.Glow(Skin.Gold.WithAlpha(0.5f), 170).CentredAt(Anchors.Centre, -56, -26).Icon("icons/star", 100);
        tree.skillPointsField = points.Text("", TextStyle.Banner).Aligned(Anchors.Left)
            .Sized(170, 100).At(Anchors.Right, -24, -28);

        // The cards stack with gaps of 12: the first ends at 8 + 200 = 208, this one runs from 220
        // to 352, and the bonuses start at 364.
        var level = side.Card().AcrossTop(132, down: 220);
        level.Term("Hero Level").Aligned(Anchors.Left).AcrossTop(48, down: 14, margin: 26);
        var number = level.Text("", TextStyle.Heading).Aligned(Anchors.Right).AcrossTop(48, down: 14, margin: 26);
        var experience = level.Bar(Skin.Blue, SideWidth - 52, 32).At(Anchors.Bottom, y: 26);
        level.Following(() => hero.currentLevel, reached => number.Text = reached.ToText());
        // The cast comes before the division to keep the fraction: 30 of 120 fills 0.25 of the
        // bar.
        level.Following(() => hero.currentExp, gained => experience.Fill.Fill = (float)gained / hero.nextLevelExp);

        var bonuses = side.Inset().Stretched(0, top: 364, 0, 0);
        bonuses.Term("Skill bonuses", TextStyle.Heading).AcrossTop(50, down: 24, margin: 16);
        bonuses.Divider(SideWidth - 80).At(Anchors.Top, y: -82);
        // The first node's check mark decides for the whole list: the note gives way as soon as
        // that mark is active.
        bonuses.Term("No skill bonuses", TextStyle.Note).Stretched(30)
            .ShownWhile(() => !tree.allLockers[0].checkMark.Active);
        tree.parentForText = bonuses.Rect;
    }
}
