/*
 * Runs on timers: growth from 1.5 to 2.5 seconds, the blast at 1.6, fading from 4 to 5, removal at
 * 5.1. Init sets the damage and schedules the blast, while OnStart starts the tweens whose values
 * Paint copies to the material each frame.
 */
namespace Bowstead.Game.Enemies.Abilities;

/// <summary>A tree of blood that bursts from the ground, hurts whoever stands in it, and fades.</summary>
public sealed class BloodTreeController : Component
{
    public const float SecondsUntilBlast = 1.6f;

    private const float SecondsUntilGrowth = 1.5f;
    private const float SecondsUntilFade = 4f;
    private const float ChangeSeconds = 1f;
    private const float LifeSeconds = 5.1f;

    public Material bloodTreeMat;

    /// <summary>Its y runs from 1, still in the ground, to -1, fully grown.</summary>
    public Vector2 deltaOffset = new(0, 1);

    public int damage;
    public SceneObject explosion;
    public float duration;

    private float alpha = 1;

    public void Init(int _damage)
    {
        damage = _damage;
        After(SecondsUntilBlast, Explode);
    }

    protected override void OnStart()
    {
        this.TweenValue(1f, -1f, ChangeSeconds, y => deltaOffset.Y = y)
            .Delayed(SecondsUntilGrowth).Eased(Ease.SineOut).InGameTime();
        this.TweenValue(1f, 0f, ChangeSeconds, value => alpha = value).Delayed(SecondsUntilFade).InGameTime();
        Owner.DestroyAfter(LifeSeconds);
        Paint();
    }

    protected override void OnFrame() => Paint();

    private void Paint()
    {
        bloodTreeMat.Tint = bloodTreeMat.Tint.WithAlpha(alpha);
        // Maps y to a share of the height: 1 gives 0, 0 gives 0.5 and -1 gives 1.
        bloodTreeMat.Fill = (1 - deltaOffset.Y) / 2;
    }

    private void Explode()
    {
        // The zone gets its values before it is activated, because its own start code reads
        // duration.
        var zone = explosion.Get<DamageAreaLogic>();
        zone.damage = damage;
        zone.duration = duration;
        explosion.Active = true;
    }
}
