/*
 * Sends one fireball from shootPoint at each AttackHit, turned by up to 7 degrees to either side.
 */
namespace Bowstead.Game.Enemies.Kinds;

/// <summary>Spits single fireballs.</summary>
public sealed class VaskLittleTreantAI : SidesteppingKind
{
    private const float Scatter = 7f;

    public float shootPower = 10;
    public Template projectile;

    public override void AttackHit()
    {
        var fireball = MakeAt<FireballFly>(projectile, shootPoint);
        fireball.Activate(shootPoint.Position, Scattered(shootPoint, Scatter), shootPower, Damage);
    }
}
