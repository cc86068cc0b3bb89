/*
 * Answers animation cues with fire or hands. AttackHit throws three scattered orbs, and
 * CastAbility goes by the ability begun last: the ring for the first, the hands for the second.
 */
namespace Bowstead.Game.Enemies.Kinds;

/// <summary>Casts bursts and rings of fire, and calls hands out of the ground.</summary>
public sealed class VaskLichAI : CasterKind
{
    public const float BurstDegrees = 10f;
    public const int OrbsInRing = 12;

    private const float SecondsBetweenOrbs = 0.25f;

    public float shootPower = 10;
    public Template projectile;
    public Template hands;

    public override void AttackHit()
    {
        CastRandomOrb();
        // The orbs leave at 0, 0.25 and 0.5 seconds, each from where shootPoint is by then and
        // with a scatter of its own.
        After(SecondsBetweenOrbs, CastRandomOrb);
        After(SecondsBetweenOrbs * 2, CastRandomOrb);
    }

    public override void CastAbility()
    {
        if (CastsSecondAbility)
        {
            hands.Make(HeroFeet, Owner.Rotation).Get<HandsController>().Init(Damage);
            return;
        }

        // Twelve orbs stand 30 degrees apart, from 0 for the first to 330 for the last.
        for (var i = 0; i < OrbsInRing; i++) CastOrb(shootPoint.Rotation * Turn.Yaw(i * 360f / OrbsInRing));
    }

    private void CastRandomOrb() => CastOrb(Scattered(shootPoint, BurstDegrees));

    private void CastOrb(Quaternion aim) =>
        MakeAt<FireballFly>(projectile, shootPoint).Activate(shootPoint.Position, aim, shootPower, Damage);
}
