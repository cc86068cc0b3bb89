namespace Bowstead.Game.Enemies.Older;

/// <summary>Reports to its own object and to all above it.</summary>
public sealed class SkeletonSensor : RelayingSensor
{
    protected override void Send(string message)
    {
        for (var target = Owner; target is not null; target = target.Parent) target.Relay(message);
    }
}
