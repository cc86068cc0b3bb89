namespace Bowstead.Game.Enemies.Kinds;

/// <summary>Sprays poison, and makes a tree of blood burst from under the hero.</summary>
public sealed class VaskForestDemonAI : PoisonerKind
{
    public const float SprayDegrees = 7f;

    /// <summary>Each ball flies at its own share of the demon's power, between these.</summary>
    public const float SlowestBall = 0.4f;
    public const float FastestBall = 2.5f;

    private const int BallsPerSpray = 10;

    public Template bloodTree;

    public override void CastAbility() => bloodTree.Make(HeroFeet, Player.Rotation).Get<BloodTreeController>().Init(Damage);

    public void TossRocks()
    {
        for (var i = 0; i < BallsPerSpray; i++) SpawnToxicBlood();
    }

    protected override void ThrowPoison() => TossRocks();

    private void SpawnToxicBlood()
    {
        var aim = Scattered(shootPoint, SprayDegrees);
        var ball = MakeAt<PoisonBallFly>(projectile, shootPoint);
        ball.Activate(shootPoint.Position, aim, shootPower * Chance.Between(SlowestBall, FastestBall), Damage);
    }
}
