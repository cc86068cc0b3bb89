/*
 * Keeps the record of Home's buildings in memory and in a JSON file. OnCreate fills the record
 * from the file, or from the old preference keys if there is no file. Later, MarkDirty must come
 * before SaveBuildings, which otherwise returns at once; it then rebuilds the whole record from
 * the lists it is given.
 */
namespace Bowstead.Game.Core.Saves;

/// <summary>Where the buildings of Home stand. The file is read once in a run, and written when they change.</summary>
public sealed class BuildingSaveSystem : Component
{
    private const int MostOldBuildings = 100;

    public WireControl? wires;

    private bool isDirty;

    /// <summary>
    /// Shared through the engine, so that instances of this component work on one record. Being a
    /// ref, it lets an assignment replace the shared record itself.
    /// </summary>
    private static ref BuildingsSaveData? currentSaveData => ref Engine.Current.Shared<Loaded>().record;

    public BuildingsSaveData GetSaveData() => currentSaveData ??= InitializeSaveData();

    public void MarkDirty() => isDirty = true;

    /// <summary>Takes two parallel lists. Entries without an object or a name are passed over.</summary>
    public void SaveBuildings(IReadOnlyList<SceneObject?>? buildings, IReadOnlyList<string?>? buildingNames)
    {
        // The error returns below leave the flag set, so a later call with good lists still saves.
        if (!isDirty) return;
        if (buildings == null || buildingNames == null)
        {
            Log.Error("BuildingSaveSystem: buildings or buildingNames is null");
            return;
        }

        if (buildings.Count != buildingNames.Count)
        {
            Log.Error($"BuildingSaveSystem: buildings length ({buildings.Count}) " +
                $"doesn't match buildingNames length ({buildingNames.Count})");
            return;
        }

        // The shared record is replaced before the write, so GetSaveData gives the new buildings
        // even if the file could not be written.
        var record = currentSaveData = new BuildingsSaveData();
        foreach (var (building, name) in buildings.Zip(buildingNames))
        {
            if (building is { IsAlive: true } && !string.IsNullOrEmpty(name)) record.buildings.Add(Describe(building, name));
        }

        // Must come before the write: the failure handler sets the flag again, and clearing it
        // afterwards could undo that and lose the retry.
        isDirty = false;
        FileStore.WriteJson(SaveFiles.Buildings, record, indented: true, failure =>
        {
            isDirty = true;
            Log.Error($"BuildingSaveSystem: Error saving data: {failure.Message}");
        });
    }

    protected override void OnCreate() => GetSaveData();

    private static BuildingData Describe(SceneObject building, string name) => new()
    {
        buildingName = name,
        position = building.Position,
        rotation = building.Rotation.ToDegrees(),
        isFinished = Preferences.GetInt(Keys.FinishedInFile(name)) == 1,
    };

    /// <summary>Before the file existed, positions were kept in the preferences.</summary>
    private static BuildingsSaveData MigrateOldKeys()
    {
        var record = new BuildingsSaveData();
        for (var i = 0; i < MostOldBuildings; i++)
        {
            // Skips a gap instead of stopping at it, so buildings 0 and 2 are both carried over
            // when 1 is absent.
            if (!Preferences.Has($"Building_{i}_x")) continue;
            var building = new BuildingData { position = OldVector($"Building_{i}"), rotation = OldVector($"BuildingRot_{i}") };
            record.buildings.Add(building);
        }

        return record;
    }

    private static Vector3 OldVector(string key) =>
        new(Preferences.GetFloat($"{key}_x"), Preferences.GetFloat($"{key}_y"), Preferences.GetFloat($"{key}_z"));

    private static void ReportLoadFailure(Exception failure) =>
        Log.Error($"BuildingSaveSystem: Error loading save file: {failure.Message}");

    private BuildingsSaveData InitializeSaveData()
    {
        // When the test loader refuses, Home starts with no buildings, and neither the file nor
        // the old keys are read.
        if (!TestLoader.Allows(wires)) return new BuildingsSaveData();
        if (!FileStore.Exists(SaveFiles.Buildings)) return MigrateOldKeys();
        // A null result from the read becomes an empty record; the old keys are not tried again.
        return FileStore.ReadJson<BuildingsSaveData>(SaveFiles.Buildings, data => data.IsSound(), ReportLoadFailure) ?? new();
    }

    private sealed class Loaded
    {
        public BuildingsSaveData? record;
    }
}
