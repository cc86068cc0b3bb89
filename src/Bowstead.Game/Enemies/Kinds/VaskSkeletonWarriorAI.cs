/*
 * Strikes through the melee sensor when AttackHit is called, unless already dead.
 */
namespace Bowstead.Game.Enemies.Kinds;

/// <summary>Runs in and swings.</summary>
public sealed class VaskSkeletonWarriorAI : MeleeKind
{
    public override void AttackHit()
    {
        if (!IsDead) Strike(meleeAttackSensor);
    }
}
