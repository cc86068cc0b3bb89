namespace Bowstead.Game.Core.Saves;

/// <summary>The body of the building file.</summary>
public sealed class BuildingsSaveData
{
    // Well beyond Home, and beyond the spot where buildings wait until they are placed.
    private const float FarthestBuilding = 100_000;

    public List<BuildingData> buildings = [];

    public bool IsSound() => buildings.TrueForAll(building => building?.position.Length() < FarthestBuilding);
}
