namespace Bowstead.Game.Enemies.Kinds;

/// <summary>An enemy that strolls until it is roused, and then runs in to strike.</summary>
public abstract class MeleeKind : EnemyKind
{
    private const float StrollingPace = 0.2f;

    public MeleeAttackSensor meleeAttackSensor;

    protected override void OnFrame()
    {
        base.OnFrame();
        navAgent.Speed = stats.enemyData.baseMovementSpeed * (IsAggressive ? 1 : StrollingPace);
    }
}
