namespace Bowstead.Game.Core.Saves;

/// <summary>Wipes location files, so that each location is generated anew on its next visit.</summary>
public sealed class ErazeSaveLocation : Component
{
    public string[] locationNames = [];

    public void ErazeAll()
    {
        foreach (var location in locationNames) FileStore.Delete(SaveFiles.Location(location));
    }

    /// <summary>Does nothing: the location being played would save itself again within seconds.</summary>
    public void ErazeCurrent() { }
}
