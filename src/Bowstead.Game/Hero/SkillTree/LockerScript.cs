/*
 * Sells one node of the tree and keeps its state in Preferences. A won LevelRewardScript calls
 * SetAwailable, a purchase goes through TryToUnlock, and SetUnlocked wins the rewards behind the
 * node, which in turn open further nodes. QuestMapController replays the stored states through
 * Prepare.
 */
namespace Bowstead.Game.Hero.SkillTree;

/// <summary>A node of the skill tree, bought with skill points. Each of its lines leads to one reward.</summary>
public sealed class LockerScript : Component
{
    public int index;
    public int unlockCost;
    public Color unlockedCol;
    public Color unawailableCol;
    public Color activeCol;

    /// <summary>For a node that can be bought but not yet paid for, so that green always means "click to learn".</summary>
    public Color shortCol;
    public Color lineWhiteCol;
    public Color lineBlackCol;
    public Picture[] outputLines;
    public Picture pic;
    public LevelRewardScript[] rewards;
    public QuestMapController questMap;
    public SceneObject checkMark;
    public SceneObject skillpointPic;
    public SceneObject num;

    public NodeState StoredState
    {
        get => (NodeState)Preferences.GetInt(Keys.SkillNode(index));
        set => Preferences.SetInt(Keys.SkillNode(index), (int)value);
    }

    public void TryToUnlock()
    {
        // A node that is closed or already bought is ignored, so its cost cannot be taken twice.
        if (StoredState != NodeState.Available) return;
        if (Preferences.GetInt(Keys.SkillPointsLeft) < unlockCost)
        {
            questMap.wires.notice?.Say("Not enough skill points");
            return;
        }

        Preferences.Add(Keys.SkillPointsLeft, -unlockCost);
        SetUnlocked();
        // The whole tree is redrawn because the smaller balance can change other nodes: with 3
        // points left, an available one that costs 4 turns from activeCol to shortCol.
        questMap.LoadSkillTree();
        questMap.wires.heroStats.RefreshStats();
    }

    public void Prepare(NodeState state)
    {
        switch (state)
        {
            case NodeState.Unavailable: SetUnawailable(); break;
            case NodeState.Available: SetAwailable(); break;
            case NodeState.Unlocked: SetUnlocked(); break;
        }
    }

    /// <summary>
    /// Only draws. The stored state stays as it was, unlike in the two methods below.
    /// </summary>
    public void SetUnawailable() => Draw(NodeState.Unavailable, unawailableCol);

    public void SetAwailable()
    {
        // Won rewards call this at each redraw. Without the check a bought node would fall back to
        // Available and could be sold again.
        if (StoredState == NodeState.Unlocked) return;
        StoredState = NodeState.Available;
        Draw(NodeState.Available, Preferences.GetInt(Keys.SkillPointsLeft) >= unlockCost ? activeCol : shortCol);
    }

    public void SetUnlocked()
    {
        StoredState = NodeState.Unlocked;
        Draw(NodeState.Unlocked, unlockedCol);
        foreach (var reward in rewards) reward.SetUnlocked();
    }

    private void Draw(NodeState state, Color color)
    {
        var unlocked = state == NodeState.Unlocked;
        pic.Color = color;
        // A node too dear for now still takes clicks, which lets TryToUnlock say why nothing is
        // bought.
        pic.CatchesPointer = state == NodeState.Available;
        foreach (var line in outputLines) line.Color = unlocked ? lineWhiteCol : lineBlackCol;
        checkMark.Active = unlocked;
        skillpointPic.Active = num.Active = !unlocked;
    }
}
