namespace Bowstead.Game.Enemies.Kinds;

/// <summary>A caster with two abilities, who notes in its tree which it began last.</summary>
public abstract class CasterKind : SidesteppingKind
{
    /// <summary>The variable is named after the first ability, but it is true for the second.</summary>
    protected bool CastsSecondAbility => Flag(TreeVariables.Ability1).Value;

    protected override void OnAbility1Started() => Flag(TreeVariables.Ability1).Value = false;

    protected override void OnAbility2Started() => Flag(TreeVariables.Ability1).Value = true;
}
