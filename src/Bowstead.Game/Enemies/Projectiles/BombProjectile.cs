/*
 * Flies to a slightly scattered point near the target, then enables its collider for a tenth of a
 * second, in which contact hurts the hero. Set speed before calling Init, because the flight time
 * divides by it.
 */
namespace Bowstead.Game.Enemies.Projectiles;

/// <summary>A lobbed bomb that is dangerous only in the instant it lands.</summary>
public sealed class BombProjectile : Component
{
    private const float Scatter = 0.2f;
    private const float LandsBelowTarget = 0.2f;
    private const float ExtraFlightSeconds = 0.4f;
    private const float BlastSeconds = 0.1f;
    private const float ImpactSeconds = 2f;

    public Template impact;
    public float speed;
    public int damage;

    public float FlightSeconds(Vector3 way) => way.Length() / speed + ExtraFlightSeconds;

    public void Init(Vector3 _targetPos)
    {
        var miss = new Vector3(Chance.Between(-Scatter, Scatter), LandsBelowTarget, Chance.Between(-Scatter, Scatter));
        var way = _targetPos - Position - miss;
        var seconds = FlightSeconds(way);
        Owner.MoveBy(way, seconds).Eased(Ease.Linear).InGameTime().Then(Finish);
        // The rise in the first half and the fall in the second cancel out, so the arc does not
        // shift the landing point. At speed 10, a way of 6 takes 0.6 + 0.4 = 1 second, half of it
        // rising.
        Owner.MoveBy(Vectors.Up, seconds / 2).Eased(Ease.SineOut).InGameTime();
        Owner.MoveBy(-Vectors.Up, seconds / 2).Eased(Ease.SineIn).Delayed(seconds / 2).InGameTime();
    }

    protected override void OnContactBegin(Collider other) => other.AsHero()?.GetDamage(damage);

    private void Finish()
    {
        Owner.Get<Collider>().Enabled = true;
        Owner.Get<ModelView>().Enabled = false;
        Owner.DestroyAfter(BlastSeconds);
        impact.Make(Position).DestroyAfter(ImpactSeconds);
    }
}
