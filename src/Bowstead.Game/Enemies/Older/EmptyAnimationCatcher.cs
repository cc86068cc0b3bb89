namespace Bowstead.Game.Enemies.Older;

/// <summary>Swallows the events of a model that is only there to be looked at.</summary>
public sealed class EmptyAnimationCatcher : Component, IAnimationListener
{
    public void OnAnimationEvent(string name, string text) { }
}
