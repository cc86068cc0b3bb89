namespace Bowstead.Game.Core.Developer;

/// <summary>Starts its object at one of several points, chosen by chance.</summary>
public sealed class RandomSwapnPointTemp : Component
{
    public Vector3[] spawnPoints = [];

    protected override void OnStart() => Owner.Position = Chance.Pick(spawnPoints);
}
