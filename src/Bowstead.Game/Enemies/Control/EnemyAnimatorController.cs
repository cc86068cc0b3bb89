namespace Bowstead.Game.Enemies.Control;

/// <summary>Sits on an enemy's model and hands the moments of its animations to the enemy.</summary>
public sealed class EnemyAnimatorController : Component, IAnimationListener
{
    private VaskEnemyController? parentController;

    public void OnAnimationEvent(string name, string text)
    {
        switch (name)
        {
            case Cues.AttackHit: AttackHit(); break;
            case Cues.Shoot: Shoot(); break;
            case Cues.CastAbility: CastAbility(); break;
        }
    }

    public void AttackHit() => parentController?.AttackHit();

    public void Shoot() => parentController?.Shoot();

    public void CastAbility() => parentController?.CastAbility();

    // Being hit and dying are the enemy's own business, whatever its clips say.
    public void Hit() { }

    public void Die() { }

    protected override void OnStart() => parentController = Owner.FindAbove<VaskEnemyController>();
}
