namespace Bowstead.Game.Enemies.Kinds;

/// <summary>Sweeps a beam through where the hero stands.</summary>
public sealed class VaskEyeWizardAI : CasterKind
{
    public Template laser;

    public override void CastAbility() =>
        laser.Make().Get<LazerAbilityController>().StartLazer(stats.currentDamage, shootPoint, Owner, Player);
}
