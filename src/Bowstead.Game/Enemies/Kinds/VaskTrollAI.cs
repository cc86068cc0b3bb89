/*
 * Deals a melee strike with a ground effect and a sound, and swaps the living body and club for
 * the corpse some time after death. OnStart hides the corpse, so it stays unseen until
 * TurnOffModel runs.
 */
namespace Bowstead.Game.Enemies.Kinds;

/// <summary>Slams the ground in front of it.</summary>
public sealed class VaskTrollAI : MeleeKind
{
    private const float SlamEffectSeconds = 2f;
    private const float SecondsUntilCorpse = 0.6f;

    /// <summary>The living body.</summary>
    public SceneObject model1;

    /// <summary>The corpse.</summary>
    public SceneObject model2;

    /// <summary>The club.</summary>
    public SceneObject model3;

    public Template groundHit;

    public override void AttackHit()
    {
        groundHit.Make(Ahead(1), Owner.Rotation).DestroyAfter(SlamEffectSeconds);
        Sounds.SkillGroundHit.Play(pitch: 0.5f, volume: 0.3f);
        Strike(meleeAttackSensor);
    }

    protected override void OnStart()
    {
        base.OnStart();
        model2.Active = false;
    }

    protected override void OnDeath()
    {
        base.OnDeath();
        // The living body stays in view for 0.6 seconds, then the corpse takes its place.
        After(SecondsUntilCorpse, TurnOffModel);
    }

    private void TurnOffModel()
    {
        model1.Active = false;
        model3.Active = false;
        model2.Active = true;
    }
}
