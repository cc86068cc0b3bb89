/*
 * Starts a skill by name and tier in DoAbility. The timed skills add a buff and the grenades drop
 * at once, while the kick and the arrow rain only fire their motion. AnimationTriggeredAbility
 * completes those two later, making the sensor and giving it the damage for the tier that WindUp
 * stored in currentAbilityTier. Separately, OnFrame lets developer keys add the first three buff
 * presets.
 */
namespace Bowstead.Game.Hero.Abilities;

/// <summary>Carries out the six skills, from the hero's position. Each table is indexed by tier, 1 to 4.</summary>
public sealed class AbilityGenerator : Component
{
    private const int Grenades = 3;
    private const float GrenadeScatter = 0.2f;

    private static readonly Key[] DeveloperKeys = [Key.Digit1, Key.Digit2, Key.Digit3];

    public WireControl wires;
    public float kickPower;
    public float kickOffset;
    public Template kickSensor;
    public Template arrowRain;
    public Template miniGrenade;
    /// <summary>
    /// ActiveAbilityButton.TierOf gives 1 to 4 and is used as the index unchanged, so each damage
    /// and duration table needs five entries, with entry 0 unused.
    /// </summary>
    public int[] kickDamage;
    public int[] arrowRainDamage;
    public int[] grendesDamage;
    public float[] windrunDuration;
    public float[] splitSHotDuration;
    public float[] barrageDuration;
    public BuffPreset[] buffPresets;

    /// <summary>The tier of the skill that waits for its moment in the animation.</summary>
    private int currentAbilityTier;

    private MyHero Archer => wires.myHero;

    public void DoAbility(string what, int tier)
    {
        // A name that matches no case does nothing and raises no error.
        switch (what)
        {
            case SkillNames.Kick:
                WindUp(Motions.Kick, tier);
                Archer.FindTarget();
                break;
            case SkillNames.ArrowRain:
                WindUp(Motions.ArrowRain, tier);
                break;
            case SkillNames.Windrun:
                Boost(what, windrunDuration[tier]);
                break;
            case SkillNames.SplitShots:
                Boost(what, splitSHotDuration[tier]);
                break;
            case SkillNames.Barrage:
                Boost(what, barrageDuration[tier]);
                Archer.ForcedSwitchToArm();
                break;
            case SkillNames.MiniGrenades:
                Archer.FreeRoll();
                // Each of the three grenades carries the tier's full damage and gets its own
                // random offset.
                for (var i = 0; i < Grenades; i++) DropGrenade(grendesDamage[tier]);
                break;
        }
    }

    public void AnimationTriggeredAbility(string what)
    {
        // The names compared here are those of the motions, not the skill names that DoAbility
        // takes.
        if (what == Motions.Kick)
        {
            var model = Archer.rotatingObject;
            // The sensor is placed in front of the model that turns, and faces the same way,
            // rather than following this component's own object.
            var sensor = kickSensor.Make(Position + model.Forward * kickOffset, model.Rotation);
            sensor.Get<KickAbilitySensor>().Activate(wires, kickPower, kickDamage[currentAbilityTier]);
        }
        else if (what == Motions.ArrowRain)
        {
            arrowRain.Make(Position).Get<ArrowRainSensor>().Activate(arrowRainDamage[currentAbilityTier]);
        }
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < DeveloperKeys.Length; i++)
        {
            // With fewer presets than keys this passes on a default value instead of failing on
            // the index.
            if (Controls.DeveloperKey(DeveloperKeys[i])) wires.buffManager.AddBuff(buffPresets.ElementAtOrDefault(i));
        }
    }

    private void WindUp(string motion, int tier)
    {
        currentAbilityTier = tier;
        Archer.animator.Fire(motion);
    }

    private void Boost(string name, float seconds)
    {
        // A preset is found by its buffName, which must equal the skill's name or no buff is
        // added. The duration comes from the tier's table and is handed over with the preset.
        foreach (var preset in buffPresets.Where(preset => preset.buffName == name)) wires.buffManager.AddBuff(preset, seconds);
    }

    private void DropGrenade(int damage)
    {
        var grenade = miniGrenade.Make(Position + Chance.InCube() * GrenadeScatter, Owner.Rotation).Get<Grenade>();
        grenade.wires = wires;
        grenade.damage = damage;
    }
}
