/*
 * Starts its clock in Init, so without that call it neither bursts nor is removed. The collider is
 * on from 1.5 to 1.6 seconds after Init, and the object stays for 2 more.
 */
namespace Bowstead.Game.Enemies.Hazards;

/// <summary>The blast of a meteor, a while after it was sighted.</summary>
public sealed class MeteorExplosion : Component
{
    public const float FallSeconds = 1.5f;

    private const float BlastSeconds = 0.1f;
    private const float LifeSeconds = 3.6f;

    public int damage;

    public void Init(int _damage)
    {
        damage = _damage;
        After(FallSeconds, Explode);
        Owner.DestroyAfter(LifeSeconds);
    }

    /// <summary>
    /// Uses GetDamage, not the GetPureDamage of the hazards that ignore armour.
    /// </summary>
    protected override void OnContactBegin(Collider other) => other.AsHero()?.GetDamage(damage);

    private void Explode()
    {
        Owner.Get<Collider>().Enabled = true;
        After(BlastSeconds, Finish);
    }

    private void Finish() => Owner.Get<Collider>().Enabled = false;
}
