/*
 * Settles what an attack is when its cue comes: AttackHit reads the tree's MeleeAttack flag and
 * either strikes or leaves the throw to the subclass. OnFrame copies arcProgress.X to the arc's
 * material.
 */
namespace Bowstead.Game.Enemies.Kinds;

/// <summary>A caster who throws poison from afar and lashes out at a hero who comes close.</summary>
public abstract class PoisonerKind : CasterKind
{
    private const float ArcSeconds = 0.7f;

    public float shootPower = 10;
    public Template projectile;
    public MeleeAttackSensor meleeAttackSensor;
    public ModelView attackArc;
    public Vector2 arcProgress = new(-1, 0);

    public override void AttackHit()
    {
        if (!Flag(TreeVariables.MeleeAttack).Value)
        {
            ThrowPoison();
            return;
        }

        Strike(meleeAttackSensor);
        // Starts from the present value, which OnAttackStarted set to 1, so the arc runs back to
        // -1 without a jump.
        this.TweenValue(arcProgress.X, -1f, ArcSeconds, progress => arcProgress.X = progress).Eased(Ease.SineOut).InGameTime();
    }

    protected abstract void ThrowPoison();

    protected override void OnFrame()
    {
        base.OnFrame();
        attackArc.Material.Sweep = arcProgress.X;
    }

    protected override void OnAttackStarted() => arcProgress.X = 1;
}
