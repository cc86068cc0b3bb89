namespace Bowstead.Game.Enemies.Abilities;

/// <summary>The patch that a fireball leaves: for a moment it can still hurt, once.</summary>
public sealed class ExplodingCollider : Component
{
    private const float DangerSeconds = 0.4f;

    private int? damage;
    private bool damaged;

    public void Activate(int _damage)
    {
        damage = _damage;
        After(DangerSeconds, DisableCollider);
    }

    protected override void OnContactBegin(Collider other)
    {
        // The same effect shows a direct hit, and is not armed then.
        if (damaged || damage is not { } armed || other.AsHero() is not { } hero) return;
        damaged = true;
        hero.GetDamage(armed);
    }

    private void DisableCollider() => Owner.Get<Collider>().Enabled = false;
}
