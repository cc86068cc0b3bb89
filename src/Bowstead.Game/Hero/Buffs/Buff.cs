namespace Bowstead.Game.Hero.Buffs;

/// <summary>One effect that is active on the hero.</summary>
public sealed class Buff : BuffEffects
{
    public float secondsLeft;
    public bool skipSaving;

    public event Action<Buff>? OnBuffApplied;
    public event Action<Buff>? OnBuffRemoved;

    /// <summary>A copy without the listeners.</summary>
    public Buff Clone()
    {
        var copy = ToBuff(secondsLeft);
        copy.skipSaving = skipSaving;
        return copy;
    }

    internal void RaiseApplied() => OnBuffApplied?.Invoke(this);

    internal void RaiseRemoved() => OnBuffRemoved?.Invoke(this);
}
