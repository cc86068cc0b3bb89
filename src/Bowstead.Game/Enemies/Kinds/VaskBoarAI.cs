/*
 * Adds a wave to the beast's bite, made at the boar itself and given a point 5 ahead of it.
 */
namespace Bowstead.Game.Enemies.Kinds;

/// <summary>Gores, and stamps a wave through the ground.</summary>
public sealed class VaskBoarAI : BeastKind
{
    public const float WaveLength = 5f;

    public Template boarAbility;

    public override void CastAbility()
    {
        MakeAt<BoarWaveAbilityController>(boarAbility, Owner).Init(Damage, Ahead(WaveLength));
        Sounds.SkillGroundHit.Play(pitch: 0.6f, volume: 0.5f);
    }

    protected override void OnAttackStarted()
    {
        // Starts the arc's sweep; without it the bite would come unannounced.
        base.OnAttackStarted();
        Sounds.DieZomby.Play(pitch: 0.6f, volume: 0.5f);
    }
}
