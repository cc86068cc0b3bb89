/*
 * Darts to just above the target in one second, drifts for three more, and at five seconds starts
 * to shrink before it is destroyed. The damaged flag is set by the first contact with the hero and
 * never cleared, so later contacts do nothing.
 */
namespace Bowstead.Game.Enemies.Projectiles;

/// <summary>A swarm that darts at a point, drifts off and thins out. It stings once.</summary>
public sealed class FliesProjectile : Component
{
    public const float SwarmSeconds = 5f;

    private const float HoverHeight = 0.2f;
    private const float DartSeconds = 1f;
    private const float DriftSeconds = 3f;
    private const float Drift = 3f;
    private const float ShrinkSeconds = 1f;
    private const float LingerSeconds = 2f;

    public int damage;

    private bool damaged;

    public void Activate(Vector3 _target)
    {
        Owner.MoveTo(_target.Raised(HoverHeight), DartSeconds).Eased(Ease.SineOut).InGameTime();
        After(DartSeconds, Move);
        After(SwarmSeconds, TurnOff);
    }

    protected override void OnContactBegin(Collider other)
    {
        if (damaged || other.AsHero() is not { } hero) return;
        damaged = true;
        hero.GetDamage(damage);
    }

    private void Move()
    {
        // Up to 3 units either way on X and Z; the height stays as it is.
        var offset = new Vector3(Chance.Between(-Drift, Drift), 0, Chance.Between(-Drift, Drift));
        Owner.MoveTo(Position + offset, DriftSeconds).InGameTime();
    }

    private void TurnOff()
    {
        Owner.ScaleTo(0f, ShrinkSeconds).InGameTime();
        // Two seconds leave the one-second shrink time to finish.
        Owner.DestroyAfter(LingerSeconds);
    }
}
