/*
 * Starts and stops the emitters for an enemy's conditions, mostly on calls from
 * StatusEffectControl, which also plays some of the emitters directly. It keeps no record of what
 * is playing, so whoever starts a lasting effect has to stop it.
 */
namespace Bowstead.Game.Enemies.Status;

/// <summary>The eight effects that show what ails an enemy.</summary>
public sealed class EffectsHandler : Component
{
    public Emitter Fire;
    public Emitter Poison;
    public Emitter Bleeding;
    public Emitter CurseExplosion;
    public Emitter Chilled;
    public Emitter Cursed;
    public Emitter Stun;
    public Emitter Crit;

    public void PlaytFire() => Fire.Play();

    public void PlayChill() => Chilled.Play();

    public void PlayPoison() => Poison.Play();

    public void PlayBleeding() => Bleeding.Play();

    /// <summary>
    /// Shows the mark of a curse that has yet to explode, the state StatusEffectControl keeps in
    /// isMined.
    /// </summary>
    public void PlayMined() => Cursed.Play();

    public void PlayStun() => Stun.Play();

    public void PlayExplodeCurse() => CurseExplosion.Play();

    public void PlayCrit() => Crit.Play();

    public void StopStun() => Stun.Stop();

    public void StopFire() => Fire.Stop();

    public void StopMined() => Cursed.Stop();

    public void StopChill() => Chilled.Stop();

    public void StopPoison() => Poison.Stop();

    public void StopBleeding() => Bleeding.Stop();

    /// <summary>All but the curse's explosion, which is left to finish.</summary>
    public void StopAll()
    {
        // A new lasting emitter has to be listed here too, or it would go on playing after
        // StopAll.
        foreach (var effect in (ReadOnlySpan<Emitter>)[Fire, Poison, Bleeding, Chilled, Cursed, Stun, Crit]) effect.Stop();
    }
}
