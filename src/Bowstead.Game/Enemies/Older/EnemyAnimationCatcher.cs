namespace Bowstead.Game.Enemies.Older;

/// <summary>Hands three animation events on to the model's parent.</summary>
public sealed class EnemyAnimationCatcher : Component, IAnimationListener
{
    public void OnAnimationEvent(string name, string text)
    {
        if (name is "FinishedAttack" or "PerformedAttack" or "CastOrb") Owner.Parent?.Relay(name);
    }
}
