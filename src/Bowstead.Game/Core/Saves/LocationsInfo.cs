/*
 * Carries one location's state to and from its file, and judges whether what was read is usable.
 */
namespace Bowstead.Game.Core.Saves;

/// <summary>The body of a location's file.</summary>
public sealed class LocationsInfo
{
    private const float FarthestDeparture = 500;
    private const int MostCharges = 1_000_000;

    public string locationName = "";
    public List<bool> smallPlaces = [];
    public List<string?> enemyTypes = [];
    public List<bool> revealed = [];
    public List<string?> monuments = [];
    public List<int> charges = [];
    public Vector3 departurePos;

    /// <summary>
    /// Both bounds are exclusive, and a departure point with a NaN coordinate fails too.
    /// </summary>
    public bool IsSound() =>
        departurePos.Length() < FarthestDeparture && charges.TrueForAll(left => left is > -MostCharges and < MostCharges);
}
