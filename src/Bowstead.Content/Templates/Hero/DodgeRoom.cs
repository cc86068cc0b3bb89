namespace Bowstead.Content.Templates.Hero;

/// <summary>
/// Makes the hero a little wider while it dodges. Speed presses a body through a gap slightly narrower than itself, and
/// behind such a gap the hero could not walk out again.
/// </summary>
internal sealed class DodgeRoom(MyHero hero, Hull walking, Hull dodging) : Component
{
    private bool isWide;

    protected override void OnPhysicsStep()
    {
        if (isWide == (IsPlaying(Motions.Roll) || IsPlaying(Motions.Jump))) return;
        isWide = !isWide;
        hero.capsule.Hull = isWide ? dodging : walking;
    }

    // The first step of a dodge may come before its clip has begun.
    private bool IsPlaying(string motion) => hero.animator.IsSet(motion) || hero.animator.StateName == motion;
}
