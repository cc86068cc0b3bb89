namespace Bowstead.Game.Enemies.Abilities;

/// <summary>A wave that rolls to a point and hurts at most once on the way.</summary>
public abstract class TravellingWave(float seconds, Ease ease) : Component
{
    private const float FadeSeconds = 1f;

    public int damage;
    public Collider damageCollider;
    public Emitter parts;

    public float TravelSeconds => seconds;

    /// <param name="_targetDirection">The point to travel to.</param>
    public void Init(int _damage, Vector3 _targetDirection)
    {
        damage = _damage;
        Owner.MoveTo(_targetDirection, seconds).Eased(ease).InGameTime().Then(TurnOff);
    }

    protected override void OnContactBegin(Collider other)
    {
        if (other.AsHero() is not { } hero) return;
        hero.GetDamage(damage);
        damageCollider.Enabled = false;
    }

    private void TurnOff()
    {
        damageCollider.Enabled = false;
        parts.Stop();
        Owner.DestroyAfter(FadeSeconds);
    }
}
