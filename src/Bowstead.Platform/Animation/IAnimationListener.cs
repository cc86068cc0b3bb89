namespace Bowstead.Platform.Animation;

/// <summary>A component that hears the events of the <see cref="Puppet"/> on its own object.</summary>
public interface IAnimationListener
{
    /// <param name="text">The event's argument; empty when it has none.</param>
    void OnAnimationEvent(string name, string text);
}
