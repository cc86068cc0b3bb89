/*
 * Opens the skill tree only if there are points, then clicks the cheapest available node until
 * none is left or it costs more than remains.
 */
namespace Bowstead.Tools.Piloting;

/// <summary>Spends skill points, on the cheapest node that is open.</summary>
public sealed class Trainer(Pilot pilot)
{
    private static int Points => Preferences.GetInt(Keys.SkillPointsLeft);

    public void SpendPoints()
    {
        if (Points == 0) return;
        pilot.Reader.Open(Key.K, ScreenNames.SkillTree);
        var tree = Sight.Screens.SkillTreeV!;
        // Asked afresh each round, since a click changes both the points and the open nodes.
        while (tree.allLockers.Where(node => node.StoredState == NodeState.Available).MinBy(node => node.unlockCost) is { } node
            && node.unlockCost <= Points)
        {
            PanTo(node.pic.Rect);
            pilot.Hands.Click(node.pic);
        }

        pilot.Reader.Close();
    }

    private void PanTo(UiRect node)
    {
        var view = node.FindAbove<UiMask>()!.Rect.ScreenBox;
        // Drags at most ten times, each by up to a third of the view per axis.
        for (var drags = 0; drags < 10 && !view.Grown(-view.Size.Y / 5).Contains(node.ScreenBox.Centre); drags++)
        {
            pilot.Hands.Drag(view.Centre, view.Centre +
                Vector2.Clamp(view.Centre - node.ScreenBox.Centre, -view.Size / 3, view.Size / 3));
        }
    }
}
