namespace Bowstead.Game.Enemies.Projectiles;

/// <summary>A ball that hurts and adds to the hero's poisoning.</summary>
public sealed class PoisonBallFly : MagicShot
{
    private const float PoisonPerHit = 11f;
    private const float LingerSeconds = 1f;

    public SceneObject Shadow;

    protected override void OnStart()
    {
        base.OnStart();
        gravity += Chance.Between(-3, 2); // so that the balls of one spray fall apart
    }

    protected override void HitHero(HeroStats hero)
    {
        hero.GetDamage(Damage);
        WireManager.Wires.poisonBar.AddPoison(PoisonPerHit);
        Burst();
    }

    protected override void HitScenery()
    {
        Shadow.Active = false;
        Burst();
    }

    /// <summary>The object stays a moment longer, unseen and harmless, for its fumes to fade.</summary>
    private void Burst()
    {
        Owner.DestroyAfter(LingerSeconds);
        Owner.Get<ModelView>().Enabled = false;
        Owner.Get<Collider>().Enabled = false;
        _rig.IsKinematic = true;
        Owner.Children[0].Get<Emitter>().Stop();
        ShowImpact(Position, ImpactSeconds);
    }
}
