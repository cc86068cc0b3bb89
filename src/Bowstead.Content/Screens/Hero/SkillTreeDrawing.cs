/*
 * Turns the rows of SkillRow.All into bonus discs, cost buttons and joining lines, and gives them
 * to the tree controller in arrays that follow the row order. The row index ties it all together:
 * place, bonus, value, cost and the After lists are looked up by it. Draw makes the discs, then
 * the nodes, then the lines from each disc to the nodes that follow it. A press on a node goes
 * through Buy.
 */
namespace Bowstead.Content.Screens.Hero;

/// <summary>Lays the nodes, their bonuses and the lines between them out from the table.</summary>
internal static class SkillTreeDrawing
{
    private const float LineWidth = 12;

    private static readonly Vector2 Cell = new(290, 205);
    private static readonly Vector2 Root = new(-410, 0);
    private static readonly Vector2 NodeBeforeBonus = new(-134, 0);
    private static readonly Color LitLine = Skin.Gold;
    private static readonly Color DarkLine = Color.Hex("#625380");
    private static readonly Color Dimmed = Color.Hex("#4b4060");

    private static IReadOnlyList<SkillRow> Rows => SkillRow.All;

    public static void Draw(UiRect sheet, QuestMapController tree)
    {
        var lines = sheet.Area("Lines");
        // The rewards must come before the nodes, because Node reads tree.allRewards[index] while
        // it builds.
        tree.allRewards = [.. Rows.Select((_, index) => Reward(sheet, index))];
        tree.allLockers = [.. Rows.Select((_, index) => Node(sheet, lines, index, tree))];
        tree.skills = [.. Rows.Select(row => row.Bonus)];
        tree.values = [.. Rows.Select(row => row.Value)];

        foreach (var reward in tree.allRewards)
        {
            // A row's After holds the indexes of the bonuses it hangs from. If row 3 has 1 in
            // After, reward 1 gets node 3 here and a line from disc 1 to node 3. The lines are
            // made from outputLockers in order, so both arrays match position by position.
            reward.outputLockers = [.. tree.allLockers.Where(node => Rows[node.index].After.Contains(reward.index))];
            reward.outputLines =
                [.. reward.outputLockers.Select(node => Line(lines, BonusPlace(reward.index), NodePlace(node.index)))];
        }
    }

    /// <summary>
    /// At counts in cells from the root, so a row at (1, 0) has its disc at (-120, 0) and its node
    /// at (-254, 0).
    /// </summary>
    private static Vector2 BonusPlace(int index) => Root + Rows[index].At * Cell;

    private static Vector2 NodePlace(int index) => BonusPlace(index) + NodeBeforeBonus;

    private static LevelRewardScript Reward(UiRect sheet, int index)
    {
        var place = BonusPlace(index);
        var disc = sheet.Image("ui/round").Sized(124).CentredAt(Anchors.Centre, place.X, place.Y);
        disc.Called(Rows[index].Bonus).Image("ui/round-gloss");
        disc.Icon(StatIcons.Of(Rows[index].Bonus), 78).CentredAt(Anchors.Centre, y: 4);
        disc.Image("ui/pill").Sized(84, 40).CentredAt(Anchors.Bottom)
            .Text($"+{Rows[index].Value}", TextStyle.Outlined with { Size = 28 });
        return disc.Rect.Add(new LevelRewardScript
        {
            index = index,
            pic = disc,
            unlockedCol = Skin.TabOn,
            unawailableCol = Dimmed,
            lineWhiteCol = LitLine,
            lineBlackCol = DarkLine,
        });
    }

    private static LockerScript Node(UiRect sheet, UiRect lines, int index, QuestMapController tree)
    {
        var place = NodePlace(index);
        var button = sheet.Button("", Dimmed).Sized(96, 72).CentredAt(Anchors.Centre, place.X, place.Y).Named($"Node {index}");
        var node = button.Rect.Add(new LockerScript
        {
            index = index,
            unlockCost = Rows[index].Cost,
            questMap = tree,
            rewards = [tree.allRewards[index]],
            outputLines = [Line(lines, place, BonusPlace(index))],
            pic = button.Face,
            checkMark = button.Content.Icon("icons/check", 46).CentredAt(Anchors.Centre, y: 5).Rect,
            skillpointPic = button.Content.Icon("icons/star", 40).CentredAt(Anchors.Centre, -17, 5).Rect,
            num = button.Content.Text(Rows[index].Cost.ToText(), TextStyle.Outlined)
                .Sized(36, 44).CentredAt(Anchors.Centre, 20, 5).Rect,
            activeCol = Skin.Green,
            shortCol = Color.Mix(Skin.Green, Dimmed, 0.7f),
            unlockedCol = Skin.Violet,
            unawailableCol = Dimmed,
            lineWhiteCol = LitLine,
            lineBlackCol = DarkLine,
        });
        button.OnClick(() => Buy(node));
        return node;
    }

    /// <summary>
    /// Compares the stored state around the attempt, so a press that unlocks nothing makes no sound
    /// and no jolt. Index 0 is the one reward that Node put there.
    /// </summary>
    private static void Buy(LockerScript node)
    {
        var before = node.StoredState;
        node.TryToUnlock();
        if (node.StoredState == before) return;
        Sounds.PopSharp.Play();
        node.rewards[0].Owner.JoltScale(0.3f, 0.4f);
    }

    private static Picture Line(UiRect lines, Vector2 from, Vector2 to)
    {
        // The line is a bar centred between its ends and turned to their direction. A way of (156,
        // 205) gives a length of about 258 and a turn of about 53 degrees.
        var (middle, way) = ((from + to) / 2, to - from);
        var line = lines.Image("ui/rounded").Sized(way.Length(), LineWidth).CentredAt(Anchors.Centre, middle.X, middle.Y);
        line.Rect.LocalRotation = Turn.Degrees(0, 0, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
        return line;
    }
}
