namespace Bowstead.Game.Core.Saves;

/// <summary>One placed building in the building file.</summary>
public sealed class BuildingData
{
    /// <summary>Empty in a record carried over from the old preference keys.</summary>
    public string buildingName = "";

    public Vector3 position;

    /// <summary>In degrees.</summary>
    public Vector3 rotation;

    public bool isFinished;
}
