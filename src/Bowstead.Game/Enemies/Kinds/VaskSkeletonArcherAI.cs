/*
 * Fires one arrow per Shoot call, made at shootPoint but turned the way the enemy's own object
 * faces, and does nothing once the enemy is dead.
 */
namespace Bowstead.Game.Enemies.Kinds;

/// <summary>Looses one arrow straight ahead.</summary>
public sealed class VaskSkeletonArcherAI : EnemyKind
{
    public Template arrow;
    public SceneObject shootPoint;
    public float shootPower = 10;

    public override void Shoot()
    {
        if (IsDead) return;
        Sounds.Bow2.Play(pitch: 1, volume: 0.3f);
        var shot = arrow.Make(shootPoint.Position, Owner.Rotation).Get<EnemyProjectile>();
        shot.Activate(shootPoint.Position, Owner.Rotation, shootPower, Damage);
    }
}
