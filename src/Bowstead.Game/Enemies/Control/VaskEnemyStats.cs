/*
 * Keeps the figures that belong to one enemy apart from the EnemyData of its type, which it only
 * reads. InitializeStats has to run first, since a health of zero counts as dead. After that
 * TakeDamage lowers the health and IsDead is worked out from it at each call, with no flag to keep
 * in step.
 */
namespace Bowstead.Game.Enemies.Control;

/// <summary>One enemy's own numbers: those of its type, with its modifiers.</summary>
public sealed class VaskEnemyStats : Component
{
    public EnemyData enemyData;
    public float currentHealth;
    public float currentMaxHealth;
    public float currentDamage;
    public float currentRotationSpeed;
    public float currentArmor;
    public float currentMovementSpeed;
    public float currentAcceleration;
    public float currentStoppingDistance;

    public void InitializeStats()
    {
        var mods = Find<VaskEnemyController>()?.mods ?? [];
        // Bonuses are summed before they multiply: a base of 100 with two modifiers of 0.5 gives
        // 200, not 225.
        currentHealth = currentMaxHealth = enemyData.baseHealth * (1 + mods.Sum(mod => mod.hpBonus));
        currentDamage = enemyData.baseDamage * (1 + mods.Sum(mod => mod.damageBonus));
        currentRotationSpeed = enemyData.baseRotationSpeed;
        currentArmor = enemyData.baseArmor;
        currentMovementSpeed = enemyData.baseMovementSpeed;
        currentAcceleration = enemyData.baseAcceleration;
        currentStoppingDistance = enemyData.baseStoppingDistance;
    }

    public void ResetStats() => InitializeStats();

    /// <summary>
    /// Armour comes off each hit: 10 damage against 3 armour costs 7, and 2 against 3 costs nothing
    /// rather than healing.
    /// </summary>
    public void TakeDamage(float damage) => currentHealth -= MathF.Max(damage - currentArmor, 0);

    public bool IsDead() => currentHealth <= 0;
}
