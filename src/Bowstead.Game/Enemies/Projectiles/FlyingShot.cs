namespace Bowstead.Game.Enemies.Projectiles;

/// <summary>An enemy's projectile that is pushed once and then sinks under a gravity of its own.</summary>
public abstract class FlyingShot : Component
{
    private const float UpwardKick = 2f;

    public Body _rig;
    public Template impact;
    public float gravity = 2;

    protected int Damage { get; private set; }
    protected float Power { get; private set; }

    /// <summary>The rotation it was aimed with, whatever way it has tumbled since.</summary>
    protected Quaternion Aim { get; private set; }

    protected abstract float LaunchDelay { get; }
    protected abstract float LifeSeconds { get; }

    public virtual void Activate(Vector3 _pos, Quaternion _rot, float _power, int _damage)
    {
        _rig.Teleport(_pos, _rot);
        Aim = _rot;
        Power = _power;
        Damage = _damage;
        After(LaunchDelay, FinallyShoot);
    }

    protected abstract void FinallyShoot();

    protected void PushAlongAim() => _rig.Push(Aim.Rotate(Vector3.UnitZ) * Power);

    protected void KickUpward() => _rig.Push(Aim.Rotate(Vectors.Up) * UpwardKick);

    protected SceneObject ShowImpact(Vector3 position, float seconds)
    {
        var effect = impact.Make(position);
        effect.DestroyAfter(seconds);
        return effect;
    }

    protected override void OnStart() => Owner.DestroyAfter(LifeSeconds);

    protected override void OnPhysicsStep() => _rig.Push(-Vectors.Up * gravity * Time.PhysicsStep);
}
