/*
 * Runs a fuse in OnFrame while contacts keep note of whether the hero is inside the radius.
 * Explode reads that note once, at the burst, and then shows the poison sphere for CloudSeconds.
 */
namespace Bowstead.Game.Enemies.Hazards;

/// <summary>A bomb on a fuse, which hurts through armour whoever is within its radius when it bursts.</summary>
public sealed class GooBombComtroller : Component
{
    private const float CloudSeconds = 1.3f;
    private const float LifeSeconds = 6f;

    public VFX_Helper vfxHelper;
    public float timer;
    public int damage;
    public float radius;
    public bool willHit;
    public SceneObject poisonSphere;

    private bool explodedAlready;
    private HeroStats? heroStats;

    protected override void OnStart()
    {
        Owner.Get<Collider>().Hull = Hull.Sphere(radius);
        // Counted from the start, fuse included: the timer has to be at most 6 - 1.3 = 4.7 seconds
        // for the cloud to last its full time.
        Owner.DestroyAfter(LifeSeconds);
    }

    protected override void OnFrame()
    {
        timer -= Time.Delta;
        // The timer goes on falling below zero, so the flag is what keeps the bomb from bursting
        // again.
        if (timer <= 0 && !explodedAlready) Explode();
    }

    protected override void OnContactBegin(Collider other)
    {
        if (other.AsHero() is not { } hero) return;
        heroStats = hero;
        willHit = true;
    }

    protected override void OnContactEnd(Collider other)
    {
        if (other.HasTag(Tags.Player)) willHit = false;
    }

    private void Explode()
    {
        explodedAlready = true;
        vfxHelper.Play();
        if (willHit) heroStats?.GetPureDamage(damage);
        poisonSphere.Active = true;
        After(CloudSeconds, TurnOff);
    }

    private void TurnOff() => poisonSphere.Active = false;
}
