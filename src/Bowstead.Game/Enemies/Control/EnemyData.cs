namespace Bowstead.Game.Enemies.Control;

/// <summary>The numbers of one type of enemy, before modifiers.</summary>
public sealed class EnemyData
{
    /// <summary>What spawners and the library call it, and the term on a special health bar.</summary>
    public string publicName = "";

    /// <summary>What kill counters, analytics and boss rewards call it.</summary>
    public string codeName = "";

    public float baseHealth;
    public float baseDamage;
    public float baseRotationSpeed;
    public float baseArmor;
    public float baseMovementSpeed;
    public float baseAcceleration;
    public float baseStoppingDistance;
    public float aggroRange;
    public float aggroOutRange;
    public bool isKnockbackImmune;
}
