namespace Bowstead.Game.Enemies.Kinds;

/// <summary>Throws one poison ball, dead straight.</summary>
public sealed class VaskSkGrandMageAI : PoisonerKind
{
    protected override void ThrowPoison() =>
        MakeAt<PoisonBallFly>(projectile, shootPoint).Activate(shootPoint.Position, shootPoint.Rotation, shootPower, Damage);
}
