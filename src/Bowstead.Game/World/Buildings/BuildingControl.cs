/*
 * Moves a building from the menu's choice to the ground at Home. StartPlacing shows the preview
 * for one index, FinishPlacing gives the real building the preview's pose if the spot is free, and
 * ClosePlacing ends the mode. BuildingIndex carries the choice between these calls, so
 * StartPlacing has to come first. Poses are read through the save system on start and written back
 * after each placement. The scene buildings, their names and the previews are parallel arrays, so
 * one index must mean the same building in all three.
 */
namespace Bowstead.Game.World.Buildings;

/// <summary>Places the buildings of Home, and puts them back where the building file says they stand.</summary>
public sealed class BuildingControl : Component
{
    /// <summary>Where a building waits until it has been placed.</summary>
    public static readonly Vector3 OffTheMap = new(9999, 0, 0);

    private const float SpeedWhilePlacing = 1.8f;
    private const float EffectSeconds = 3f;

    private static readonly string[] NeverNeedFinishing =
        [BuildingNames.Workbench, BuildingNames.Campfire, BuildingNames.Anvil, BuildingNames.Storage];

    public int BuildingIndex;
    public SceneObject AcceptVidget;
    public SceneObject[] buildingsInTheScene;

    /// <summary>Its first child has the preview's pose.</summary>
    public SceneObject previewHolo;

    public SceneObject[] previewBuildings;
    public string[] buildingNames;
    public WireControl wires;
    public BuildObjects buildingPreviewObj;
    public SceneObject campfireVFX;
    public SceneObject furnanceVFX;
    public Template placeVFX;

    private BuildingSaveSystem? saveSystem;

    public void StartPlacing(int index)
    {
        BuildingIndex = index;
        // Set before the preview is switched on, because contacts are judged as they begin: a
        // collider of this building that got among the obstacles would keep the spot refused.
        buildingPreviewObj.moved = buildingsInTheScene[index];
        AcceptVidget.Active = previewHolo.Active = true;
        ShowOnlyPreview(index);
        wires.heroStats.currentMoveSpeed = SpeedWhilePlacing;
    }

    /// <summary>
    /// On a spot that is not free nothing moves and the placing mode stays open, so the player can
    /// walk on and try again.
    /// </summary>
    public void FinishPlacing()
    {
        if (buildingPreviewObj.IsFree) Place(previewHolo.Children[0]);
        wires.anal.SendSomeAnalInt("Builded", BuildingIndex);
    }

    public void ClosePlacing()
    {
        wires.heroStats.RestoreMoveSpeed();
        AcceptVidget.Active = previewHolo.Active = false;
    }

    /// <summary>
    /// Needs the save system that OnStart sets, so it cannot be called earlier.
    /// </summary>
    public void SavePos()
    {
        saveSystem!.MarkDirty();
        saveSystem.SaveBuildings(buildingsInTheScene, buildingNames);
    }

    public void LoadPos()
    {
        if (saveSystem?.GetSaveData() is not { } saved)
        {
            Log.Error(saveSystem is null ? "BuildingControl: saveSystem is null" : "BuildingControl: saveData is null");
            return;
        }

        foreach (var (building, name) in buildingsInTheScene.Zip(buildingNames))
        {
            var record = saved.buildings.Find(entry => entry.buildingName == name);
            // A record at exactly (0, 0, 0) counts as not placed, like a missing one, and sends
            // its building to OffTheMap; one at (12, 0, 5) is used as it stands.
            var wasPlaced = record is not null && record.position != Vector3.Zero;
            building.Position = wasPlaced ? record!.position : OffTheMap;
            building.Rotation = Turn.Degrees(wasPlaced ? record!.rotation : Vector3.Zero);
            if (wasPlaced && record!.isFinished) Preferences.SetFlag(Keys.FinishedInFile(name));
        }
    }

    protected override void OnStart()
    {
        // Has to come before LoadPos, which can restore nothing without a save system.
        saveSystem = Find<BuildingSaveSystem>() ?? Owner.Add(new BuildingSaveSystem { wires = wires });
        if (FindMistake() is { } mistake)
        {
            Log.Error($"BuildingControl: {mistake}");
            return;
        }

        LoadPos();
        // These flags must be set before the fires are lit below: the campfire is among them and
        // so burns from the first visit, while the furnace waits for its own flag.
        foreach (var building in NeverNeedFinishing) Preferences.SetFlag(Keys.Finished(building));
        AcceptVidget.Active = previewHolo.Active = false;
        // No preview has the index -1, so this hides them all.
        ShowOnlyPreview(index: -1);
        BuildingFires.Light(campfireVFX, furnanceVFX);
    }

    private string? FindMistake()
    {
        if (buildingsInTheScene is null) return "buildingsInTheScene is null";
        if (buildingNames is null) return "buildingNames is null";
        // LoadPos pairs the two arrays with Zip, which stops at the shorter one without a word, so
        // a difference in length is caught here.
        if (buildingsInTheScene.Length == buildingNames.Length) return null;
        return $"buildingsInTheScene length ({buildingsInTheScene.Length}) " +
            $"doesn't match buildingNames length ({buildingNames.Length})";
    }

    private void Place(SceneObject pose)
    {
        placeVFX.Make(pose.Position, pose.Rotation).DestroyAfter(EffectSeconds);
        var building = buildingsInTheScene[BuildingIndex];
        (building.Position, building.Rotation) = (pose.Position, pose.Rotation);
        ClosePlacing();
        Sounds.Build.Play();
        // Saved after the move, since the poses are taken from the scene's buildings.
        SavePos();
        Preferences.SetFlag(Keys.PlacedOnce(buildingNames[BuildingIndex]));
        wires.questV.Refresh(QuestTypes.Build);
    }

    private void ShowOnlyPreview(int index)
    {
        for (var i = 0; i < previewBuildings.Length; i++) previewBuildings[i].Active = i == index;
    }
}
