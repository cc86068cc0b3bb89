namespace Bowstead.Game.Items.Stations;

/// <summary>One metal every so many seconds, from any one of the listed ores.</summary>
public sealed class SmeltReciepe
{
    public VaskItemPreset metal;
    public int smeltSeconds;
    public List<SmeltResource> listOfRes = [];
}
