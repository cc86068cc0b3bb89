/*
 * Sorts animation events by cue name: shooting and target finding go to the hero, abilities to the
 * AbilityGenerator, and footsteps straight to a sound. A name that matches no case is ignored.
 */
namespace Bowstead.Game.Hero.Control;

/// <summary>Passes the events of the hero's animations on to the rules.</summary>
public sealed class AnimationCatcher : Component, IAnimationListener
{
    public MyHero _hero;
    public AbilityGenerator _heroAbility;

    public void OnAnimationEvent(string name, string text)
    {
        switch (name)
        {
            case Cues.Shoot:
                _hero.PerformRangedAttack();
                break;
            case Cues.FindTarget:
                _hero.FindTarget();
                break;
            case Cues.Ability:
                // Only this cue uses the event's text.
                _heroAbility.AnimationTriggeredAbility(text);
                break;
            case Cues.FootL or Cues.FootR:
                Sounds.AnyStep.Play(Pitch.Varied());
                break;
        }
    }
}
