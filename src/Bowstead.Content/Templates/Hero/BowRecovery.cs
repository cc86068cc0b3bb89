using Bowstead.Content.Models.Characters.Moves;

namespace Bowstead.Content.Templates.Hero;

/// <summary>
/// Holds the next draw back for what was left of the shooting clip. The arrow leaves early in it, so without this a step
/// after every shot would start the clip over and double the rate of fire.
/// </summary>
internal sealed class BowRecovery(Puppet puppet) : Component, IAnimationListener
{
    private float clipSecondsLeft;

    public void OnAnimationEvent(string name, string text)
    {
        if (name == Cues.Shoot) clipSecondsLeft = HeroClips.ShotSeconds - HeroClips.LoosingSeconds;
    }

    protected override void OnFrame()
    {
        clipSecondsLeft = MathF.Max(clipSecondsLeft - Time.Delta * puppet.Number(Motions.AttackSpeed), 0);
        puppet.Set(HeroChoreography.Recovering, clipSecondsLeft > 0);
    }
}
