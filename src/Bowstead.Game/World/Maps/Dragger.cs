namespace Bowstead.Game.World.Maps;

/// <summary>
/// The world map's picker: the location that the camera is dragged to is chosen. The arrays have one entry a location.
/// </summary>
public sealed class Dragger : Component
{
    public const int NoLocation = 666;
    private const float RibbonScale = 1.3f;
    private const float ChosenRibbonScale = 2.3f;

    public bool DragIsOn;
    public SceneObject CameraMap;

    /// <summary>Pixels of the pointer to one unit of the camera.</summary>
    public float moveFactor;

    public float minRange;
    public float maxRange;

    /// <summary>The open interval of the camera's x in which each location is chosen.</summary>
    public Vector2[] locationsBounds;

    public int currentIndex = NoLocation;
    public SceneObject[] portals;
    public SceneObject[] selectors;
    public SceneObject[] ribbons;
    public SceneObject enterWrapper;

    /// <summary>Each location's unlock key.</summary>
    public string[] locationNames;

    public float zDelta;
    public SceneObject TravelBtn;
    public SceneObject UnlockBtn;

    private Vector2 StartMousePos;
    private int prevoiousIndex = NoLocation;

    /// <summary>Where the camera was when the latest drag began.</summary>
    public Vector3 StartMapPos { get; private set; }

    public bool IsOpen(int location) => Preferences.GetInt(locationNames[location]) > 0;

    public void DownState()
    {
        StartMousePos = Controls.Pointer;
        StartMapPos = CameraMap.LocalPosition;
        DragIsOn = true;
    }

    public void CheckOpened()
    {
        for (var i = 0; i < portals.Length; i++) portals[i].Active = IsOpen(i);
    }

    public void SwitchToNewLocation(int index)
    {
        if (index == prevoiousIndex) return;
        prevoiousIndex = index;
        TravelBtn.Active = IsOpen(index);
        UnlockBtn.Active = !IsOpen(index);
        if (UnlockBtn.Active) UnlockBtn.Get<UnlockButton>().Refresh(index);
    }

    public void ChoosePortal(int index)
    {
        for (var i = 0; i < selectors.Length; i++) selectors[i].Active = i == index;
        for (var i = 0; i < ribbons.Length; i++) ribbons[i].Scale = new Vector3(i == index ? ChosenRibbonScale : RibbonScale);
        enterWrapper.Active = index != NoLocation;
    }

    // At creation, so that the portals' own hiders find the first two locations open when they start.
    protected override void OnCreate()
    {
        Preferences.SetFlag(Keys.Unlocked(SceneNames.Home));
        Preferences.SetFlag(Keys.Unlocked(SceneNames.Beach));
        Preferences.SetFlag(locationNames[0]);
    }

    protected override void OnStart() => CheckOpened();

    protected override void OnFrame()
    {
        if (DragIsOn) FollowPointer();
        currentIndex = LocationAt(CameraMap.LocalPosition.X);
        if (currentIndex != NoLocation) SwitchToNewLocation(currentIndex);
        ChoosePortal(currentIndex);
    }

    private void FollowPointer()
    {
        var x = Math.Clamp(StartMapPos.X - (Controls.Pointer.X - StartMousePos.X) / moveFactor, minRange, maxRange);
        CameraMap.LocalPosition = CameraMap.LocalPosition with { X = x, Z = zDelta };
        DragIsOn = Controls.PointerHeld;
    }

    private int LocationAt(float x)
    {
        for (var i = 0; i < locationsBounds.Length; i++)
        {
            if (locationsBounds[i].X < x && x < locationsBounds[i].Y) return i;
        }

        return NoLocation;
    }
}
