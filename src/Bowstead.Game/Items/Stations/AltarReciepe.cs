namespace Bowstead.Game.Items.Stations;

public sealed class AltarReciepe
{
    public VaskItemPreset result;

    /// <summary>A name may be listed more than once; its counts add up.</summary>
    public List<AltarItem> listOfRes = [];
}
