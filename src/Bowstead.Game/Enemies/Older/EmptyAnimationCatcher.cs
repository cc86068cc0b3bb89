namespace Bowstead.Game.Enemies.Older;

/// <summary>Swallows the events of a model that is only there to be looked at.</summary>
public sealed class EmptyAnimationCatcher : Component, IAnimationListener
{
    public void OnAnimationEvent(string name, string text) { }

    public void AttackHit() { }
    public void Hit() { }
    public void Die() { }
    public void Ability(string what) { }
    public void Shoot() { }
    public void FindTarget() { }
    public void FootL() { }
    public void FootR() { }
    public void AttackFinished() { }
    public void CastOrb() { }
}
