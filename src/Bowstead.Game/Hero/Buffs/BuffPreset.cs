/*
 * Starts each Buff on the preset's own duration, which SavedBuff.Restore then overwrites.
 */
namespace Bowstead.Game.Hero.Buffs;

public sealed class BuffPreset : BuffEffects
{
    public Buff CreateBuffInstance() => ToBuff(buffDurationSeconds);
}
