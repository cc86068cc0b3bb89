namespace Bowstead.Game.Enemies.Kinds;

/// <summary>Every beat hits what is near and flings a bone at what is not.</summary>
public sealed class VaskDrummerAI : MeleeKind
{
    public Template boneProjectile;
    public SceneObject shootPoint;
    public float projectileSpeed;

    public override void AttackHit()
    {
        Strike(meleeAttackSensor);
        var bone = MakeAt<EnemyProjectile>(boneProjectile, shootPoint);
        bone.Activate(shootPoint.Position, shootPoint.Rotation, projectileSpeed, Damage);
    }
}
