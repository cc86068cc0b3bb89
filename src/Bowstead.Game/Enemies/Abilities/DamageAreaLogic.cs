namespace Bowstead.Game.Enemies.Abilities;

/// <summary>A zone that hurts on entry and then about once a second, for as long as it lasts.</summary>
public sealed class DamageAreaLogic : Component
{
    private const float SecondsBetweenHits = 1f;

    public int damage;
    public float duration;

    private float timer;

    protected override void OnStart() => Owner.DestroyAfter(duration);

    protected override void OnContactBegin(Collider other) => other.AsHero()?.GetDamage(damage);

    protected override void OnContactStay(Collider other)
    {
        if (other.AsHero() is not { } hero) return;
        timer += Time.PhysicsStep;
        if (timer <= SecondsBetweenHits) return;
        timer = 0;
        hero.GetDamage(damage);
    }
}
