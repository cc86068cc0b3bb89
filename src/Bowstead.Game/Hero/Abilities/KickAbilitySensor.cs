/*
 * Hits each enemy at the moment of contact, with full damage at any distance, and scales only the
 * knockback by how near the hero stands.
 */
namespace Bowstead.Game.Hero.Abilities;

/// <summary>The space that a kick sweeps. It throws an enemy the harder the closer it stands.</summary>
public sealed class KickAbilitySensor : Component
{
    private const float SecondsLive = 0.05f;
    private const float Lifetime = 0.5f;
    private const float KnockbackReach = 1.5f;
    private const float ChestHeight = 0.5f;

    private WireControl? wires;
    private float knockback;
    private int damage;

    public void Activate(WireControl wires, float knockback, int damage)
    {
        (this.wires, this.knockback, this.damage) = (wires, knockback, damage);
        After(SecondsLive, () => Owner.Get<Collider>().Enabled = false);
        Owner.DestroyAfter(Lifetime);
    }

    protected override void OnContactBegin(Collider other)
    {
        // Until Activate has supplied the hub there is no hero to measure from, so contacts are
        // passed over.
        if (wires is null || !other.HasTag(Tags.Enemy)) return;
        var distance = wires.myHero.Position.DistanceTo(other.Position.Raised(ChestHeight));
        // At distance 0 the strength is 1, at 0.75 it is 0.5, and from 1.5 on it is 0.
        var strength = ((KnockbackReach - distance) / KnockbackReach).Clamp01();
        other.Owner.FindAbove<VaskEnemyController>()?.TakeDamage(damage, strength * knockback);
    }
}
