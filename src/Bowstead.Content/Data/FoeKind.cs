/*
 * Lists the kinds of foe that a FightingStyle can name.
 */
namespace Bowstead.Content.Data;

public enum FoeKind
{
    Warrior,
    Boar,
    Wolf,
    Troll,
    Drummer,
    Golem,
    Archer,
    Champion,
    EyeWizard,
    LittleTreant,
    GrandMage,
    ForestDemon,
    Lich,
}
