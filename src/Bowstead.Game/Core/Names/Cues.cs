/*
 * Gives each animation event one shared constant, since a clip's event name and the code that
 * listens for it must match letter for letter.
 */
namespace Bowstead.Game.Core.Names;

/// <summary>The events that animation clips raise.</summary>
public static class Cues
{
    public const string Shoot = "Shoot";
    public const string FindTarget = "FindTarget";
    public const string Ability = "Ability";
    public const string FootL = "FootL";
    public const string FootR = "FootR";
    public const string Hit = "Hit";
    public const string AttackHit = "AttackHit";
    public const string CastAbility = "CastAbility";
}
