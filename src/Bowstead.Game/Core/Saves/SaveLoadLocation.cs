namespace Bowstead.Game.Core.Saves;

/// <summary>Keeps a location's spots, spawners and monuments between visits, and generates them for the first.</summary>
public sealed class SaveLoadLocation : Component
{
    // The location's managers size their arrays as the scene starts, and the load must come after them.
    private const float SecondsBeforeLoad = 0.01f;
    private const float SecondsBetweenSaves = 5f;
    private const float HighestArrival = 2f;

    public MonumentsControl? monumentControl;
    public AllSpawners? allSpawners;
    public SmallResHelper? smallResHelper;
    public WireControl wires;
    public bool isSavingThisLocation;
    public Predicate<Vector3> isWithinEdges = _ => true;

    private string locationName = "";

    // Before the load the live arrays are blank, and after a refresh they are stale: neither may reach the file.
    private bool isLive;

    private string SaveFile => SaveFiles.Location(locationName);

    public void RegularSave()
    {
        After(SecondsBetweenSaves, RegularSave);
        Save();
    }

    public void Save()
    {
        if (!isSavingThisLocation || !isLive) return;
        var monumentCount = CurrentLocationData.charges.Length;
        FileStore.WriteJson(SaveFile, new LocationsInfo
        {
            locationName = locationName,
            smallPlaces = [.. CurrentLocationData.smallPlaces],
            enemyTypes = [.. CurrentLocationData.EnemyType],
            revealed = [.. CurrentLocationData.revealed.Take(monumentCount)],
            monuments = [.. CurrentLocationData.monuments.Take(monumentCount)],
            charges = [.. CurrentLocationData.charges],
            departurePos = CurrentLocationData.departurePos,
        });
    }

    /// <summary>Deletes the file and saves no more, so that the next visit generates the location anew.</summary>
    public void Forget()
    {
        isLive = false;
        FileStore.Delete(SaveFile);
    }

    public void Load()
    {
        if (!TestLoader.Allows(wires)) return;
        var wasGenerated = Preferences.GetInt(Keys.Generated(locationName)) > 0;
        var saved = wasGenerated ? FileStore.ReadJson<LocationsInfo>(SaveFile, info => info.IsSound()) : null;
        if (saved != null) Restore(saved);
        else GenerateNewSave();
        wires.camControl.Activate();
    }

    public void GenerateNewSave()
    {
        Preferences.Add(Keys.Generated(locationName));
        CurrentLocationData.departurePos = Vector3.Zero;
        smallResHelper?.Gen();
        allSpawners?.Gen();
        monumentControl?.Gen();
        isLive = true;
        Save();
    }

    protected override void OnStart()
    {
        locationName = Scene.Current.Name;
        if (!isSavingThisLocation)
        {
            wires.camControl.Activate();
            return;
        }

        After(SecondsBeforeLoad, Load);
        After(SecondsBetweenSaves, RegularSave);
    }

    /// <summary>The scene may have been edited since the file was written, so the lengths need not agree.</summary>
    private static void CopyAsFarAsBothReach<T>(IEnumerable<T> saved, T[] live) => saved.Take(live.Length).ToList().CopyTo(live);

    /// <summary>Outside the edges the hero would be stranded on every visit.</summary>
    private bool CanArriveAt(Vector3 point) => point.Y < HighestArrival && isWithinEdges(point);

    private void Restore(LocationsInfo saved)
    {
        CopyAsFarAsBothReach(saved.smallPlaces, CurrentLocationData.smallPlaces);
        CopyAsFarAsBothReach(saved.enemyTypes, CurrentLocationData.EnemyType);
        CopyAsFarAsBothReach(saved.charges, CurrentLocationData.charges);
        CopyAsFarAsBothReach(saved.revealed.Take(saved.charges.Count), CurrentLocationData.revealed);
        CopyAsFarAsBothReach(saved.monuments.Take(saved.charges.Count), CurrentLocationData.monuments);
        CurrentLocationData.departurePos = CanArriveAt(saved.departurePos) ? saved.departurePos : Vector3.Zero;
        isLive = true;

        allSpawners?.Load();
        smallResHelper?.Load();
        monumentControl?.Load();
        wires.myHero.BlinkToDeparturePosition();
    }
}
