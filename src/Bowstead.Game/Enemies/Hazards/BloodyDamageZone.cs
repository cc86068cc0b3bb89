/*
 * Hurts the hero on entering and while the contact lasts. Both share one cooldown, so stepping out
 * and back in brings no early hit.
 */
namespace Bowstead.Game.Enemies.Hazards;

/// <summary>Ground that bites through armour five times a second.</summary>
public sealed class BloodyDamageZone : Component
{
    private const float SecondsBetweenHits = 0.2f;

    public int damage;

    private float damageCooldown;

    protected override void OnFrame() => damageCooldown -= Time.Delta;

    protected override void OnContactBegin(Collider other) => OnContactStay(other);

    protected override void OnContactStay(Collider other)
    {
        // Contacts other than the hero return here and do not use up the cooldown.
        if (damageCooldown > 0 || other.AsHero() is not { } hero) return;
        damageCooldown = SecondsBetweenHits;
        hero.GetPureDamage(damage);
    }
}
