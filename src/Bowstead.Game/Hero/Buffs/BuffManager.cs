/*
 * Holds the active buffs in one ordered list and reports each change through events and the save
 * component. Additions pass through AddOrRefresh, which either renews a buff of the same name or
 * enters a new one; removals pass through RemoveBuff. Once a second OnFrame ticks each buff, which
 * can hurt, heal or expire it. Loading clears the list and enters the saved buffs directly, so it
 * neither heals nor renews.
 */
namespace Bowstead.Game.Hero.Buffs;

/// <summary>
/// Keeps the hero's buffs, one to a name, and ticks them once a second. <see cref="HeroStats"/> applies their bonuses.
/// </summary>
public sealed class BuffManager : Component
{
    private const float UPDATE_INTERVAL = 1;
    private const string NoPreset = "BuffManager: Передан null пресет баффа!";
    private const string NoBuff = "BuffManager: Передан null бафф!";

    /// <summary>Only a buff named in here comes back from the file.</summary>
    public IReadOnlyList<BuffPreset> buffPresets = [];

    public BuffSaveLoad? saveLoad;
    public HeroStats? heroStats;

    /// <summary>Highest priority first; equals in the order in which they came.</summary>
    private readonly List<Buff> activeBuffs = [];

    private float timeSinceLastUpdate;

    public event Action<Buff>? OnBuffAdded;
    public event Action<Buff>? OnBuffRemoved;

    /// <summary>Follows <see cref="OnBuffRemoved"/> for a buff whose time ran out.</summary>
    public event Action<Buff>? OnBuffExpired;

    public bool AddBuff(BuffPreset? preset) => preset is null ? Refuse(NoPreset) : AddBuffManually(preset.CreateBuffInstance());

    /// <summary>For a time of its own, and with no instant heal.</summary>
    public bool AddBuff(BuffPreset? preset, float customDuration)
    {
        if (preset is null) return Refuse(NoPreset);
        var buff = preset.CreateBuffInstance();
        // Both are needed: a new buff counts down from secondsLeft, while a renewal copies
        // buffDurationSeconds.
        buff.buffDurationSeconds = buff.secondsLeft = customDuration;
        AddOrRefresh(buff);
        return true;
    }

    /// <summary>
    /// Takes over the instance it is given: its secondsLeft is overwritten if it is timed, and it
    /// goes into the list itself unless its name is already active. The instant heal comes before
    /// that check, so a renewal heals again.
    /// </summary>
    public bool AddBuffManually(Buff? manualBuff)
    {
        if (manualBuff is null) return Refuse(NoBuff);
        if (manualBuff.instantHeal != 0) heroStats?.Heal(manualBuff.instantHeal);
        if (manualBuff.isTimed) manualBuff.secondsLeft = manualBuff.buffDurationSeconds;
        AddOrRefresh(manualBuff);
        return true;
    }

    public bool RemoveBuff(Buff? buff)
    {
        if (buff is null) return Refuse(NoBuff);
        // The buff must be the very instance in the list. If it is already gone, no event is
        // raised and nothing is saved.
        if (!activeBuffs.Remove(buff)) return false;
        buff.RaiseRemoved();
        OnBuffRemoved?.Invoke(buff);
        SaveIfNeeded();
        return true;
    }

    public bool ClearBuff(string buffName) => GetBuffByName(buffName) is { } buff && RemoveBuff(buff);

    public void ClearAllDebuffs() => Clear(buff => buff.isDebuff);

    public void ClearDispellableBuffs() => Clear(buff => buff.isDispellable);

    public void ClearAllBuffs() => Clear(_ => true);

    /// <summary>A copy, which may be walked while buffs change.</summary>
    public List<Buff> GetAllBuffs() => [.. activeBuffs];

    public Buff? GetBuffByName(string buffName) => activeBuffs.Find(buff => buff.buffName == buffName);

    /// <summary>
    /// Modifiers add up and do not multiply: 0.2 and 0.3 give 0.5, and no buffs give 0.
    /// </summary>
    public float GetTotalDamageModifier() => activeBuffs.Sum(buff => buff.damageModificator);

    public int GetTotalArmorBonus() => activeBuffs.Sum(buff => buff.bonusArmor);

    public float GetTotalMoveSpeedBonus() => activeBuffs.Sum(buff => buff.moveSpeedBuff);

    public float GetTotalAttackSpeedBonus() => activeBuffs.Sum(buff => buff.attackSpeedBuff);

    public BuffSaveData SaveState() =>
        new() { savedBuffs = [.. activeBuffs.Where(buff => !buff.skipSaving).Select(BuffSaveData.SavedBuff.Of)] };

    public void LoadState(BuffSaveData? saveData)
    {
        if (saveData is null) return;
        ClearAllBuffs();
        // If a name was saved twice, the first entry wins, which keeps the rule of one buff to a
        // name.
        foreach (var saved in saveData.savedBuffs.DistinctBy(saved => saved.buffName))
        {
            if (buffPresets.FirstOrDefault(preset => preset.buffName == saved.buffName) is { } preset)
                Enter(saved.Restore(preset));
        }
    }

    protected override void OnCreate()
    {
        if (saveLoad is null) Log.Error("BuffManager: BuffSaveLoad не назначен!");
    }

    protected override void OnStart()
    {
        if (buffPresets.Count == 0) Log.Error("BuffManager: Не загружено ни одного пресета баффов!");
    }

    protected override void OnFrame()
    {
        timeSinceLastUpdate += Time.Delta;
        if (timeSinceLastUpdate < UPDATE_INTERVAL) return;
        timeSinceLastUpdate = 0; // the excess is dropped, so that a long frame never ticks twice
        if (activeBuffs.Count == 0) return;

        // A tick can remove buffs, so the walk goes over a copy, from lowest priority to highest.
        var snapshot = GetAllBuffs();
        for (var i = snapshot.Count - 1; i >= 0; i--)
        {
            // An earlier tick in this pass may have removed this buff, and it must not act after
            // that.
            if (activeBuffs.Contains(snapshot[i])) Tick(snapshot[i]);
        }
    }

    /// <summary>
    /// Ticks do not save, so this and the two hooks below hand over the time that has run down
    /// since the last change.
    /// </summary>
    protected override void OnSuspend() => SaveIfNeeded();

    protected override void OnQuit() => SaveIfNeeded();

    protected override void OnDestroy() => SaveIfNeeded();

    private static bool Refuse(string complaint)
    {
        Log.Error(complaint);
        return false;
    }

    private void Tick(Buff buff)
    {
        // Damage is floored to a whole number: 2.7 a second costs 2.
        if (buff.damagePerSecond != 0) heroStats?.GetDamage((int)MathF.Floor(buff.damagePerSecond));
        if (buff.regen != 0) heroStats?.Heal(buff.regen);
        // A buff with 2.5 seconds left goes on the third tick, at -0.5. RemoveBuff is asked last,
        // so expiry is raised only if this call took the buff out.
        if (buff.isTimed && --buff.secondsLeft <= 0 && RemoveBuff(buff)) OnBuffExpired?.Invoke(buff);
    }

    private void AddOrRefresh(Buff buff)
    {
        if (GetBuffByName(buff.buffName) is { } active)
        {
            // Only the time is renewed. The active instance keeps its own effects and listeners,
            // and there is no event and no save.
            active.secondsLeft = buff.buffDurationSeconds;
            return;
        }

        Enter(buff);
        SaveIfNeeded();
    }

    private void Enter(Buff buff)
    {
        // Goes in behind the last buff of equal or higher priority: into 5, 3, 3, 1 a new 3 enters
        // at index 3. If there is none, the search gives -1 and the buff goes to the front.
        activeBuffs.Insert(activeBuffs.FindLastIndex(other => other.priority >= buff.priority) + 1, buff);
        buff.RaiseApplied();
        OnBuffAdded?.Invoke(buff);
    }

    private void Clear(Predicate<Buff> matches)
    {
        // FindAll returns a separate list, so RemoveBuff can shorten activeBuffs during the loop.
        // Each removal raises its own events and saves.
        foreach (var buff in activeBuffs.FindAll(matches)) RemoveBuff(buff);
    }

    private void SaveIfNeeded() => saveLoad?.SaveBuffs();
}
