/*
 * Hides its visual part on creation and holds gravity back until FinallyShoot runs, after the
 * launch delay that Activate starts. From then on each physics step pulls it down and may turn the
 * visual part along its velocity, until the hero, the floor or scenery stops it or its lifetime
 * runs out.
 */
namespace Bowstead.Game.Enemies.Projectiles;

/// <summary>An arrow, bone or rock: unseen until it is launched, and stopped by the ground as well as by scenery.</summary>
public abstract class SolidShot : FlyingShot
{
    private const float ImpactSeconds = 1f;

    public SceneObject visualPart;
    public bool ifSkipUp;
    public bool lookToSpeed;

    private bool rotateToSpeedTumbler;

    protected override float LifeSeconds => 7f;

    protected override void OnCreate() => visualPart.Active = false;

    protected override void FinallyShoot()
    {
        visualPart.Active = true;
        if (!ifSkipUp) KickUpward();
        rotateToSpeedTumbler = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!rotateToSpeedTumbler) return;
        base.OnPhysicsStep();
        // A zero velocity has no direction to face, so the last rotation is kept.
        if (lookToSpeed && _rig.Velocity != Vector3.Zero) visualPart.Rotation = Turn.Facing(_rig.Velocity);
    }

    protected override void OnContactBegin(Collider other)
    {
        if (other.Owner.Tag is not (Tags.Player or Tags.Floor or Tags.Enviroment)) return;
        other.AsHero()?.GetDamage(Damage);
        ShowImpact(Position, ImpactSeconds);
        Owner.Destroy();
    }
}
