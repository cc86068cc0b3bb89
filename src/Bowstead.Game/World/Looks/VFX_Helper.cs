/*
 * Starts a group of emitters with one call, either at once or through After with a delay.
 */
namespace Bowstead.Game.World.Looks;

/// <summary>Plays several particle effects as one.</summary>
public sealed class VFX_Helper : Component
{
    public Emitter[] Systems = [];

    public void Play()
    {
        foreach (var system in Systems) system.Play();
    }

    public void PlayDelay(float time) => After(time, Play);
}
