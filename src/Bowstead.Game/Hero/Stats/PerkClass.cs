/*
 * Holds the present strength of one kind of perk for HeroStats, which rebuilds it at each refresh.
 * Clear comes first, then Grant turns the summed level from gear into a chance, damage and
 * lingering numbers. HeroStats also changes some fields directly for certain effects and buffs.
 */
namespace Bowstead.Game.Hero.Stats;

/// <summary>The hero's current numbers for one perk. Chances are in percent.</summary>
public sealed class PerkClass(Perk kind)
{
    public const float BaseCriticalValue = 1.5f;

    public float chance;
    public float chanceToDoDOT;
    public int impactDamage;
    public int damagePerSecond;
    public float seconds;
    public float slowFactor;
    public float criticalValue = BaseCriticalValue;
    public float damageExplosion;
    public float multishotDamage;

    public Perk Kind => kind;

    public string perkName { get; } = kind.ToString();

    public void Clear()
    {
        impactDamage = damagePerSecond = 0;
        chance = chanceToDoDOT = seconds = slowFactor = criticalValue = damageExplosion = 0;
    }

    /// <summary>Only the chance grows with the level; the rest comes once, however many items give the perk.</summary>
    internal void Grant(float level)
    {
        // Level 3 gives 15 percent.
        chance += HeroStats.ChancePerLevel * level;
        // Added and not set, so that the share of Potent Toxin stays: its level 2 gives 14, and
        // Poison's 1 makes 15. Frost is the one kind whose impact grows with the level: level 2
        // gives 2 + 5 = 7.
        impactDamage += kind switch
        {
            Perk.Fire => 3,
            Perk.Frost => (int)MathF.Floor(level) + 5,
            Perk.Poison or Perk.Bleed or Perk.Shadow or Perk.Crit => 1,
            Perk.Multishot => 0,
            _ => 5,
        };

        // Lightning, Holy, Phase and Ricochet have no case, as they get nothing beyond chance and
        // impact.
        switch (kind)
        {
            case Perk.Fire:
                (chanceToDoDOT, damagePerSecond, seconds) = (40, 3, 3);
                break;
            case Perk.Frost:
                (slowFactor, seconds) = (20, 0.5f);
                break;
            case Perk.Poison:
                (chanceToDoDOT, damagePerSecond, seconds) = (10, 2, 3);
                break;
            case Perk.Bleed:
                (chanceToDoDOT, damagePerSecond, seconds) = (20, 4, 3);
                break;
            case Perk.Shadow:
                (chanceToDoDOT, damageExplosion, seconds) = (66, 6, 3);
                break;
            case Perk.Crit:
                criticalValue = BaseCriticalValue;
                break;
            case Perk.Multishot:
                multishotDamage = 0.5f;
                break;
        }
    }
}
