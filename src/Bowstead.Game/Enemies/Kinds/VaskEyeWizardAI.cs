namespace Bowstead.Game.Enemies.Kinds;

/// <summary>Sweeps a beam through the ground that it marked, which is where the hero stood unless it got away.</summary>
public sealed class VaskEyeWizardAI : CasterKind
{
    public Template laser;

    public override void CastAbility()
    {
        var aim = behaviourTree.Variable<Vector3>(TreeVariables.AimPoint).Value;
        laser.Make().Get<LazerAbilityController>().StartLazer(stats.currentDamage, shootPoint, Owner, aim);
    }
}
