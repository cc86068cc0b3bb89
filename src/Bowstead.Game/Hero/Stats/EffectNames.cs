namespace Bowstead.Game.Hero.Stats;

/// <summary>
/// The relic effects that the hero's statistics know, besides each <see cref="Perk"/> and <see cref="ArmorSet"/>.
/// </summary>
public static class EffectNames
{
    public const string WoodTool = "Wood Tool";
    public const string StoneTool = "Stone Tool";
    public const string Roll = "Roll";
    public const string Armor = "Armor";
    public const string Damage = "Damage";
    public const string ElementalDamage = "Elemental Damage";
    public const string Health = "Health";
    public const string AttackSpeed = "Attack Speed";
    public const string Swiftfly = "Swiftfly";
    public const string Swiftness = "Swiftness";
    public const string Sharp = "Sharp";
    public const string WildFire = "Wild Fire";
    public const string PotentToxin = "Potent Toxin";
}
