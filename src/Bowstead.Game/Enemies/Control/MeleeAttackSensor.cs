/*
 * Keeps a flag that follows player-tagged colliders in and out, so a blow can read it at the
 * moment it lands.
 */
namespace Bowstead.Game.Enemies.Control;

/// <summary>The ground that a melee blow covers.</summary>
public sealed class MeleeAttackSensor : Component
{
    public bool playerInHitZone;

    protected override void OnContactBegin(Collider other)
    {
        if (other.HasTag(Tags.Player)) playerInHitZone = true;
    }

    protected override void OnContactEnd(Collider other)
    {
        if (other.HasTag(Tags.Player)) playerInHitZone = false;
    }
}
