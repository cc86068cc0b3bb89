namespace Bowstead.Game.Enemies.Control;

/// <summary>The names under which an enemy's code and its behaviour tree share values.</summary>
public static class TreeVariables
{
    public const string StartPoint = "startPoint";
    public const string PlayerTarget = "playerTarget";
    public const string Aggro = "aggro";
    public const string AggroRange = "aggroRange";
    public const string AggroOutRange = "aggroOutRange";
    public const string Dead = "dead";
    public const string UsingAbility = "usingAbility";
    public const string ChangePosition = "changePosition";
    public const string Ability1 = "ability1";
    public const string FastAttack = "fastAttack";
    public const string MeleeAttack = "meleeAttack";

    /// <summary>The ground that a spell was aimed at when the caster stopped following the hero.</summary>
    public const string AimPoint = "aimPoint";
}
