namespace Bowstead.Game.Enemies.Projectiles;

/// <summary>An arrow or a bone. It flies the way it faced when it was made, however it is turned afterwards.</summary>
public sealed class EnemyProjectile : SolidShot
{
    protected override float LaunchDelay => 0.03f;

    public override void Activate(Vector3 _pos, Quaternion _rot, float _power, int _damage)
    {
        _rig.Push(Owner.Forward * _power);
        base.Activate(_pos, _rot, _power, _damage);
    }
}
