/*
 * Keeps one reward's won flag in Preferences and paints its picture and lines to match.
 * LockerScript calls SetUnlocked when a node that leads here is bought, and QuestMapController
 * calls Prepare whenever it redraws the tree.
 */
namespace Bowstead.Game.Hero.SkillTree;

/// <summary>A bonus in the skill tree. Once won, it opens the nodes that its lines lead to.</summary>
public sealed class LevelRewardScript : Component
{
    public int index;
    public Color unlockedCol;
    public Color unawailableCol;
    public Color lineWhiteCol;
    public Color lineBlackCol;
    public Picture[] outputLines;
    public Picture pic;
    public LockerScript[] outputLockers;

    public bool IsStoredUnlocked
    {
        get => Preferences.GetInt(Keys.SkillReward(index)) != 0;
        set => Preferences.SetInt(Keys.SkillReward(index), value ? 1 : 0);
    }

    public void Prepare(bool unlocked)
    {
        if (unlocked) SetUnlocked();
        else SetLocked();
    }

    public void SetLocked() => Draw(unawailableCol, lineBlackCol);

    public void SetUnlocked()
    {
        IsStoredUnlocked = true;
        Draw(unlockedCol, lineWhiteCol);
        // This runs at each redraw too. SetAwailable leaves a bought node as it is and wins no
        // rewards, so the chain ends there.
        foreach (var node in outputLockers) node.SetAwailable();
    }

    private void Draw(Color color, Color lineColor)
    {
        pic.Color = color;
        foreach (var line in outputLines) line.Color = lineColor;
    }
}
