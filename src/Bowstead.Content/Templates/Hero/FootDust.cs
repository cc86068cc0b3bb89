/*
 * Keeps three emitters at the hero's feet and starts them from two sources: animation cues for the
 * steps, and changes of the animator's state for dodges and swimming. The emitters are made with
 * the component and stay silent until played.
 */
namespace Bowstead.Content.Templates.Hero;

/// <summary>Kicks up dust under the hero's steps and dodges, and makes ripples round a swimmer.</summary>
internal sealed class FootDust(MyHero hero, SceneObject feet) : Component, IAnimationListener
{
    private static readonly ParticleStyle Puff = Fx.Dust()[0];

    private readonly Emitter steps = feet.AddEffect([Puff with { Burst = 2 }], scale: 0.45f, plays: false);

    /// <summary>
    /// A burst of 4 and then 50 a second for 0.25 s, so about 16 puffs a dodge.
    /// </summary>
    private readonly Emitter dodge =
        feet.AddEffect([Puff with { Burst = 4, Rate = 50, Duration = 0.25f }], scale: 0.7f, plays: false);

    /// <summary>
    /// Without a burst the rings come steadily; at 3.5 a second and 0.9 s each, about three show at
    /// once.
    /// </summary>
    private readonly Emitter ripples = feet.AddEffect(
        [Fx.Ring(Color.White.WithAlpha(0.7f))[0] with { Burst = 0, Rate = 3.5f, Life = 0.9f }],
        new Vector3(0, 0.05f, 0), plays: false);

    private string state = "";

    public void OnAnimationEvent(string name, string text)
    {
        if (name is Cues.FootL or Cues.FootR) steps.Play();
    }

    protected override void OnFrame()
    {
        // Acts only when the state changes. Otherwise a dodge would start its dust again on each
        // frame of its clip.
        if (state == hero.animator.StateName) return;
        state = hero.animator.StateName;
        if (state is Motions.Roll or Motions.Jump) dodge.Play();
        if (state == Motions.Swimming) ripples.Play();
        else ripples.Stop();
    }
}
