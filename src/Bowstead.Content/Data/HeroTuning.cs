namespace Bowstead.Content.Data;

/// <summary>The hero's base numbers and the strength of the skills.</summary>
public sealed record HeroTuning(
    int Health, int Damage, float AttackSpeed, float ArrowSpeed, int Rolls, float SecondsPerRoll,
    float RunForce, float ArmedRunForce, HeroTuning.PoisonTuning Poison, HeroTuning.SkillTuning Skills)
{
    private static readonly Lazy<HeroTuning> Loaded = new(() => Yaml.Load<HeroTuning>("data/hero.yaml"));

    public static HeroTuning Shipped => Loaded.Value;

    public sealed record PoisonTuning(float Capacity, float BuildUpPerSecond, float DrainPerSecond);

    /// <summary>Each list holds the four tiers, the weakest first.</summary>
    public sealed record SkillTuning(
        float KickKnockback, int[] KickDamage, int[] ArrowRainDamage, int[] GrenadeDamage,
        float[] WindrunSeconds, float[] SplitShotsSeconds, float[] BarrageSeconds);
}
