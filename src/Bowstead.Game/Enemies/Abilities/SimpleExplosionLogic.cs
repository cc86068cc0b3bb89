namespace Bowstead.Game.Enemies.Abilities;

/// <summary>A blast that hurts for an instant and smokes for a while.</summary>
public sealed class SimpleExplosionLogic : Component
{
    private const float BlastSeconds = 0.1f;
    private const float LifeSeconds = 4f;

    public int damage;

    public void Activate(int _damage)
    {
        damage = _damage;
        Owner.DestroyAfter(LifeSeconds);
        After(BlastSeconds, TurnOffSensor);
    }

    protected override void OnContactBegin(Collider other) => other.AsHero()?.GetDamage(damage);

    private void TurnOffSensor() => Owner.Get<Collider>().Enabled = false;
}
