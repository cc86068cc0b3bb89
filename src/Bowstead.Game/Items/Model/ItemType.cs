namespace Bowstead.Game.Items.Model;

/// <summary>Saved by number; the names are translation terms.</summary>
public enum ItemType
{
    Relic,
    Food,
    Potion,
    Skill,
    Resource,
    QuestItem,
}
