/*
 * Flies a spark to its target by tween and bursts it on arrival or on an enemy. Activate starts
 * the flight, whose end calls Explode. OnContactBegin can step in earlier: scenery only switches
 * the collider off and removes the spark shortly after, while an enemy brings on the burst at once
 * and takes the damage.
 */
namespace Bowstead.Game.Hero.Older;

/// <summary>A spark that wobbles to its target and deals plain damage.</summary>
public sealed class VaskSparkProjectile : Component
{
    private const float AimHeight = 0.2f;
    private const float Wobble = 0.5f;
    private const float HitFxSeconds = 0.4f;
    private const float SecondsStuck = 0.3f;

    public Collider sphereCollider;

    /// <summary>Seconds of flight for each unit of distance.</summary>
    public float speed;

    public int currentDamage;
    public float knockback;
    public Template HitFx;
    public SceneObject? ExcludeEnemy;

    public void Activate(Vector3 position, Vector3 target)
    {
        Owner.Position = position;
        // A larger speed means a slower spark: 10 units at 0.05 take 0.5 seconds.
        var seconds = position.DistanceTo(target) * speed;
        Owner.MoveBy(target.Raised(AimHeight) - position, seconds).Eased(Ease.SineOut).InGameTime().Then(Explode);
        Owner.MoveBy(Chance.InCube().Flat() * Wobble, seconds / 3).Eased(Ease.SineInOut).InGameTime().Yoyo(2);
    }

    protected override void OnContactBegin(Collider other)
    {
        if (other.HasTag(Tags.Enviroment))
        {
            sphereCollider.Enabled = false;
            Owner.DestroyAfter(SecondsStuck);
        }
        else if (other.HasTag(Tags.Enemy) && other.Owner != ExcludeEnemy)
        {
            Find<SoundSource>()?.Play();
            Explode();
            // Without this the end of the flight would call Explode a second time.
            Owner.StopTweens();
            // Off before the damage is dealt, so that the spark cannot go on to touch a second
            // enemy.
            sphereCollider.Enabled = false;
            other.Owner.FindAbove<VaskEnemyController>()?.TakeDamage(currentDamage, knockback);
        }
    }

    private void Explode()
    {
        var effect = HitFx.Make(Position);
        effect.Get<VFX_Helper>().Play();
        effect.DestroyAfter(HitFxSeconds);
    }
}
