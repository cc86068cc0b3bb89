namespace Bowstead.Game.World.Quests;

/// <summary>One quest of the main chain.</summary>
public sealed class QuestPreset
{
    /// <summary>One of <see cref="QuestTypes"/>.</summary>
    public string questType;

    public Sprite? sprite;

    /// <summary>The item, building, boss or scene that it is about; also that thing's term.</summary>
    public string targetName = "";

    public int targetNum;
    public VaskItemPreset reward;
    public int rewardCount;

    /// <summary>The term that says where to look.</summary>
    public string hint = "";
}
