namespace Bowstead.Game.Enemies.Projectiles;

/// <summary>A ball of fire or poison. The ground does not stop it, so one that hits nothing is removed in time.</summary>
public abstract class MagicShot : FlyingShot
{
    protected const float ImpactSeconds = 2f;

    protected override float LaunchDelay => 0.02f;
    protected override float LifeSeconds => 10f;

    protected override void FinallyShoot() => PushAlongAim();

    protected abstract void HitHero(HeroStats hero);

    protected abstract void HitScenery();

    protected override void OnContactBegin(Collider other)
    {
        if (other.AsHero() is { } hero) HitHero(hero);
        else if (other.HasTag(Tags.Enviroment)) HitScenery();
    }
}
