/*
 * Passes a message to every component of the object that implements IRelayListener.
 */
namespace Bowstead.Game.Enemies.Older;

internal static class Relays
{
    public static void Relay(this SceneObject target, string message)
    {
        for (var i = 0; i < target.Components.Count; i++) (target.Components[i] as IRelayListener)?.OnRelayed(message);
    }
}
