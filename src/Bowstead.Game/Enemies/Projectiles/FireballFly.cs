/*
 * Flies along its aim, with an upward kick unless ifSkipUp is set, and ends by hurting the hero or
 * by leaving its impact effect near ground level at scenery.
 */
namespace Bowstead.Game.Enemies.Projectiles;

/// <summary>A fireball, which may leave an exploding patch where it meets scenery.</summary>
public sealed class FireballFly : MagicShot
{
    private const float PatchHeight = 0.03f;
    private const float PatchSeconds = 2.2f;

    public bool isExploding;
    public bool ifSkipUp;

    protected override void FinallyShoot()
    {
        base.FinallyShoot();
        if (!ifSkipUp) KickUpward();
    }

    protected override void HitHero(HeroStats hero)
    {
        hero.GetDamage(Damage);
        ShowImpact(Position, ImpactSeconds);
        Owner.Destroy();
    }

    protected override void HitScenery()
    {
        var patch = ShowImpact(Position with { Y = PatchHeight }, PatchSeconds);
        // With isExploding set, the impact template is expected to carry an ExplodingCollider.
        if (isExploding) patch.Get<ExplodingCollider>().Activate(Damage);
        Owner.Destroy();
    }
}
