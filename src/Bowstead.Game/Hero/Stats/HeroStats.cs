namespace Bowstead.Game.Hero.Stats;

/// <summary>The hero's health, and the only ways to lose or regain it. The other half works out every other number.</summary>
public sealed partial class HeroStats : Component
{
    public WireControl wires;
    public int currentHp;

    /// <summary>A scene may do without buffs.</summary>
    private BuffManager? Buffs => wires.buffManager;

    /// <summary>A hit that armour softens, though never to nothing.</summary>
    public void GetDamage(int damage) => Lose((long)damage - armor, deathCuresPoison: true);

    public void GetPureDamage(int damage) => Lose(damage, deathCuresPoison: false);

    public void Heal(float hp)
    {
        currentHp = (int)Math.Min(currentHp + Math.Floor(hp), maxHp);
        SaveHp();
        wires.hpBarVidget.RefreshHpBar();
    }

    public void SaveHp() => Preferences.SetInt(Keys.CurrentHp, currentHp);

    public void OnBuffChanged(Buff buff) => RefreshStats();

    protected override void OnStart()
    {
        Buffs?.OnBuffAdded += OnBuffChanged;
        Buffs?.OnBuffRemoved += OnBuffChanged;
        Buffs?.OnBuffExpired += OnBuffChanged;
        RefreshStats();

        currentHp = Preferences.GetInt(Keys.CurrentHp);
        if (currentHp > 0) return;
        currentHp = maxHp;
        SaveHp();
    }

    protected override void OnDestroy()
    {
        Buffs?.OnBuffAdded -= OnBuffChanged;
        Buffs?.OnBuffRemoved -= OnBuffChanged;
        Buffs?.OnBuffExpired -= OnBuffChanged;
    }

    private void Lose(long health, bool deathCuresPoison)
    {
        // Further hits of the frame in which the hero fell must not count further deaths; and a boss's fall is the hero's
        // moment, in which whatever it left flying must not take away the reward that follows.
        if (wires.gameplayController.IsDead || wires.bossVictory is { IsShowing: true }) return;

        currentHp = (int)Math.Max(0, currentHp - Math.Max(health, 1));
        if (currentHp > 0)
        {
            SaveHp();
        }
        else
        {
            if (deathCuresPoison) Buffs?.ClearBuff(BuffNames.Poison);
            wires.gameplayController.Died();
        }

        Sounds.PlayerHit.Play();
        wires.getDamage.Damage();
        wires.hpBarVidget.RefreshHpBar();
    }
}
