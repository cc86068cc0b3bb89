namespace Bowstead.Game.Enemies.Older;

/// <summary>A component that wants the named messages of the older enemy sensors and animation relays.</summary>
public interface IRelayListener
{
    void OnRelayed(string message);
}
