namespace Bowstead.Game.Hero.Buffs;

/// <summary>The buffs that rules know by name. The names are translation terms as well.</summary>
public static class BuffNames
{
    public const string Poison = "Poison";
    public const string Curse = "Curse";
    public const string DeathPenalty = "Death Penalty";
    public const string StoneSkinPotion = "Stone Skin Potion";
    public const string ExperiencePotion = "Experience Potion";
    public const string RegenerationPotion = "Regeneration Potion";
    public const string CritPotion = "Crit Potion";
}
