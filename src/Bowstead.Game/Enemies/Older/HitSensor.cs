namespace Bowstead.Game.Enemies.Older;

/// <summary>Reports to its parent.</summary>
public sealed class HitSensor : RelayingSensor
{
    protected override void Send(string message) => Owner.Parent?.Relay(message);
}
