namespace Bowstead.Game.Enemies.Kinds;

/// <summary>What all the fighting styles share: they face where they walk, and they hit, aim and sidestep alike.</summary>
public abstract class EnemyKind : VaskEnemyController
{
    private const float SlowestTurningSpeed = 0.1f;
    private const float SidestepSearch = 1f;

    /// <summary>How far the hero's feet are below its origin, less a hair so that marks lie on top of the ground.</summary>
    private const float HeroFeetDepth = 0.27f;

    protected int Damage => (int)stats.currentDamage;

    protected Vector3 HeroFeet => Player.Position.Raised(-HeroFeetDepth);

    protected static Quaternion Scattered(SceneObject shootPoint, float degrees) =>
        shootPoint.Rotation * Turn.Yaw(Chance.Between(-degrees, degrees));

    protected static T MakeAt<T>(Template template, SceneObject point) where T : Component =>
        template.Make(point.Position, point.Rotation).Get<T>();

    protected Vector3 Ahead(float distance) => Position + Owner.Forward * distance;

    protected void Strike(MeleeAttackSensor sensor)
    {
        if (sensor.playerInHitZone) Wires.heroStats.GetDamage(Damage);
    }

    /// <summary>Offers the tree a walkable point close by; where there is none, the enemy's own.</summary>
    protected void ChooseSidestep()
    {
        var wish = Position + Chance.InSphere();
        var point = WalkableArea.Current is { } area ? area.Nearest(wish, SidestepSearch) : wish.Flat();
        behaviourTree.Variable<Vector3>(TreeVariables.ChangePosition).Value = point ?? Position;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (navAgent.Velocity.Length() <= SlowestTurningSpeed) return;
        Owner.Rotation = Turn.Toward(Owner.Rotation, Turn.Facing(navAgent.Velocity), Time.Delta * stats.currentRotationSpeed);
    }
}
