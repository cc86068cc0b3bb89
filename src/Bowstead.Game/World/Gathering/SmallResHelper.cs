namespace Bowstead.Game.World.Gathering;

/// <summary>Ties a location's small gathering spots, in a fixed order, to their flags in the location file.</summary>
public sealed class SmallResHelper : Component
{
    public SceneObject[] allSmallLoot = [];
    public WireControl wires;

    public void Gen()
    {
        Array.Fill(CurrentLocationData.smallPlaces, true);
        Load();
    }

    public void Load()
    {
        for (var i = 0; i < allSmallLoot.Length; i++) allSmallLoot[i].Active = CurrentLocationData.smallPlaces[i];
    }

    public void Looted(SceneObject what)
    {
        var index = Array.IndexOf(allSmallLoot, what);
        if (index < 0) return;
        CurrentLocationData.smallPlaces[index] = false;
        wires.saveLoadLocation.Save();
    }

    protected override void OnStart() => CurrentLocationData.smallPlaces = new bool[allSmallLoot.Length];
}
