/*
 * Ties the arc to the attack. OnAttackStarted sends arcProgress.X from -1 to 1, OnFrame copies it
 * to the material, and AttackHit strikes when the clip reaches its cue.
 */
namespace Bowstead.Game.Enemies.Kinds;

/// <summary>A beast whose bite is announced by an arc that sweeps across the ground.</summary>
public abstract class BeastKind : MeleeKind
{
    private const float ArcDelay = 0.2f;
    private const float ArcSeconds = 0.8f;

    public bool useAbility;
    public ModelView attackArc;
    public Vector2 arcProgress = new(-1, 0);

    public override void AttackHit()
    {
        // A clip that is still playing at death must not land its blow.
        if (!IsDead) Strike(meleeAttackSensor);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (useAbility) Flag(TreeVariables.UsingAbility).Value = true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        attackArc.Material.Sweep = arcProgress.X;
    }

    protected override void OnAttackStarted()
    {
        arcProgress.X = -1;
        // The sweep ends 0.2 + 0.8 = 1 second after the attack starts.
        this.TweenValue(-1f, 1f, ArcSeconds, progress => arcProgress.X = progress).Delayed(ArcDelay).InGameTime();
    }
}
