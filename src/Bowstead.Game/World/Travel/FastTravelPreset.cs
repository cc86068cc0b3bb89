namespace Bowstead.Game.World.Travel;

/// <summary>A location's waypoints. The lists have one entry a waypoint; prices are in mana flasks.</summary>
public sealed class FastTravelPreset
{
    /// <summary>The scene that it belongs to.</summary>
    public string name;

    public int refreshCost;

    /// <summary>The terms of the waypoints' names.</summary>
    public List<string> locNames = [];

    public List<int> costs = [];
    public List<Vector3> travelPositions = [];
}
