/*
 * Applies the hero's perks to one enemy, with all damage going to VaskEnemyController without
 * knockback. The Set methods may deal impact damage and start a lasting state, held as a flag, a
 * timer and, except for the chill, a damage value. OnFrame counts down a shared tick, at which
 * poison, fire and bleeding hurt, and then each active timer, stopping the effect or exploding the
 * curse when it runs out. Starting an effect that is already running overwrites its values, so
 * effects do not stack.
 */
namespace Bowstead.Game.Enemies.Status;

/// <summary>The receiving end of the hero's arrow perks: damage on impact, damage over time, and the curse.</summary>
public sealed class StatusEffectControl : Component
{
    private const float SecondsPerTick = 0.5f;

    public EffectsHandler effectHdlr;
    public int damagePoison;
    public int damageFire;
    public int damageMined;
    public int damageBleeding;
    public bool isPoisoned;
    public bool isFire;
    public bool isChilled;
    public bool isMined;
    public bool isBleeding;
    public float timerPoisoned;
    public float timerFire;
    public float timerChilled;
    public float timerMined;
    public float timerBleeding;
    /// <summary>
    /// Poison, fire and bleeding share this timer, and it runs even when none of them is active.
    /// The first tick of a new effect can therefore come at any moment within the half second after
    /// it starts.
    /// </summary>
    public float tickTimer = SecondsPerTick;

    private VaskEnemyController stats;

    public static bool CheckDice(float min, float max) => ArrowGenerator.CheckDice(min, max);

    public void SetFire(WireControl wires)
    {
        if (Lingers(wires, Perk.Fire, effectHdlr.Fire) is not { } perk) return;
        (isFire, damageFire, timerFire) = (true, perk.damagePerSecond, perk.seconds);
    }

    /// <summary>The chill is only seen: it slows nothing.</summary>
    public void SetFrost(WireControl wires)
    {
        if (Lingers(wires, Perk.Frost, effectHdlr.Chilled) is not { } perk) return;
        (isChilled, timerChilled) = (true, perk.seconds);
    }

    public void SetLightning(WireControl wires) => Hurt(wires.heroStats[Perk.Lightning].impactDamage);

    public void SetPoison(WireControl wires)
    {
        if (Lingers(wires, Perk.Poison, effectHdlr.Poison) is { } perk) StartPoison(perk);
    }

    /// <summary>Poisons for certain, without the damage on impact.</summary>
    public void SetPoisoned(WireControl wires)
    {
        // The emitter is played here because this path skips Lingers, which does it for SetPoison.
        effectHdlr.PlayPoison();
        StartPoison(wires.heroStats[Perk.Poison]);
    }

    public void SetBleed(WireControl wires)
    {
        if (Lingers(wires, Perk.Bleed, effectHdlr.Bleeding) is not { } perk) return;
        (isBleeding, damageBleeding, timerBleeding) = (true, perk.damagePerSecond, perk.seconds);
    }

    /// <summary>A second curse renews the damage but does not put the explosion off.</summary>
    public void SetShadow(WireControl wires)
    {
        var perk = wires.heroStats[Perk.Shadow];
        // This has to be read before isMined is set below, or a new curse would never get its
        // time.
        if (!isMined) timerMined = perk.seconds;
        effectHdlr.PlayMined();
        // The fraction is dropped, so 12.7 deals 12.
        damageMined = (int)MathF.Floor(perk.damageExplosion);
        isMined = true;
    }

    public void SetCrit(WireControl wires) => effectHdlr.PlayCrit();

    // These perks leave nothing on the enemy.
    public void SetHoly(WireControl wires) { }

    public void SetMultishot(WireControl wires) { }

    public void SetPhase(WireControl wires) { }

    public void SetRicochet(WireControl wires) { }

    public void StopAll()
    {
        isPoisoned = isFire = isChilled = isMined = isBleeding = false;
        // The other timers keep what was left, but RunsOut ignores them while their flags are
        // false and the next start overwrites them. A curse cleared here ends without its
        // explosion.
        timerMined = timerBleeding = 0;
        effectHdlr.StopAll();
    }

    protected override void OnCreate() => stats = Owner.Get<VaskEnemyController>();

    protected override void OnFrame()
    {
        tickTimer -= Time.Delta;
        // The tick comes before the timers are counted down, so an effect that ends in this frame
        // still hurts if the tick falls in it too.
        if (tickTimer <= 0) Tick();

        if (RunsOut(ref isPoisoned, ref timerPoisoned)) effectHdlr.StopPoison();
        if (RunsOut(ref isFire, ref timerFire)) effectHdlr.StopFire();
        if (RunsOut(ref isChilled, ref timerChilled)) effectHdlr.StopChill();
        if (RunsOut(ref isBleeding, ref timerBleeding)) effectHdlr.StopBleeding();
        if (RunsOut(ref isMined, ref timerMined)) ExplodeCurse();
    }

    private static bool RunsOut(ref bool active, ref float timer)
    {
        // True is returned only in the frame in which the time runs out, so the caller's stop or
        // explosion happens once. With 0.01 left and a frame of 0.02, the timer falls to -0.01,
        // active is cleared and the result is true; the next call leaves at this line.
        if (!active) return false;
        timer -= Time.Delta;
        active = timer > 0;
        return !active;
    }

    /// <summary>Shows and deals a perk's impact, and gives the perk back when its roll for a lasting effect passes.</summary>
    private PerkClass? Lingers(WireControl wires, Perk index, Emitter effect)
    {
        var perk = wires.heroStats[index];
        effect.Play();
        Hurt(perk.impactDamage);
        // The impact has been dealt by now whatever the roll gives; null only means that nothing
        // lasting starts.
        return CheckDice(perk.chanceToDoDOT, 100) ? perk : null;
    }

    private void StartPoison(PerkClass perk) =>
        (isPoisoned, damagePoison, timerPoisoned) = (true, perk.damagePerSecond, perk.seconds);

    private void Tick()
    {
        // The timer is set, not added to, so a frame longer than half a second gives one tick and
        // not several.
        tickTimer = SecondsPerTick;
        if (isPoisoned) Hurt(damagePoison);
        if (isFire) Hurt(damageFire);
        if (isBleeding) Hurt(damageBleeding);
    }

    private void ExplodeCurse()
    {
        effectHdlr.PlayExplodeCurse();
        effectHdlr.StopMined();
        Hurt(damageMined);
    }

    private void Hurt(float damage) => stats.TakeDamage(damage, knockbackForce: 0);
}
