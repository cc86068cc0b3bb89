/*
 * Opens hitSphere after the delay and closes it StrikeSeconds later, or sooner if it touches the
 * hero. The sphere has to start disabled, or the bolt could hurt during its warning.
 */
namespace Bowstead.Game.Enemies.Hazards;

/// <summary>A bolt that strikes after a warning and hurts through armour, once.</summary>
public sealed class LightningStrikeController : Component
{
    public const float StrikeSeconds = 0.2f;

    private const float LifeSeconds = 3f;

    public int damage;
    public float delay;
    public Collider hitSphere;

    protected override void OnStart()
    {
        After(delay, Hit);
        Owner.DestroyAfter(LifeSeconds);
    }

    protected override void OnContactBegin(Collider other)
    {
        if (other.AsHero() is not { } hero) return;
        // Closed at the first touch, so that one bolt cannot hit twice; the timed TurnOff then
        // changes nothing.
        TurnOff();
        hero.GetPureDamage(damage);
    }

    private void Hit()
    {
        hitSphere.Enabled = true;
        After(StrikeSeconds, TurnOff);
    }

    private void TurnOff() => hitSphere.Enabled = false;
}
