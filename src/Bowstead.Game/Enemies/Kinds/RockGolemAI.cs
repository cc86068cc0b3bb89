namespace Bowstead.Game.Enemies.Kinds;

/// <summary>Punches what is near, and answers everything else with a fan of rocks.</summary>
public sealed class RockGolemAI : MeleeKind
{
    public const float FanDegrees = 50f;

    /// <summary>Each rock flies at its own share of the golem's power, between these.</summary>
    public const float SlowestThrow = 1.2f;
    public const float FastestThrow = 2.2f;

    private const int RocksPerVolley = 8;
    private const float StrongestSpin = 6f;

    public SceneObject shootPoint;
    public float shootPower = 10;
    public Template throwingRock;

    public override void AttackHit()
    {
        if (Flag(TreeVariables.MeleeAttack).Value) Strike(meleeAttackSensor);
        else ThrowVolley();
    }

    public override void Shoot() => ThrowVolley();

    public override void CastAbility() => ThrowVolley();

    protected override void OnPositionChangeStarted() => ChooseSidestep();

    private void ThrowVolley()
    {
        for (var i = 0; i < RocksPerVolley; i++) CreateRock();
    }

    private void CreateRock()
    {
        var rock = MakeAt<RockProjectile>(throwingRock, shootPoint);
        var aim = Scattered(shootPoint, FanDegrees);
        rock.Owner.Scale *= Chance.Between(0.7f, 1.1f);
        rock.Activate(shootPoint.Position, aim, shootPower * Chance.Between(SlowestThrow, FastestThrow), Damage);
        rock._rig.Spin = Chance.InCube() * StrongestSpin;
    }
}
