namespace Bowstead.Game.Hero.Buffs;

/// <summary>The record of the buff file. What it leaves out comes back from the preset of the same name.</summary>
public sealed class BuffSaveData
{
    public List<SavedBuff> savedBuffs = [];

    public sealed class SavedBuff
    {
        /// <summary>No buff comes near these; they keep a damaged file from flinging the hero out of the world.</summary>
        private const float LargestBonus = 100;
        private const float LongestSeconds = 86_400;

        public string buffName = "";
        public float secondsLeft;
        public float moveSpeedBuff;
        public float attackSpeedBuff;
        public int bonusArmor;
        public int expBuff;
        public float ricochetBuff;
        public bool isTimed;
        public int priority;

        public bool IsSound => secondsLeft is >= 0 and <= LongestSeconds
            && new[] { moveSpeedBuff, attackSpeedBuff, bonusArmor, expBuff, ricochetBuff }
                .All(bonus => MathF.Abs(bonus) <= LargestBonus);

        public static SavedBuff Of(Buff buff) => new()
        {
            buffName = buff.buffName,
            secondsLeft = buff.secondsLeft,
            moveSpeedBuff = buff.moveSpeedBuff,
            attackSpeedBuff = buff.attackSpeedBuff,
            bonusArmor = buff.bonusArmor,
            expBuff = buff.expBuff,
            ricochetBuff = buff.ricochetBuff,
            isTimed = buff.isTimed,
            priority = buff.priority,
        };

        public Buff Restore(BuffPreset preset)
        {
            var buff = preset.CreateBuffInstance();
            (buff.secondsLeft, buff.isTimed, buff.priority) = (secondsLeft, isTimed, priority);
            (buff.moveSpeedBuff, buff.attackSpeedBuff, buff.ricochetBuff) = (moveSpeedBuff, attackSpeedBuff, ricochetBuff);
            (buff.bonusArmor, buff.expBuff) = (bonusArmor, expBuff);
            return buff;
        }
    }
}
