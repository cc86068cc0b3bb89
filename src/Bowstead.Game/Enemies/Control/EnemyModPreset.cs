namespace Bowstead.Game.Enemies.Control;

/// <summary>A modifier that a spawner may roll. The bonuses are fractions: 0.5 is half as much again.</summary>
public sealed class EnemyModPreset
{
    public Sprite sprite;
    public float hpBonus;
    public float damageBonus;
}
