/*
 * Gathers enemies by contact and hurts them later: a subclass calls Spring, contacts fill the list
 * until the collider goes off after 0.1 seconds, and DamageEnemies strikes those caught.
 */
namespace Bowstead.Game.Hero.Abilities;

/// <summary>An area that is live for an instant, and remembers the enemies that it caught.</summary>
public abstract class AreaSensor : Component
{
    protected const float SecondsLive = 0.1f;

    private readonly List<VaskEnemyController> listOfEnemies = [];

    protected int damage;

    protected void Spring(int strength, float lifetime)
    {
        damage = strength;
        After(SecondsLive, () => Owner.Get<Collider>().Enabled = false);
        Owner.DestroyAfter(lifetime);
    }

    protected void DamageEnemies(float knockback)
    {
        foreach (var enemy in listOfEnemies)
        {
            // An enemy may have died since it was caught, so each strike checks anew.
            if (enemy.IsAlive) enemy.TakeDamage(damage, knockback);
        }
    }

    protected override void OnContactBegin(Collider other)
    {
        if (other.HasTag(Tags.Enemy) && other.Owner.FindAbove<VaskEnemyController>() is { } enemy) listOfEnemies.Add(enemy);
    }
}
