namespace Bowstead.Game.World.Buildings;

/// <summary>
/// Home keeps no location file, so its spots grow back on every visit; but not inside a building that has since been put up
/// where one was gathered, where none could be reached.
/// </summary>
public sealed class SpotsBuiltOver : Component
{
    public BuildingControl buildings;
    public LootSpot[] spots = [];

    /// <summary>How near a building's centre a spot would have kept that building out.</summary>
    public float reach;

    /// <summary>The buildings stand where the building file puts them once their control has started, before this.</summary>
    protected override void OnStart()
    {
        foreach (var spot in spots.Where(IsBuiltOver)) spot.Owner.Active = false;
    }

    private bool IsBuiltOver(LootSpot spot) =>
        buildings.buildingsInTheScene.Any(building => building.Position.Flat().DistanceTo(spot.Position.Flat()) < reach);
}
