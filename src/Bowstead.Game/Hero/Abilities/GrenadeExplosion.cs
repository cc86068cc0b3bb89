/*
 * Strikes the gathered enemies once, as the catching window of 0.1 seconds closes, but hurts a
 * hero at the moment of contact.
 */
namespace Bowstead.Game.Hero.Abilities;

/// <summary>A grenade's blast. A hero caught in it takes half.</summary>
public sealed class GrenadeExplosion : AreaSensor
{
    private const float Lifetime = 4;
    private const float Knockback = 0.02f;

    private WireControl? wires;

    public void Activate(WireControl? wires, int damage)
    {
        this.wires = wires;
        Spring(damage, Lifetime);
        After(SecondsLive, () => DamageEnemies(Knockback));
    }

    protected override void OnContactBegin(Collider other)
    {
        base.OnContactBegin(other);
        // Integer division drops the fraction: 15 costs the hero 7.
        if (other.HasTag(Tags.Player)) wires?.heroStats.GetDamage(damage / 2);
    }
}
