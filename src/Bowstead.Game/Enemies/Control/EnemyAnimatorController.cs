namespace Bowstead.Game.Enemies.Control;

/// <summary>Sits on an enemy's model and hands the moments of its animations to the enemy.</summary>
public sealed class EnemyAnimatorController : Component, IAnimationListener
{
    private VaskEnemyController? parentController;

    public void OnAnimationEvent(string name, string text)
    {
        if (name == Cues.AttackHit) parentController?.AttackHit();
        else if (name == Cues.Shoot) parentController?.Shoot();
        else if (name == Cues.CastAbility) parentController?.CastAbility();
    }

    protected override void OnStart() => parentController = Owner.FindAbove<VaskEnemyController>();
}
