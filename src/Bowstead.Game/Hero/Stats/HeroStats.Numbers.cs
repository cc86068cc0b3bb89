/*
 * Works out the hero's numbers afresh at each RefreshStats. Reset clears the running bonuses,
 * GatherEquipment merges the effects of worn items and sets by name, and Apply turns each into a
 * bonus. The skill tree and the buffs add theirs next, and only then are the final values computed
 * and shown. Everything in between adds to shared fields, so Reset has to come first and the final
 * sums last.
 */
namespace Bowstead.Game.Hero.Stats;

// Every number is rebuilt from the base values, the equipment, the skill tree and the buffs, so none needs saving.
public sealed partial class HeroStats
{
    public const float ChancePerLevel = 5;

    private const float AttackSpeedPerLevel = 0.1f;
    private const float ArrowSpeedPerLevel = 0.3f;
    private const float MoveSpeedPerLevel = 0.5f;
    /// <summary>
    /// Divides the speed from gear and from buffs alike. Swiftness 2 makes a bonus of 0.5 * 2 = 1,
    /// which adds 1 / 1.6 = 0.625 to the speed.
    /// </summary>
    private const float MoveBonusDivisor = 1.6f;
    private const float ToxinDamagePerLevel = 7;
    private const float CritPotionChance = 3;
    private const float SprintSpeed = 6;
    private const float SprintRunMultiplier = 1.4f;

    private static readonly Vector2 BowButtonShown = new(-360, 100);
    private static readonly Vector2 BowButtonParked = new(0, 9999);

    public int baseMaxRolls;
    public int baseHp;
    public int baseDamage;
    public float baseAttackSpeed;
    public float baseArrowSpeed;
    public float baseMoveSpeed;
    public QuestMapController? skillTree;

    public int maxRolls;
    public int maxHp;
    public int armor;
    public int currentDamage;
    public float currentAttackSpeed;
    public float currentMoveSpeed;
    public float bonusArrowSpeed;
    public int bonusExp;
    public int woodToolPower;
    public int stoneToolPower;

    /// <summary>One for each <see cref="Perk"/>, in that order.</summary>
    public readonly List<PerkClass> currentPerks = [.. Enum.GetValues<Perk>().Select(kind => new PerkClass(kind))];

    /// <summary>The effects of all that is worn, one entry to a name, with their sums in <see cref="equippedValues"/>.</summary>
    public readonly List<string> equippedAbilities = [];

    public readonly List<float> equippedValues = [];

    private int bonusMaxRolls;
    private int bonusHp;
    private int bonusDamage;
    private int bonusSharp;
    private float bonusAttackSpeed;
    private float bonusMoveSpeed;
    private float totalDamageDelta;

    public bool HasBow { get; private set; }

    /// <summary>
    /// The perk's number serves as its index, so currentPerks must keep the order of the enum.
    /// </summary>
    public PerkClass this[Perk kind] => currentPerks[(int)kind];

    public void RefreshStats()
    {
        Reset();
        GatherEquipment();
        for (var i = 0; i < equippedAbilities.Count; i++) Apply(equippedAbilities[i], equippedValues[i]);
        CalculatePerks();
        foreach (var buff in Buffs?.GetAllBuffs() ?? []) Apply(buff);

        maxRolls = baseMaxRolls + bonusMaxRolls;
        // Never below 1, even if negative bonuses outweigh the base.
        maxHp = Math.Max(1, baseHp + bonusHp);
        // A lower maximum cuts the current health, while a higher one does not heal. The result is
        // not saved here.
        currentHp = Math.Min(currentHp, maxHp);
        // With a base of 10, 5 from Damage, 2 from Sharp and one buff of 0.5, this is 1.5 * 17 =
        // 25.5, rounded down to 25.
        currentDamage = (int)MathF.Floor(totalDamageDelta * (baseDamage + bonusDamage + bonusSharp));
        currentAttackSpeed = baseAttackSpeed + bonusAttackSpeed;
        RestoreMoveSpeed();
        Show();
    }

    /// <summary>Ends any slowing. The bonuses of gear and buffs stay.</summary>
    public void RestoreMoveSpeed() => currentMoveSpeed = baseMoveSpeed + bonusMoveSpeed / MoveBonusDivisor;

    /// <summary>Merges one effect into the list.</summary>
    public void CheckIfThereIsAlready(string name, float value)
    {
        // Merging ahead of Apply changes results. Fractions are summed before they are rounded
        // down, so two Armor effects of 0.5 give 1 and not 0. A perk worn on several items also
        // reaches Grant just once, with its levels added up.
        if (equippedAbilities.IndexOf(name) is >= 0 and var index)
        {
            equippedValues[index] += value;
            return;
        }

        equippedAbilities.Add(name);
        equippedValues.Add(value);
    }

    /// <summary>Adds what has been bought in the skill tree.</summary>
    private void CalculatePerks()
    {
        if (skillTree is null) return;
        // Reads the won rewards from Preferences again, so the sums are right even if the tree's
        // screen has not started yet.
        skillTree.LoadBonuses();
        for (var i = 0; i < skillTree.summedSkills.Count; i++) Apply(skillTree.summedSkills[i], skillTree.summedValues[i]);
    }

    /// <summary>
    /// The bonuses are built up by adding, so one left out here would grow with each refresh.
    /// </summary>
    private void Reset()
    {
        armor = bonusDamage = bonusSharp = bonusHp = bonusExp = bonusMaxRolls = woodToolPower = stoneToolPower = 0;
        bonusMoveSpeed = bonusAttackSpeed = bonusArrowSpeed = 0;
        totalDamageDelta = 1;
        foreach (var perk in currentPerks) perk.Clear();
        equippedAbilities.Clear();
        equippedValues.Clear();
    }

    private void GatherEquipment()
    {
        var worn = VaskInventory.Instance.GetItems().Where(item => item.location == Places.Equipment);
        foreach (var effect in worn.SelectMany(item => item.effects)) CheckIfThereIsAlready(effect.EffectName, effect.Value);

        foreach (var set in ArmorSet.All)
        {
            var index = equippedAbilities.IndexOf(set.Name);
            // The summed value of the set's effect is compared, not the number of items: three
            // pieces of value 1 reach the 3 of the Obsidian Set. Its Fire 2 then joins any Fire
            // already worn, so Fire 1 becomes 3, a chance of 15 percent.
            if (index < 0 || equippedValues[index] < set.Pieces) continue;
            foreach (var (effect, value) in set.Bonuses) CheckIfThereIsAlready(effect, value);
        }
    }

    private void Apply(string effect, float value)
    {
        // Whole-number bonuses round down, so Armor 2.7 counts as 2. The speeds and the perk
        // levels use the value with its fraction.
        var whole = (int)MathF.Floor(value);
        switch (effect)
        {
            case EffectNames.WoodTool: woodToolPower += whole; break;
            case EffectNames.StoneTool: stoneToolPower += whole; break;
            case EffectNames.Roll: bonusMaxRolls += whole; break;
            case EffectNames.Armor: armor += whole; break;
            case EffectNames.Damage or EffectNames.ElementalDamage: bonusDamage += whole; break;
            case EffectNames.Health: bonusHp += whole; break;
            case EffectNames.Sharp: bonusSharp += whole; break;
            case EffectNames.AttackSpeed: bonusAttackSpeed += AttackSpeedPerLevel * value; break;
            case EffectNames.Swiftfly: bonusArrowSpeed += ArrowSpeedPerLevel * value; break;
            case EffectNames.Swiftness: bonusMoveSpeed += MoveSpeedPerLevel * value; break;
            case EffectNames.WildFire: (this[Perk.Fire].damagePerSecond, this[Perk.Fire].seconds) = (21, 1); break;
            case EffectNames.PotentToxin: this[Perk.Poison].impactDamage += (int)MathF.Floor(ToxinDamagePerLevel * value); break;
            // The names of sets arrive here too. No perk bears such a name, so Find returns null
            // and nothing is granted.
            default: currentPerks.Find(perk => perk.perkName == effect)?.Grant(value); break;
        }
    }

    private void Apply(Buff buff)
    {
        armor += buff.bonusArmor;
        // Buffs add to the factor and do not multiply each other: 0.2 and 0.3 on top of the
        // initial 1 give 1.5.
        totalDamageDelta += buff.damageModificator;
        bonusExp += buff.expBuff;
        bonusMoveSpeed += buff.moveSpeedBuff;
        bonusAttackSpeed += buff.attackSpeedBuff;
        this[Perk.Ricochet].chance += ChancePerLevel * buff.ricochetBuff;
        if (buff.buffName != BuffNames.CritPotion) return;
        this[Perk.Crit].chance += CritPotionChance;
        // Reset has put this at 0, and without a worn Crit effect nothing else has set it since.
        this[Perk.Crit].criticalValue = PerkClass.BaseCriticalValue;
    }

    private void Show()
    {
        wires.myHero.animator.Set(Motions.RunMultiplier, currentMoveSpeed >= SprintSpeed ? SprintRunMultiplier : 1);
        wires.hpBarVidget.RefreshHpBar();
        wires.hpBarVidget.RefreshRolls();
        HasBow = VaskInventory.Instance.FindByCoordinates(Places.Equipment, EquipmentSlots.Bow) is not null;
        // The button is moved far away, not deactivated, when no bow is worn.
        wires.bowBtn.Offset = HasBow ? BowButtonShown : BowButtonParked;
    }
}
