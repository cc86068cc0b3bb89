namespace Bowstead.Game.Hero.Buffs;

/// <summary>What a buff is and does, as its preset and each instance of it have in common.</summary>
public abstract class BuffEffects
{
    public string buffName = "";
    public float buffDurationSeconds;
    public Sprite? sprite;

    /// <summary>Higher ones come first in the list and in the row of icons.</summary>
    public int priority;

    public bool isTimed;
    public bool isDispellable = true;
    public bool isDebuff;

    /// <summary>Added to the hero's damage factor of 1.</summary>
    public float damageModificator;

    public float damagePerSecond;
    public int bonusArmor;
    public float regen;
    public float instantHeal;
    public int expBuff;
    public float moveSpeedBuff;
    public float attackSpeedBuff;
    public float ricochetBuff;

    protected Buff ToBuff(float secondsLeft) => new()
    {
        buffName = buffName,
        buffDurationSeconds = buffDurationSeconds,
        secondsLeft = secondsLeft,
        sprite = sprite,
        priority = priority,
        isTimed = isTimed,
        isDispellable = isDispellable,
        isDebuff = isDebuff,
        damageModificator = damageModificator,
        damagePerSecond = damagePerSecond,
        bonusArmor = bonusArmor,
        regen = regen,
        instantHeal = instantHeal,
        expBuff = expBuff,
        moveSpeedBuff = moveSpeedBuff,
        attackSpeedBuff = attackSpeedBuff,
        ricochetBuff = ricochetBuff,
    };
}
