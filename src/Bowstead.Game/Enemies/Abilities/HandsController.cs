/*
 * Tweens alpha, which OnFrame copies to the material, down to show the hands and up to crumble
 * them. The damage zone is off at first and comes on after 1 second, halfway through the 2 seconds
 * of appearing; fading starts at 4 and removal follows at 5.
 */
namespace Bowstead.Game.Enemies.Abilities;

/// <summary>Hands that take shape out of the ground and claw at whoever stays among them.</summary>
public sealed class HandsController : Component
{
    public const float SecondsUntilGrasp = 1f;
    public const float SecondsUntilFade = 4f;

    private const float Solid = -0.1f;
    private const float AppearSeconds = 2f;
    private const float FadeSeconds = 1f;

    public Material handsMat;

    /// <summary>How far they have crumbled away: 1 is gone.</summary>
    public float alpha = 1;

    public DamageAreaLogic damageArea;

    public void Init(int _damage) => damageArea.damage = _damage;

    protected override void OnStart()
    {
        handsMat.Dissolve = alpha;
        CrumbleTo(Solid, AppearSeconds);
        After(SecondsUntilGrasp, TurnOn);
        After(SecondsUntilFade, TurnOff);
        Owner.DestroyAfter(SecondsUntilFade + FadeSeconds);
        damageArea.Owner.Active = false;
    }

    /// <summary>
    /// The tween ends at -0.1, which is clamped to 0 here.
    /// </summary>
    protected override void OnFrame() => handsMat.Dissolve = alpha.Clamp01();

    private void TurnOn() => damageArea.Owner.Active = true;

    private void TurnOff() => CrumbleTo(1, FadeSeconds);

    /// <summary>
    /// Starts from the present alpha, so a change of direction does not jump.
    /// </summary>
    private void CrumbleTo(float target, float seconds) =>
        this.TweenValue(alpha, target, seconds, value => alpha = value).InGameTime();
}
